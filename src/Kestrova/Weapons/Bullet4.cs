using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A burning pot: bursts into burning oil drops and a flash where it strikes, and scorches the ground.</summary>
public sealed class Bullet4 : TurretBullet
{
    public Bullet4() => gf = 0.05f;

    protected override float LaunchSpeed => 7f;

    protected override void MuzzleOffset() => Bullet3.RaiseAboveCup(this);

    protected override float Spin() => 2f;

    protected override void HitEffects(Unit unit)
    {
        Oil(PrefabCache.particles[5], 3, Object.Position, 10);
        Flash(PrefabCache.particles[7], Object.Position, 0.9f);
    }

    protected override void GroundEffects()
    {
        var ground = OnGround;
        Oil(PrefabCache.particles[5], 3, ground, 10);
        Burst(PrefabCache.particles[6], 1, ground);
        Flash(PrefabCache.particles[7], ground, 0.9f);
    }
}
