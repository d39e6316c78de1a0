using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>An ion orb released far out of the projector; it bursts with a flash where it strikes or lands.</summary>
public sealed class Bullet9 : BeamShot
{
    protected override void MuzzleOffset() => MoveForward(200f, 200f);

    protected override void HitEffects(Unit unit)
    {
        Burst(PrefabCache.particles[2], 5, Object.Position);
        Flash(PrefabCache.particles[7], Object.Position, 0.9f);
    }

    protected override void GroundEffects()
    {
        Burst(PrefabCache.particles[2], 5, Object.Position);
        Flash(PrefabCache.particles[7], OnGround, 0.9f);
    }
}
