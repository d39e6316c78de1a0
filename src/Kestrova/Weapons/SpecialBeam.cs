using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;

namespace Kestrova.Weapons;

/// <summary>
/// The future age's special: an orbital beam that strikes the ground, jumping 50 px every 5 steps for 1000 px,
/// leaving a striking circle each time. The opponent's starts 1000 px further right and sweeps left.
/// </summary>
public sealed class SpecialBeam : Special
{
    public bool hasSwitched;
    private int cc, frames;
    private float startPosition;
    private int dir = 1;
    private SpriteRenderer? beamPicture;

    protected override void OnStart()
    {
        startPosition = Object.Position.X;
        beamPicture = Object.GetBehaviourInChildren<SpriteRenderer>();
        if (beamPicture != null)
            beamPicture.Enabled = false;
    }

    protected override void OnFixedStep()
    {
        var game = Game.instance!;
        if (game.isPaused)
            return;
        frames++;
        if (beamPicture != null)
            beamPicture.Enabled = frames > 1;
        if (team == 1 && !hasSwitched)
        {
            startPosition = Object.Position.X + (1000f * Game.P2U);
            Object.Position = Object.Position with { X = startPosition };
            dir = -1;
            hasSwitched = true;
        }
        cc++;
        var x0 = Object.Position.X;
        if (cc == 5)
        {
            Strike();
            Object.GetBehaviourInChildren<AnimationPlayer>()?.Play("Beam");
            Object.Position += new Vector3(50f * dir * Game.P2U, 0f, 0f);
            cc = 0;
        }
        game.shakeCamera();
        if (MathF.Abs(x0 - startPosition) / Game.P2U > 1000f)
            Object.Destroy();
    }

    // 30 px to the right of the beam whichever way it sweeps
    private void Strike() => Release(PrefabCache.BeamCircle, new Vector3(Object.Position.X + (30f * Game.P2U), Game.GROUND_LEVEL, 0f));
}
