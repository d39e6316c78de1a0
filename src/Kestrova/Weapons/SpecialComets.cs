using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>The caveman age's special: a comet every 9 steps for 199 steps, with the camera shaking.</summary>
public sealed class SpecialComets : Special
{
    private int cc, frames;

    protected override void OnFixedStep()
    {
        var game = Game.instance!;
        if (game.isPaused)
            return;
        cc++;
        frames++;
        if (cc == 9 && frames < 200)
        {
            Release(PrefabCache.Comet);
            cc = 0;
        }
        if (frames < 200)
            game.shakeCamera();
        else
            Object.Destroy(2f);
    }
}
