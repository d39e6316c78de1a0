using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>An explosive shell: bursts into burning debris and a flash, and wounds the unit it strikes.</summary>
public sealed class Bullet7 : CannonShot
{
    protected override void HitEffects(Unit unit)
    {
        Oil(PrefabCache.particles[11], 3, Object.Position, 30);
        Flash(PrefabCache.particles[7], Object.Position, 0.9f);
        Burst(PrefabCache.particles[2], 5, CentreOf(unit));
    }

    protected override void GroundEffects()
    {
        Oil(PrefabCache.particles[11], 4, Object.Position, 30);
        Flash(PrefabCache.particles[7], OnGround, 0.9f);
    }
}
