using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Hosting;

namespace Kestrova.Ai;

/// <summary>
/// A whole match played headless through the world-space HUD alone: the match scene must carry it (the
/// chosen control surface), and <see cref="WorldHudPilot"/> names each target, clicked on screen as a
/// player's mouse would.
/// </summary>
public static class WorldHudSimulation
{
    public static SimulationOutcome Run(HeadlessHost host, int maxSteps, int stepsBetweenTaps = 12)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        host.Step();
        var camera = host.Engine.MainCamera!;
        var hud = Find(host) ?? throw new InvalidOperationException("The match carries no world-space HUD.");
        var pilot = new WorldHudPilot();
        var watch = new BrokeAndEmptyWatch();
        var steps = 1;
        while (steps < maxSteps && Game.instance is { isGameOver: false } game)
        {
            if (steps % stepsBetweenTaps == 0 && pilot.nextTap(game, hud, out var target))
            {
                var screen = camera.WorldToScreen(new Vector3(target, 0f));
                host.Click(new Vector2(screen.X, screen.Y));
            }
            host.Step();
            steps++;
            watch.check(game);
        }
        return MatchSimulation.Outcome(steps, watch.WasBrokeAndEmpty);
    }

    private static Hud.Hud? Find(HeadlessHost host)
    {
        foreach (var root in host.Engine.Roots)
        {
            if (root.GetBehaviour<Hud.Hud>() is { } hud)
                return hud;
        }
        return null;
    }
}
