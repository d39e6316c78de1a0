using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>Where the orbital beam touches the ground: for one step it strikes the first enemy unit there with 1000.</summary>
public sealed class SpecialBeamCircle : DroppedCharge
{
    protected override void OnStart()
    {
        Launch(1000);
        Audio.PlayOneShot(PrefabCache.beam, MainCameraPosition);
    }

    // the strike happens on the first step whether or not the match is paused
    protected override void OnFixedStep()
    {
        Fall();
        if (getUnitHit() is { } unit)
        {
            unit.damage(1000f);
            Burst(PrefabCache.particles[2], 5, Object.Position);
        }
        Object.Destroy();
    }
}
