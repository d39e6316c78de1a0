using System.Diagnostics;
using Kestrova.Ai;
using Kestrova.Content.Generals;

namespace Kestrova.App;

/// <summary>
/// --balance N: N seeded matches for every difficulty and every general against every player strategy
/// (or only those named by --difficulty, --general and --strategy, which takes a list: "bot,mix"), played in
/// parallel child processes (--jobs of them at once), then the table of how they went.
/// </summary>
internal static class BalanceRun
{
    private static readonly string[] DifficultyNames = ["normal", "harder", "impossible"];

    public static int Run(int seeds, int? difficulty, string? general, string? strategy, int workers)
    {
        var jobs = Jobs(seeds, difficulty, general, strategy);
        Console.WriteLine($"balance: {jobs.Count} matches, {workers} at once");
        var watch = Stopwatch.StartNew();
        var results = BalanceHarness.Play(ChildCommand.ThisProgram(), jobs, workers);
        BalanceTable.Print(Console.Out, BalanceTable.Rows(results));
        Console.WriteLine($"{results.Count} of {jobs.Count} matches played in {watch.Elapsed.TotalSeconds:F0} s");
        return results.Count == jobs.Count ? 0 : 1;
    }

    public static List<BalanceJob> Jobs(int seeds, int? difficulty, string? general, string? strategy)
    {
        var opponents = new List<(string Name, string[] Flags)>();
        if (general == null)
        {
            for (var d = 0; d < DifficultyNames.Length; d++)
            {
                if (difficulty == null || difficulty == d)
                    opponents.Add((DifficultyNames[d], ["--difficulty", DifficultyNames[d]]));
            }
        }
        if (difficulty == null)
        {
            foreach (var entry in GeneralRoster.Create())
            {
                if (general == null || general == entry.name)
                    opponents.Add((entry.name, ["--general", entry.name]));
            }
        }
        var jobs = new List<BalanceJob>();
        foreach (var (name, flags) in opponents)
        {
            foreach (var player in PlayerStrategy.All)
            {
                if (strategy != null && Array.IndexOf(strategy.Split(','), player.Key) < 0)
                    continue;
                for (var seed = 1; seed <= seeds; seed++)
                    jobs.Add(new BalanceJob(name, flags, player.Key, (ulong)seed));
            }
        }
        return jobs;
    }
}
