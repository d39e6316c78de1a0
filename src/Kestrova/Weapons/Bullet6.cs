using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A cannonball that leaves a high barrel and throws sparks where it strikes and where it lands.</summary>
public sealed class Bullet6 : CannonShot
{
    protected override void MuzzleOffset() => MoveForward(5f, 12f);

    protected override void HitEffects(Unit unit)
    {
        Burst(PrefabCache.particles[10], 5, Object.Position);
        Burst(PrefabCache.particles[10], 5, CentreOf(unit));
    }

    protected override void GroundEffects() => Burst(PrefabCache.particles[10], 5, Object.Position);
}
