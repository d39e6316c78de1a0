using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// A turret's projectile: launched along its heading at its member's speed, it falls under a growing drop,
/// may spin or speed up, and after every move tests for an enemy unit, then for the ground. Members differ
/// only in their numbers and in the effects of a hit and of a landing. Motion is in pixels per move.
/// </summary>
public abstract class TurretBullet : Bullet
{
    protected float xs, ys, g, gf, rot;

    /// <summary>Launch speed in pixels per move.</summary>
    protected abstract float LaunchSpeed { get; }

    protected virtual int SubSteps => 1;

    /// <summary>The horizontal move per sub-step, world units.</summary>
    internal float HorizontalStep => xs;

    /// <summary>Speeds up by 1 % before every move.</summary>
    protected virtual bool Grows => false;

    // the members keep no state of their own, so putting these back makes any of them as authored
    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (TurretBullet)authored;
        xs = source.xs;
        ys = source.ys;
        g = source.g;
        gf = source.gf;
        rot = source.rot;
    }

    public override void init()
    {
        var heading = Object.LocalRotation * 0.017453292f;
        ys = LaunchSpeed * Game.P2U * MathF.Sin(heading);
        xs = LaunchSpeed * Game.P2U * MathF.Cos(heading);
        MuzzleOffset();
        rot = Spin();
    }

    /// <summary>Moves the projectile to its muzzle once launched; none by default.</summary>
    protected virtual void MuzzleOffset()
    {
    }

    protected virtual float Spin() => 0f;

    /// <summary>Moves along the heading by a number of moves' worth, dropping the depth to 0.</summary>
    protected void MoveForward(float movesX, float movesY)
    {
        var p = Object.Position;
        Object.Position = new System.Numerics.Vector3(p.X + (movesX * xs), p.Y + (movesY * ys), 0f);
    }

    /// <summary>A random tumble in [−3, 3] degrees per step.</summary>
    protected float Tumble() => -3f + (6f * Random.Value());

    protected override void OnFixedStep()
    {
        if (Paused)
            return;
        for (var sub = 0; sub < SubSteps; sub++)
        {
            if (Grows)
            {
                xs *= 1.01f;
                ys *= 1.01f;
            }
            g += gf * Game.P2U;
            var p = Object.Position;
            Object.Position = new System.Numerics.Vector3(p.X + xs, p.Y + ys - g, 0f);
            if (sub == 0 && rot != 0f)
                Object.LocalRotation += rot;
            if (getUnitHit() is { } unit)
            {
                unit.damage(damage);
                HitEffects(unit);
                Object.Release();
                return;
            }
            if (isBeneathGround())
            {
                GroundEffects();
                Object.Release();
                return;
            }
        }
    }

    protected abstract void HitEffects(Unit unit);

    protected abstract void GroundEffects();
}
