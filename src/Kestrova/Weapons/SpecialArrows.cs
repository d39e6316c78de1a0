/*
 * Counts unpaused steps twice over: cc restarts at each arrow, while frames runs on and ends the
 * special.
 */
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>The medieval age's special: an arrow every 5 steps for 200 steps, with the camera shaking.</summary>
public sealed class SpecialArrows : Special
{
    private int cc, frames;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        cc = 0;
        frames = 0;
    }

    protected override void OnFixedStep()
    {
        var game = Game.current;
        if (game.isPaused)
            return;
        var pace = SpecialCadences.Standard;
        cc++;
        frames++;
        game.shakeCamera();
        if (cc == pace.ArrowEvery)
        {
            Release(PrefabCache.Arrow);
            cc = 0;
        }
        // Tested after the release, so with an arrow every 5 steps for 200 steps the 40th still
        // falls on the last step.
        if (frames >= pace.ArrowSteps)
            Object.Destroy();
    }
}
