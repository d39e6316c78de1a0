using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>What a bomber or a beam lets fall: a small upward start, a steep drop and a spin.</summary>
public abstract class DroppedCharge : Bullet
{
    protected float ys, xs, gf = 0.2f, g, rot;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (DroppedCharge)authored;
        ys = source.ys;
        xs = source.xs;
        gf = source.gf;
        g = source.g;
        rot = source.rot;
    }

    protected void Launch(int charge)
    {
        damage = charge;
        // nose down, a little off the vertical; the drift follows the same angle
        var degrees = -80f - (20f * Random.Value());
        Object.LocalRotation = degrees;
        xs = 4f * Game.P2U * MathF.Cos(degrees * (MathF.PI / 180f));
        ys = Game.P2U;
        rot = (10f * Random.Value()) - 5f;
    }

    protected void Fall()
    {
        g -= gf * Game.P2U;
        var p = Object.Position;
        Object.Position = new System.Numerics.Vector3(p.X + xs, p.Y + ys + g, 0f);
        Object.LocalRotation += rot;
    }
}
