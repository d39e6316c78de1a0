using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>The medieval age's special: an arrow every 5 steps for 200 steps, with the camera shaking.</summary>
public sealed class SpecialArrows : Special
{
    private int cc, frames;

    protected override void OnFixedStep()
    {
        var game = Game.instance!;
        if (game.isPaused)
            return;
        cc++;
        frames++;
        game.shakeCamera();
        if (cc == 5)
        {
            Release(PrefabCache.Arrow);
            cc = 0;
        }
        if (frames >= 200)
            Object.Destroy();
    }
}
