using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A bomb of the world-war bomber: 400 to the first enemy unit it meets, and a blast where it ends.</summary>
public sealed class SpecialBomb : DroppedCharge
{
    protected override void OnStart() => Launch(400);

    protected override void OnFixedStep()
    {
        if (Paused)
            return;
        Fall();
        if (getUnitHit() is { } unit)
        {
            unit.damage(400f);
            Flash(PrefabCache.particles[12], Object.Position, 0.95f);
            Burst(PrefabCache.particles[2], 5, Object.Position);
            Object.Release();
        }
        else if (isBeneathGround())
        {
            Flash(PrefabCache.particles[12], Object.Position, 0.95f);
            Object.Release();
        }
    }
}
