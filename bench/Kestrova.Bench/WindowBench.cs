using System.Diagnostics;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Bench;

/// <summary>
/// A late battle held steady in a real window, uncapped, against a replay of the very quads of its frames
/// drawn with bare Raylib calls in the same window: the ratio of the two is what the game's own work
/// (engine, sorting, culling, text) adds to drawing. Game and replay take turns in short rounds (a third of
/// a second or so each), so a shared machine's bursts of load fall on both alike; each round's replay draws
/// the quads of that round's game frames, one for one, so a busier frame of the battle (more sparks, a
/// fresh pose after a step) is met by the same frame in the replay.
/// </summary>
internal static class WindowBench
{
    // long enough for the runtime to finish compiling the battle's code at its best: a few seconds of the
    // battle's rarer events (a death, a shot, a sound) go on meeting methods not yet optimised
    private const int WarmUpFrames = 1200;
    // 6,000 frames each side, so the 99th percentile rests on sixty frames: on twenty, a few stalls of the shared
    // machine's own (the worst game frames' replays are ordinary frames, and the other way round) moved it by a tenth
    private const int Rounds = 300;
    private const int FramesPerRound = 20;

    public static void Run(int width, int height)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.WriteLine($"window: skipped, {DisplayCheck.NoDisplayMessage}");
            return;
        }
        var data = Directory.CreateTempSubdirectory("kestrova-bench-");
        using var log = new Log();
        var options = new DesktopOptions { Width = width, Height = height, Fullscreen = false, FrameRateCap = 0, Frames = 0 };
        using var window = DesktopWindow.TryOpen(options, log);
        if (window == null)
        {
            Console.WriteLine("window: skipped, the window could not be opened");
            return;
        }
        var sprites = new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art"));
        var engine = new Engine(new EngineServices(log, new PreferencesStore(data.FullName, log), sprites, 11));
        KestrovaGame.Install(engine);
        // the late battle fields both armies itself
        Progress.GameState.enemyAi = new QuietOpponent();
        engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        LateBattle.Add(engine);
        using var host = new DesktopHost(window, engine, options);

        for (var i = 0; i < WarmUpFrames; i++)
            host.RunAndPresentFrame();

        var recordings = new QuadRecording[FramesPerRound];
        for (var f = 0; f < FramesPerRound; f++)
            recordings[f] = new QuadRecording();
        var clears = new Color[FramesPerRound];
        var draws = 0;

        var game = new double[Rounds * FramesPerRound];
        var raw = new double[Rounds * FramesPerRound];
        var allocated = 0L;
        var allocatingFrames = 0;
        var mostInAFrame = 0L;
        var watch = new Stopwatch();
        using var sampler = new AllocationWatch { Watching = true };
        for (var round = 0; round < Rounds; round++)
        {
            for (var f = 0; f < FramesPerRound; f++)
            {
                // keeping the frame's quads (into arrays made ahead) is timed with the game's frame
                recordings[f].Clear();
                host.Renderer.Batch.Recording = recordings[f];
                var before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                host.RunAndPresentFrame();
                game[(round * FramesPerRound) + f] = watch.Elapsed.TotalMilliseconds;
                host.Renderer.Batch.Recording = null;
                clears[f] = host.Renderer.LastClearColor;
                draws = host.Renderer.DrawCount;
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                allocated += bytes;
                allocatingFrames += bytes > 0 ? 1 : 0;
                mostInAFrame = Math.Max(mostInAFrame, bytes);
            }
            for (var f = 0; f < FramesPerRound; f++)
            {
                watch.Restart();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(clears[f]);
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                recordings[f].Replay();
                Raylib.EndBlendMode();
                if (round == 0 && f == 0 && Environment.GetEnvironmentVariable("BENCH_SHOT") is { } shot)
                {
                    Rlgl.DrawRenderBatchActive();
                    var image = Raylib.LoadImageFromScreen();
                    Raylib.ExportImage(image, shot);
                    Raylib.UnloadImage(image);
                }
                Raylib.EndDrawing();
                raw[(round * FramesPerRound) + f] = watch.Elapsed.TotalMilliseconds;
            }
        }
        Thread.Sleep(1000);
        sampler.Print();
        Array.Sort(game);
        Array.Sort(raw);
        var gameP99 = Percentile(game, 0.99);
        var rawP99 = Percentile(raw, 0.99);
        var last = recordings[^1];
        Console.WriteLine($"window {width}×{height}: late battle, {Match.Game.units.Count - 2} units, {last.Count} quads in {draws} draws, covering {last.CoveredScreens(width, height):F2} screens (the last frame)");
        Console.WriteLine($"  game frame   median {Percentile(game, 0.5):F2} ms, p99 {gameP99:F2} ms, {allocated / (double)game.Length:F1} B allocated a frame ({allocatingFrames} of {game.Length} frames allocate, at most {mostInAFrame} B)");
        Console.WriteLine($"  raw replay   median {Percentile(raw, 0.5):F2} ms, p99 {rawP99:F2} ms");
        Console.WriteLine($"  p99 ratio    {gameP99 / rawP99:F2}× (median {Percentile(game, 0.5) / Percentile(raw, 0.5):F2}×)");
        data.Delete(recursive: true);
    }

    private static double Percentile(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
}
