using System.Reflection;

namespace Kestrova;

/// <summary>
/// The game keeps some state for the whole process in statics (the running match, the player's record,
/// the catalogue, the curtain), as its documents describe. <see cref="reset"/> forgets all of it, so a test
/// (or a second game in one process) starts as a fresh run does. A class joins by giving its reset method
/// <see cref="ResetsProcessStateAttribute"/>; the content tests fail on a static field no reset covers.
/// </summary>
public static class ProcessState
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<MethodInfo[]> Resets = new(FindResets);

    public static void reset()
    {
        foreach (var method in Resets.Value)
            method.Invoke(null, null);
    }

    /// <summary>Every reset method of the game, in a stable order.</summary>
    public static IReadOnlyList<MethodInfo> ResetMethods => Resets.Value;

    private static MethodInfo[] FindResets()
    {
        var found = new List<MethodInfo>();
        foreach (var type in typeof(ProcessState).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(AnyStatic))
            {
                if (method.IsDefined(typeof(ResetsProcessStateAttribute)) && method.GetParameters().Length == 0)
                    found.Add(method);
            }
        }
        found.Sort(static (a, b) => string.CompareOrdinal(a.DeclaringType!.FullName, b.DeclaringType!.FullName));
        return [.. found];
    }
}
