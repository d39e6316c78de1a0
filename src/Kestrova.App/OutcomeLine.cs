using System.Globalization;
using Kestrova.Match;

namespace Kestrova.App;

/// <summary>
/// The one line a simulated match prints for the balance runs to read back:
/// "outcome victory 28590 5 5 broke" (result, steps, the player's and the opponent's age counted from 1,
/// and "broke" or "never-broke").
/// </summary>
internal static class OutcomeLine
{
    private const string Prefix = "outcome ";

    public static string Format(SimulationOutcome outcome) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Prefix}{outcome.Result} {outcome.Steps} {outcome.PlayerAge + 1} {outcome.OpponentAge + 1} {(outcome.WasBrokeAndEmpty ? "broke" : "never-broke")}");

    /// <summary>The outcome on an outcome line; none for any other line.</summary>
    public static SimulationOutcome? Parse(string line)
    {
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var parts = line[Prefix.Length..].Split(' ');
        if (parts.Length != 5
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var steps)
            || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out var playerAge)
            || !int.TryParse(parts[3], CultureInfo.InvariantCulture, out var opponentAge))
        {
            return null;
        }
        return new SimulationOutcome(parts[0], steps, playerAge - 1, opponentAge - 1, parts[4] == "broke");
    }
}
