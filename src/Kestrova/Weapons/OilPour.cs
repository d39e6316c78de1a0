using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// The boiling-oil turret's shot: it settles at the pouring point ahead of the cauldron and, for one second
/// of game time, lets fall a damaging oil drop every second step.
/// </summary>
public sealed class OilPour : Bullet
{
    private int c;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        c = ((OilPour)authored).c;
    }

    protected override void OnStart()
    {
        // the pouring point turns with the heading: 116 px ahead and 7 px up along the pour's own axes
        var heading = Object.Rotation * (MathF.PI / 180f);
        var ahead = new Vector2(MathF.Cos(heading), MathF.Sin(heading));
        var up = new Vector2(-ahead.Y, ahead.X);
        var offset = ((116f * ahead) + (7f * up)) * Game.P2U;
        Object.Position += new Vector3(offset, 0f);
        Object.Release(1f);
    }

    protected override void OnFixedStep()
    {
        if (Paused)
            return;
        c++;
        if (c < 2)
            return;
        c = 0;
        if (PrefabCache.particles[8] is not { } stream)
            return;
        if (Engine.Instantiate(stream, Object.Position).GetBehaviour<OilPourPart>() is { } drop)
        {
            drop.damage = damage;
            drop.team = team;
        }
    }
}
