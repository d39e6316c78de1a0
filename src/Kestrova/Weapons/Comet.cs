using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>A flaming rock of the caveman age's shower: it trails fire and breaks into stone where it ends, with a flash, dust and a scorch.</summary>
public sealed class Comet : SkyProjectile
{
    public Template? impact;
    private int c;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (Comet)authored;
        impact = source.impact;
        c = source.c;
    }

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
        if (impact != null)
            Engine.Instantiate(impact, Object.Position);
    }

    protected override void Landed()
    {
        var p = Object.Position;
        var ground = new Vector3(p.X, Game.GROUND_LEVEL + (10f * Game.P2U), p.Z);
        Burst(PrefabCache.particles[3], 6, ground);
        if (impact != null)
            Engine.Instantiate(impact, ground);
    }
}
