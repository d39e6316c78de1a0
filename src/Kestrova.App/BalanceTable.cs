/*
 * Gathers match outcomes into one group per opponent and strategy, has BalanceRow.Of reduce each
 * group to shares and means, and writes those rows as fixed-width text. Rows comes first and its
 * list goes to Print, which counts on the rows of one opponent standing next to each other.
 */
using System.Globalization;
using Kestrova.Match;

namespace Kestrova.App;

/// <summary>The balance run's results, one row per opponent and strategy, in the order the jobs were made.</summary>
internal static class BalanceTable
{
    public static List<BalanceRow> Rows(IReadOnlyList<(BalanceJob Job, SimulationOutcome Outcome)> results)
    {
        var groups = new List<(string Opponent, string Strategy, List<SimulationOutcome> Outcomes)>();
        foreach (var (job, outcome) in results)
        {
            // Searching from the front and appending new pairs keeps the groups in first-seen
            // order. A pair none of whose matches gave an outcome gets no row.
            var index = groups.FindIndex(g => g.Opponent == job.Opponent && g.Strategy == job.Strategy);
            if (index < 0)
            {
                groups.Add((job.Opponent, job.Strategy, []));
                index = groups.Count - 1;
            }
            groups[index].Outcomes.Add(outcome);
        }
        return groups.ConvertAll(g => BalanceRow.Of(g.Opponent, g.Strategy, g.Outcomes));
    }

    public static void Print(TextWriter output, IReadOnlyList<BalanceRow> rows)
    {
        output.WriteLine("opponent    strategy    n   win%  undec%  minutes (sd)   8-25m%  win<4m%  age  broke%  recov%");
        string? opponent = null;
        foreach (var row in rows)
        {
            // Null marks the first row, so the blank line falls only between opponents.
            if (opponent != null && row.Opponent != opponent)
                output.WriteLine();
            opponent = row.Opponent;
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{row.Opponent,-11} {row.Strategy,-10} {row.Matches,3} {Percent(row.WinShare)} {Percent(row.UndecidedShare)}  {row.MeanMinutes,6:F1} ({row.MinutesSpread,4:F1}) {Percent(row.ShareEightToTwentyFive)} {Percent(row.QuickWinShare)}  {row.MeanPlayerAge,3:F1} {Percent(row.BrokeShare)} {Percent(row.RecoveredShare)}"));
        }
    }

    /// <summary>
    /// Six characters wide to stay under the headings: 0.25 becomes four spaces and 25.
    /// </summary>
    private static string Percent(float share) => string.Create(CultureInfo.InvariantCulture, $"{share * 100f,6:F0}");
}
