using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A plain fast round: blood where it strikes, and the same spray where it lands.</summary>
public sealed class Bullet8 : CannonShot
{
    protected override void HitEffects(Unit unit) => Burst(PrefabCache.particles[2], 5, Object.Position);

    protected override void GroundEffects() => Burst(PrefabCache.particles[2], 5, Object.Position);
}
