using Kestrova.Ai;
using Kestrova.Platform.Hosting;

namespace Kestrova.Match;

/// <summary>
/// A whole match played headless with the player's side driven by <see cref="PlayerBot"/>, against the
/// opponent chosen beforehand (as the menu chooses one).
/// </summary>
public static class MatchSimulation
{
    public static SimulationOutcome Run(HeadlessHost host, int maxSteps)
    {
        Begin(host);
        return Play(host, maxSteps);
    }

    /// <summary>Loads the match, seats the bot and runs the first step (where the catalogue and its sounds are made).</summary>
    public static void Begin(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        host.Engine.CreateObject("Player Bot").AddBehaviour<PlayerBot>();
        host.Step();
    }

    /// <summary>Plays a begun match to its end or to the step limit (the first step counted).</summary>
    public static SimulationOutcome Play(HeadlessHost host, int maxSteps)
    {
        ArgumentNullException.ThrowIfNull(host);
        var steps = 1;
        while (steps < maxSteps && Game.instance is { isGameOver: false })
        {
            host.Step();
            steps++;
        }
        return Outcome(steps);
    }

    internal static SimulationOutcome Outcome(int steps)
    {
        var game = Game.current;
        var result = !game.isGameOver ? "undecided" : game.baseFriendly.health > 0f ? "victory" : "defeat";
        return new SimulationOutcome(result, steps, game.age, game.baseEnemy.age);
    }
}
