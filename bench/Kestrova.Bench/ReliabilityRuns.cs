using System.Diagnostics;
using Kestrova.Reliability;

/// <summary>
/// The long runs of the reliability checks: "fuzz" (a million generated records, and thousands of
/// preferences files), "crash" (hundreds of kills during saves) and "soak" (fifty matches in one process,
/// memory after each).
/// </summary>
internal static class ReliabilityRuns
{
    public static int Run(string which, int count)
    {
        var watch = Stopwatch.StartNew();
        switch (which)
        {
            case "fuzz":
                RecordFuzz.Check(count > 0 ? count : 1_000_000);
                Console.WriteLine($"fuzz: {(count > 0 ? count : 1_000_000)} records loaded, saved and reloaded in {watch.Elapsed.TotalSeconds:F1} s, no failure");
                watch.Restart();
                StoreFuzz.Check(20_000);
                Console.WriteLine($"fuzz: 20000 sets of preferences files opened, saved over and reopened in {watch.Elapsed.TotalSeconds:F1} s, no failure");
                return 0;
            case "crash":
                var kills = count > 0 ? count : 300;
                var saves = CrashTrial.Run(kills, seed: 1, Console.WriteLine);
                Console.WriteLine($"crash: {kills} kills with SIGKILL during {saves} saves in {watch.Elapsed.TotalSeconds:F1} s; after each the record parsed, was the last or the newest save, and had a backup");
                return 0;
            case "soak":
                return Soak.Run(count > 0 ? count : 50);
            default:
                Console.Error.WriteLine("usage: Kestrova.Bench [fuzz|crash|soak [COUNT]]");
                return 2;
        }
    }
}
