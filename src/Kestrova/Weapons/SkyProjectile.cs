using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// A special's projectile that falls from the top of the view at a steep angle, anywhere between the two
/// bases whoever casts it, hurts the first enemy unit it meets by 200 and ends there or on the ground.
/// </summary>
public abstract class SkyProjectile : Bullet
{
    protected float ys, xs, gf = 0.05f, g;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (SkyProjectile)authored;
        ys = source.ys;
        xs = source.xs;
        gf = source.gf;
        g = source.g;
    }

    protected override void OnStart()
    {
        damage = 200;
        var a = -80f - (20f * Random.Value());
        Object.LocalRotation = a;
        var radians = a * 3.1415927f / 180f;
        xs = 10f * Game.P2U * MathF.Cos(radians);
        ys = 10f * Game.P2U * MathF.Sin(radians);
        var game = Game.current;
        var x = game.baseFriendly.Box.Center.X + (Game.LEVEL_LENGTH * Random.Value());
        Object.Position = new Vector3(x, game.TopOfTheScreen, 0f);
    }

    protected override void OnFixedStep()
    {
        if (Paused)
            return;
        g -= gf * Game.P2U;
        var p = Object.Position;
        Object.Position = new Vector3(p.X + xs, p.Y + ys + g, 0f);
        Trail();
        if (getUnitHit() is { } unit)
        {
            unit.damage(200f);
            Struck(unit);
            Object.Destroy();
        }
        else if (isBeneathGround())
        {
            Landed();
            Object.Destroy();
        }
    }

    protected virtual void Trail()
    {
    }

    protected virtual void Struck(Unit unit)
    {
    }

    protected virtual void Landed()
    {
    }
}
