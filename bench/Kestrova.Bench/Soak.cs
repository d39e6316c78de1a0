using Kestrova;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;

/// <summary>
/// Whole matches one after another in one process, as a long session plays them, with the managed heap
/// after each (collected first) and the process's working set. Flat means the last ten matches hold no
/// more than the ten after the warm-up, give or take a few percent.
/// </summary>
internal static class Soak
{
    private const int MaxSteps = 50 * 60 * 30;
    private const double Tolerance = 0.05;

    public static int Run(int matches)
    {
        var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed: 5);
        KestrovaGame.Install(host.Engine);
        var heap = new long[matches];
        for (var i = 0; i < matches; i++)
        {
            // as the menu chooses before each match
            DifficultySelection.choose(Game.D_NORMAL);
            var outcome = MatchSimulation.Run(host, MaxSteps);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            heap[i] = GC.GetTotalMemory(forceFullCollection: true);
            Console.WriteLine($"soak: match {i + 1}: {outcome.Result} after {outcome.Steps} steps; heap {heap[i] / 1024} KB, working set {Environment.WorkingSet / (1024 * 1024)} MB");
        }
        if (matches < 25)
            return 0;
        var early = Average(heap, 5, 15);
        var late = Average(heap, matches - 10, matches);
        var growth = (late - early) / early;
        Console.WriteLine($"soak: heap {early / 1024:F0} KB over matches 6-15, {late / 1024:F0} KB over the last ten: {growth:+0.0%;-0.0%} ({(growth <= Tolerance ? "flat" : "GROWING")})");
        return growth <= Tolerance ? 0 : 1;
    }

    private static double Average(long[] values, int from, int to)
    {
        double sum = 0;
        for (var i = from; i < to; i++)
            sum += values[i];
        return sum / (to - from);
    }
}
