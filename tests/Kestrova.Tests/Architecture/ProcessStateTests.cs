/*
 * Makes sure that static state in the game assembly cannot leak from one match into the next. One
 * test finds each type with assignable statics and requires it to declare a reset method; the
 * other plays a match, resets, and compares those statics with a second, freshly loaded copy of
 * the assembly. Both rely on HoldersOfState to decide what counts as state.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Architecture;

public sealed class ProcessStateTests
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(Game).Assembly;

    [Fact]
    public void Every_class_with_process_wide_state_joins_the_reset()
    {
        var resetting = ProcessState.ResetMethods.Select(m => m.DeclaringType).ToHashSet();
        var missing = HoldersOfState(GameAssembly).Where(t => !resetting.Contains(t)).Select(t => t.FullName);
        Assert.Empty(missing);
    }

    [Fact]
    public void After_a_played_match_the_reset_puts_every_static_back_as_a_fresh_process_has_it()
    {
        var match = MatchHarness.Quiet();
        // These calls move statics away from their starting values; without them the comparison
        // could pass with a reset that did nothing.
        match.Game.queueUnit(0, Unit.T_GOOD);
        match.Game.upgradeAge();
        GameState.toggleSound(GameState.V_OFF);
        match.RunSeconds(3f);
        match.Hud.settings();
        match.Frame();

        MatchHarness.ResetProcessState();

        // A separate load context gives the game assembly a second set of statics, which the match
        // never touched. Assemblies it depends on still resolve to the shared copies.
        var fresh = new AssemblyLoadContext("fresh process", isCollectible: true);
        try
        {
            var pristine = fresh.LoadFromAssemblyPath(GameAssembly.Location);
            var differences = new List<string>();
            foreach (var type in HoldersOfState(GameAssembly))
            {
                var twin = pristine.GetType(type.FullName!, throwOnError: true)!;
                // Runs the twin's static initialisers, so its fields hold their starting values
                // when they are read.
                RuntimeHelpers.RunClassConstructor(twin.TypeHandle);
                foreach (var field in StateFields(type))
                {
                    var now = field.GetValue(null);
                    var start = twin.GetField(field.Name, AnyStatic)!.GetValue(null);
                    if (!Alike(now, start))
                        differences.Add($"{type.FullName}.{field.Name} is {Describe(now)}, a fresh process has {Describe(start)}");
                }
            }
            Assert.Empty(differences);
        }
        finally
        {
            // Unloading only completes once nothing refers to the twin's types or objects any
            // more.
            fresh.Unload();
        }
    }

    /// <summary>
    /// Readonly and constant fields do not make a type a holder; one assignable static is enough.
    /// </summary>
    private static IEnumerable<Type> HoldersOfState(Assembly assembly) =>
        assembly.GetTypes().Where(t => !IsCompilerMade(t) && StateFields(t).Any());

    // backing fields of static properties and events count: they are state like any other
    private static IEnumerable<FieldInfo> StateFields(Type type) =>
        type.GetFields(AnyStatic).Where(f => !f.IsInitOnly && !f.IsLiteral);

    // compiler-made caches (lambdas, string switches) hold no state of ours
    private static bool IsCompilerMade(Type type)
    {
        // Walks outwards because a type nested in a generated one need not carry the attribute
        // itself.
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute)))
                return true;
        }
        return false;
    }

    // the two sides live in different load contexts, so their objects are compared by shape and value
    private static bool Alike(object? now, object? start)
    {
        if (now == null || start == null)
            return now == null && start == null;
        // Compared by name, since the same game type loaded in two contexts is two different Type
        // objects.
        if (now.GetType().FullName != start.GetType().FullName)
            return false;
        if (now is string || now.GetType().IsPrimitive)
            return now.Equals(start);
        // Equals would fail for a game enum, whose type differs between the contexts, so the
        // numeric values are compared.
        if (now.GetType().IsEnum)
            return Convert.ToInt64(now, null) == Convert.ToInt64(start, null);
        // Strings are enumerable too but were settled above. Elements are compared in order, so
        // [1, 2] and [2, 1] differ, as do lists of unequal length.
        if (now is IEnumerable a && start is IEnumerable b)
        {
            var left = a.Cast<object?>().ToList();
            var right = b.Cast<object?>().ToList();
            return left.Count == right.Count && left.Zip(right).All(p => Alike(p.First, p.Second));
        }
        // Other objects are alike once their type names match; their own fields are not looked
        // into.
        return true;
    }

    /// <summary>
    /// A collection is shown by type and count, such as "List`1 of 3", because its ToString would
    /// usually give only the type name.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        ICollection c => $"{value.GetType().Name} of {c.Count}",
        _ => value.ToString() ?? value.GetType().Name,
    };
}
