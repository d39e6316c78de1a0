using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A rail slug or laser bolt: released at the muzzle, it only marks what it strikes.</summary>
public sealed class Bullet10 : BeamShot
{
    protected override void MuzzleOffset() => MoveForward(42f, 42f);

    protected override void HitEffects(Unit unit) => Burst(PrefabCache.particles[2], 5, Object.Position);

    protected override void GroundEffects()
    {
    }
}
