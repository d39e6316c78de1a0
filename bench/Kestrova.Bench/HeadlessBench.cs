using System.Diagnostics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Progress;

namespace Kestrova.Bench;

/// <summary>
/// Fixed steps a second and bytes a step, headless: a march (the player's units walking, nobody in the way)
/// and a durable battle (both sides in contact, too tough to die, so it stays the same size), at several
/// army sizes. Every figure is taken after a warm-up, so pools are filled and the code is compiled.
/// </summary>
internal static class HeadlessBench
{
    private static readonly int[] Sizes = [10, 40, 100, 200];

    public static void Run()
    {
        // "steady" is the median 100-step window: one-off work (an achievement saved, a list grown) left out
        Console.WriteLine("headless: units, scenario, steps/s, µs/step, bytes/step overall, bytes/step steady");
        foreach (var size in Sizes)
        {
            Report(size, "march", Measure(size, battle: false, steps: 800));
            Report(size, "battle", Measure(size, battle: true, steps: size >= 100 ? 1000 : 3000));
        }
    }

    /// <summary>One scenario for a long time, for a profiler to watch.</summary>
    public static void Profile(string scenario, int size, int steps)
    {
        var host = StartQuietMatch(seed: 3);
        Field(host, size, scenario == "battle");
        for (var window = 0; window < steps / 100; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(100);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
                Console.WriteLine($"  steps {window * 100}-{(window * 100) + 99}: {bytes} B");
        }
    }

    /// <summary>One scenario with the runtime's allocation samples, to find what it allocates.</summary>
    public static void Allocations(string scenario, int size, int steps)
    {
        using var watch = new AllocationWatch();
        var host = StartQuietMatch(seed: 3);
        Field(host, size, scenario == "battle");
        host.Step(scenario == "battle" ? 600 : 300);
        watch.Watching = true;
        host.Step(steps);
        // the runtime hands its events over a little later, on a thread of its own
        Thread.Sleep(2000);
        watch.Watching = false;
        watch.Print();
    }

    private static void Report(int units, string scenario, (double StepsPerSecond, long BytesPerStep, long SteadyBytesPerStep) figures) =>
        Console.WriteLine($"  {units,4} {scenario,-7} {figures.StepsPerSecond,9:F0} steps/s {1e6 / figures.StepsPerSecond,8:F1} µs/step {figures.BytesPerStep,7} B/step {figures.SteadyBytesPerStep,5} B/step steady");

    public static HeadlessHost StartQuietMatch(ulong seed)
    {
        Game.resetProcessState();
        GameState.reset();
        PrefabCache.instance = null;
        var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed);
        KestrovaGame.Install(host.Engine);
        GameState.enemyAi = new QuietOpponent();
        host.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        host.Step();
        return host;
    }

    /// <summary>Fills the field: a column of the player's units setting out from their base, or two lines in contact; both bases hold.</summary>
    public static void Field(HeadlessHost host, int size, bool battle)
    {
        var game = Game.instance!;
        var middle = (game.baseFriendly.Box.Center.X + game.baseEnemy.Box.Center.X) * 0.5f;
        var gate = game.baseFriendly.Box.Max.X + 0.5f;
        for (var i = 0; i < size; i++)
        {
            var team = battle ? i % 2 : Unit.T_GOOD;
            var unit = game.spawnUnit(i % 16, team);
            var rank = battle ? i / 2 : i;
            var side = team == Unit.T_GOOD ? -1f : 1f;
            var x = battle ? middle + (side * (0.3f + (rank % 12 * 0.35f))) : gate + (rank % 12 * 0.9f);
            unit.Object.Position = unit.Object.Position with { X = x };
        }
        host.Step();
        // the match must not end under the measurement: a march that reaches the far base lays siege to it
        game.baseFriendly.health = game.baseEnemy.health = 1e9f;
        if (!battle)
            return;
        foreach (var unit in Game.units)
        {
            if (unit is Base)
                continue;
            unit.health = unit.maxHealth = 1e9f;
        }
    }

    /// <summary>
    /// Steps a second (the median of several rounds, each a fresh match), bytes a step over all rounds, and bytes
    /// a step in the median 100-step window. A throw-away match runs first for long enough that the runtime has
    /// compiled the step's code fully: its first tier runs several times slower and would be measured instead.
    /// </summary>
    private static (double, long, long) Measure(int size, bool battle, int steps)
    {
        WarmUp(size, battle);
        const int rounds = 5;
        var rates = new double[rounds];
        var windows = new long[rounds * (steps / 100)];
        var total = 0L;
        for (var round = 0; round < rounds; round++)
        {
            var host = StartQuietMatch(seed: 3);
            Field(host, size, battle);
            // long enough for the blood, shots and pop-ups of a fight to reach their steady numbers
            host.Step(battle ? 600 : 300);
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < steps / 100; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step(100);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                windows[(round * (steps / 100)) + i] = bytes;
                total += bytes;
            }
            rates[round] = steps / watch.Elapsed.TotalSeconds;
        }
        Array.Sort(rates);
        Array.Sort(windows);
        return (rates[rounds / 2], total / (rounds * steps), windows[windows.Length / 2] / 100);
    }

    private static void WarmUp(int size, bool battle)
    {
        var host = StartQuietMatch(seed: 3);
        Field(host, size, battle);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 0.5)
            host.Step(100);
    }
}
