/*
 * Gives a TurretBullet its drop, launch speed, spin and chips; Bullet3 inherits all of these but
 * the spin.
 */
using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A slung stone: tumbles, and breaks into chips where it strikes or lands.</summary>
public class Sling : TurretBullet
{
    public Sling() => gf = 0.05f;

    protected override float LaunchSpeed => 7f;

    protected override float Spin() => Tumble();

    protected override void HitEffects(Unit unit)
    {
        Burst(PrefabCache.particles[3], 3, Object.Position);
        Burst(PrefabCache.particles[3], 3, CentreOf(unit));
    }

    protected override void GroundEffects()
    {
        var p = Object.Position;
        // The chips start 10 P2U above ground level, whatever height the stone itself has reached.
        Burst(PrefabCache.particles[3], 6, new System.Numerics.Vector3(p.X, Game.GROUND_LEVEL + (10f * Game.P2U), p.Z));
    }
}
