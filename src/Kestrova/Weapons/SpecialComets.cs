/*
 * Counts unpaused steps to release comets at a fixed interval while the camera shakes, then
 * destroys its object after a linger. Revive zeroes both counters so that a reused instance starts
 * over.
 */
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>The caveman age's special: a comet every 9 steps for 199 steps, with the camera shaking.</summary>
public sealed class SpecialComets : Special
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
        // With 9 and 199, comets leave on steps 9, 18 and so on up to 198.
        if (cc == pace.CometEvery && frames < pace.CometSteps)
        {
            Release(PrefabCache.Comet);
            cc = 0;
        }
        if (frames < pace.CometSteps)
            game.shakeCamera();
        else
            Object.Destroy(pace.CometLinger);
    }
}
