using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Weapons;

/// <summary>A flaming rock of the caveman age's shower: it trails fire and breaks into stone where it ends.</summary>
public sealed class Comet : SkyProjectile
{
    private int c;

    protected override void Trail()
    {
        if (c % 2 == 1 && PrefabCache.particles[4] is { } fire)
            Engine.Instantiate(fire, Object.Position + new Vector3(0f, 0.5f, 0f), Object.Rotation);
        c++;
    }

    protected override void Struck(Unit unit)
    {
        Burst(PrefabCache.particles[3], 3, Object.Position);
        Burst(PrefabCache.particles[3], 3, CentreOf(unit));
    }

    protected override void Landed()
    {
        var p = Object.Position;
        Burst(PrefabCache.particles[3], 6, new Vector3(p.X, Game.GROUND_LEVEL + (10f * Game.P2U), p.Z));
    }
}
