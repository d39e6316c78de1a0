using Kestrova.Content;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Progress;

namespace Kestrova.Bench;

/// <summary>
/// Bytes a step in a real match: the built-in bot against the standard opponent, as <c>--simulate</c> plays
/// it, from the end of the opening (when the pools are filled and the code is compiled) to the match's end,
/// with the runtime's samples of the types allocated. The quiet scenarios hold no spawns, specials or rewards.
/// The clips are made first, as the desktop game makes them on another core while it starts: otherwise
/// each age's new sounds would be synthesised in the fight, on this thread, and counted with it.
/// </summary>
internal static class MatchAllocations
{
    /// <summary>The first minute is left out: the catalogue, its sounds and the first uses of the code.</summary>
    private const int Opening = 50 * 60;

    private const int MaxSteps = 50 * 60 * 60;

    public static void Run(ulong seed)
    {
        using var watch = new AllocationWatch();
        Game.resetProcessState();
        GameState.reset();
        PrefabCache.instance = null;
        var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed);
        KestrovaGame.Install(host.Engine);
        SoundCache.PrepareAll().Wait();
        DifficultySelection.choose(Game.D_NORMAL);
        MatchSimulation.Begin(host);
        var steps = 1;
        var total = 0L;
        var allocating = 0;
        var worst = 0L;
        while (steps < MaxSteps && Game.instance is { isGameOver: false })
        {
            if (steps == Opening)
                watch.Watching = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            steps++;
            if (steps <= Opening)
                continue;
            total += bytes;
            worst = Math.Max(worst, bytes);
            if (bytes > 0)
                allocating++;
        }
        Thread.Sleep(2000);
        watch.Watching = false;
        var measured = Math.Max(steps - Opening, 1);
        Console.WriteLine($"match seed {seed}: {steps} steps; after the first minute {total / (double)measured:F2} B/step, {allocating} of {measured} steps allocate, the worst {worst} B");
        watch.Print();
    }
}
