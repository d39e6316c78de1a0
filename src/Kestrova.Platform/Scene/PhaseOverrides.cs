/*
 * Asks reflection which class declares each hook on a type's first request, then answers later
 * requests for that type from a shared dictionary of flags.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Platform.Scene;

/// <summary>Finds, once per behaviour class, which per-step hooks it overrides.</summary>
internal static class PhaseOverrides
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, BehaviourPhases> Known = new();

    /// <summary>
    /// Threads racing on a new type may each run Find, but the result depends only on the type, so
    /// they agree.
    /// </summary>
    public static BehaviourPhases Of(Type type) => Known.GetOrAdd(type, Find);

    private static BehaviourPhases Find(Type type)
    {
        var phases = BehaviourPhases.None;
        if (Overrides(type, nameof(Behaviour.OnFixedStep)))
            phases |= BehaviourPhases.FixedStep;
        if (Overrides(type, nameof(Behaviour.OnFrame)))
            phases |= BehaviourPhases.Frame;
        if (Overrides(type, nameof(Behaviour.OnLateFrame)))
            phases |= BehaviourPhases.LateFrame;
        return phases;
    }

    /// <summary>
    /// Reflection returns the most derived declaration, so an override inherited from an
    /// intermediate class counts too; only a hook still declared by Behaviour itself gives false.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, Instance, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
