using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// The future age's special: an orbital beam that strikes the ground, jumping 50 px every 5 steps for 1000 px,
/// leaving a striking circle each time. The opponent's starts 1000 px further right and sweeps left.
/// </summary>
public sealed class SpecialBeam : Special
{
    public bool hasSwitched;

    /// <summary>The wash of light over the view as the beam first strikes.</summary>
    public Template? flash;
    private int cc, frames;
    private float startPosition;
    private int dir = 1;
    private SpriteRenderer? beamPicture;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (SpecialBeam)authored;
        hasSwitched = source.hasSwitched;
        flash = source.flash;
        cc = 0;
        frames = 0;
        startPosition = 0f;
        dir = 1;
        beamPicture = null;
    }

    protected override void OnStart()
    {
        startPosition = Object.Position.X;
        beamPicture = Object.GetBehaviourInChildren<SpriteRenderer>();
        if (beamPicture != null)
            beamPicture.Enabled = false;
    }

    protected override void OnFixedStep()
    {
        var game = Game.current;
        if (game.isPaused)
            return;
        var pace = SpecialCadences.Standard;
        frames++;
        if (beamPicture != null)
            beamPicture.Enabled = frames > 1;
        if (frames == 2 && flash != null)
            Engine.Instantiate(flash);
        if (team == 1 && !hasSwitched)
        {
            startPosition = Object.Position.X + (pace.OpponentStartAhead * Game.P2U);
            Object.Position = Object.Position with { X = startPosition };
            dir = -1;
            hasSwitched = true;
        }
        cc++;
        var x0 = Object.Position.X;
        if (cc == pace.BeamEvery)
        {
            Strike(pace.BeamStrikeAhead);
            Object.GetBehaviourInChildren<AnimationPlayer>()?.Play("Beam");
            Object.Position += new Vector3(pace.BeamJump * dir * Game.P2U, 0f, 0f);
            cc = 0;
        }
        game.shakeCamera();
        if (MathF.Abs(x0 - startPosition) / Game.P2U > pace.BeamRange)
            Object.Destroy();
    }

    // to the right of the beam whichever way it sweeps
    private void Strike(float ahead) => Release(PrefabCache.BeamCircle, new Vector3(Object.Position.X + (ahead * Game.P2U), Game.GROUND_LEVEL, 0f));
}
