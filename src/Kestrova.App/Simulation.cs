using System.Diagnostics;
using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;

namespace Kestrova.App;

/// <summary>--simulate: a whole match headless, the player's side played by the built-in bot.</summary>
internal static class Simulation
{
    /// <summary>An hour of match time at 50 steps a second.</summary>
    private const int MaxSteps = 50 * 60 * 60;

    private static readonly string[] DifficultyNames = ["normal", "harder", "impossible"];

    public static int Run(ulong seed, int? difficulty, string? general)
    {
        var host = new HeadlessHost(new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art")), seed);
        KestrovaGame.Install(host.Engine);
        Console.WriteLine("opponent: " + ChooseOpponent(host, difficulty, general));
        var watch = Stopwatch.StartNew();
        var outcome = MatchSimulation.Run(host, MaxSteps);
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"seed {seed}: {outcome.Result} after {outcome.Steps} steps ({outcome.Steps / 50f / 60f:F1} match minutes), player age {outcome.PlayerAge + 1}, opponent age {outcome.OpponentAge + 1}");
        Console.WriteLine($"{outcome.Steps / seconds:F0} steps per second");
        return 0;
    }

    // the same choice the menu makes, so the match plays as it would there
    private static string ChooseOpponent(HeadlessHost host, int? difficulty, string? key)
    {
        if (key != null)
        {
            var general = Array.Find(GeneralRoster.Create(), entry => entry.name == key)!;
            // nothing is drawn headless, so the portrait stays out
            GeneralSelection.choose(host.Log, general, profile: null);
            return $"{general.screenName} ({key}), {DifficultyNames[Game.difficulty]}";
        }
        DifficultySelection.choose(difficulty ?? Game.D_NORMAL);
        return "the standard opponent, " + DifficultyNames[Game.difficulty];
    }
}
