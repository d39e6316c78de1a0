using System.Diagnostics;
using Kestrova.Ai;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;

namespace Kestrova.App;

/// <summary>--simulate: a whole match headless, the player's side played by the built-in bot or another strategy.</summary>
internal static class Simulation
{
    /// <summary>An hour of match time at 50 steps a second.</summary>
    private const int MaxSteps = 50 * 60 * 60;

    public static int Run(ulong seed, int? difficulty, string? general, ControlSurface surface, string? strategy)
    {
        Kestrova.Hud.Hud.surface = surface;
        var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed);
        KestrovaGame.Install(host.Engine);
        var player = strategy == null ? PlayerStrategy.Bot : PlayerStrategy.find(strategy)!;
        Console.WriteLine("opponent: " + OpponentChoice.Apply(host.Engine, difficulty, general) + "; player: " + player.Key);
        var watch = Stopwatch.StartNew();
        // the world HUD's run loads its own match, so its rate includes the load
        var world = surface == ControlSurface.World;
        if (!world)
            MatchSimulation.Begin(host, player);
        var begun = watch.Elapsed.TotalSeconds;
        var outcome = world ? WorldHudSimulation.Run(host, MaxSteps) : MatchSimulation.Play(host, MaxSteps);
        var seconds = watch.Elapsed.TotalSeconds;
        // the scene load and the sound synthesis sit in the first step; the rest is the match's own pace
        var steady = (outcome.Steps - 1) / Math.Max(seconds - begun, 1e-9);
        Console.WriteLine($"seed {seed}: {outcome.Result} after {outcome.Steps} steps ({outcome.Steps / 50f / 60f:F1} match minutes), player age {outcome.PlayerAge + 1}, opponent age {outcome.OpponentAge + 1}");
        Console.WriteLine($"{outcome.Steps / seconds:F0} steps per second ({steady:F0} a second once loaded)");
        Console.WriteLine(OutcomeLine.Format(outcome));
        return 0;
    }
}
