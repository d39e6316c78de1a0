using Kestrova.Ai;
using Kestrova.Platform.Hosting;

namespace Kestrova.Match;

/// <summary>
/// A whole match played headless with the player's side driven by <see cref="PlayerBot"/> (the built-in
/// strategy unless another is given), against the opponent chosen beforehand (as the menu chooses one).
/// </summary>
public static class MatchSimulation
{
    /// <summary>How often the broke-and-empty state is looked for: it lasts seconds when it happens.</summary>
    private const int WatchEvery = 10;

    public static SimulationOutcome Run(HeadlessHost host, int maxSteps, PlayerStrategy? strategy = null)
    {
        Begin(host, strategy);
        return Play(host, maxSteps);
    }

    /// <summary>Loads the match, seats the bot and runs the first step (where the catalogue and its sounds are made).</summary>
    public static void Begin(HeadlessHost host, PlayerStrategy? strategy = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        host.Engine.CreateObject("Player Bot").AddBehaviour<PlayerBot>().strategy = strategy ?? PlayerStrategy.Bot;
        host.Step();
    }

    /// <summary>Plays a begun match to its end or to the step limit (the first step counted).</summary>
    public static SimulationOutcome Play(HeadlessHost host, int maxSteps)
    {
        ArgumentNullException.ThrowIfNull(host);
        var watch = new BrokeAndEmptyWatch();
        var steps = 1;
        while (steps < maxSteps && Game.instance is { isGameOver: false } running)
        {
            host.Step();
            steps++;
            if (steps % WatchEvery == 0)
                watch.check(running);
        }
        return Outcome(steps, watch.WasBrokeAndEmpty);
    }

    internal static SimulationOutcome Outcome(int steps, bool wasBrokeAndEmpty)
    {
        var game = Game.current;
        var result = !game.isGameOver ? "undecided" : game.baseFriendly.health > 0f ? "victory" : "defeat";
        return new SimulationOutcome(result, steps, game.age, game.baseEnemy.age, wasBrokeAndEmpty);
    }
}
