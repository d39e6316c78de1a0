using System.Globalization;

namespace Kestrova.Match;

/// <summary>
/// The names of trained units by id ("Unit_" and the id), each made once: ids start again in every match, so
/// the names a match needs are made when it begins and a spawn in the fight makes no string.
/// </summary>
internal static class UnitNames
{
    /// <summary>More than a long match trains on both sides; a longer one makes its further names as it goes.</summary>
    public const int MadeAhead = 1024;

    private static readonly List<string> Made = [];

    public static string Of(int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        while (Made.Count <= id)
            Made.Add("Unit_" + Made.Count.ToString(CultureInfo.InvariantCulture));
        return Made[id];
    }

    /// <summary>Makes the names of the first ids a match hands out.</summary>
    public static void MakeAhead() => Of(MadeAhead - 1);
}
