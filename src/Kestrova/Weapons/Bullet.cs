using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// The base of every projectile: the firing side's team, the damage it carries, the shared hit test
/// (enemy units only, never bases) and ground test, and the effect helpers its members share.
/// </summary>
public class Bullet : Behaviour
{
    public int team;
    public int damage;

    private BoxCollider? box;

    /// <summary>Puts back what every projectile carries; a member that can be pooled says so and adds its own.</summary>
    protected override void Revive(Behaviour authored)
    {
        var source = (Bullet)authored;
        team = source.team;
        damage = source.damage;
        box = null;
    }

    /// <summary>Called once by the firer after team, damage, heading and position are set.</summary>
    public virtual void init()
    {
    }

    protected Bounds HitBox => (box ??= GetBehaviour<BoxCollider>())?.Bounds ?? PointAt(Object);

    /// <summary>An object's collider box, or just its point when it has no collider.</summary>
    public static Bounds BoxOf(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject.GetBehaviour<BoxCollider>()?.Bounds ?? PointAt(sceneObject);
    }

    private static Bounds PointAt(SceneObject sceneObject) => new(new Vector2(sceneObject.Position.X, sceneObject.Position.Y), Vector2.Zero);

    /// <summary>The first enemy unit in registry order whose box overlaps this projectile's; bases are passed through.</summary>
    public Unit? getUnitHit() => FirstEnemyTouching(HitBox, team);

    public bool isBeneathGround() => Object.Position.Y < Game.GROUND_LEVEL;

    public static Unit? FirstEnemyTouching(Bounds hitBox, int team)
    {
        var all = Game.units;
        for (var i = 0; i < all.Count; i++)
        {
            var unit = all[i];
            if (unit.team == team || unit is Base)
                continue;
            if (unit.Box.Intersects(hitBox))
                return unit;
        }
        return null;
    }

    protected static bool Paused => Game.pausedNow;

    /// <summary>Creates a number of copies of a catalogue particle at a point, with no rotation.</summary>
    protected void Burst(Template? particle, int count, Vector3 at)
    {
        if (particle == null)
            return;
        for (var i = 0; i < count; i++)
            Engine.Instantiate(particle, at);
    }

    /// <summary>Creates a particle that goes after a number of game seconds.</summary>
    protected void Flash(Template? particle, Vector3 at, float seconds)
    {
        if (particle != null)
            Engine.Instantiate(particle, at).Destroy(seconds);
    }

    /// <summary>Creates damaging oil particles carrying this projectile's team.</summary>
    protected void Oil(Template? particle, int count, Vector3 at, int oilDamage)
    {
        if (particle == null)
            return;
        for (var i = 0; i < count; i++)
        {
            var drop = Engine.Instantiate(particle, at).GetBehaviour<OilPart>();
            if (drop == null)
                continue;
            drop.damage = oilDamage;
            drop.team = team;
        }
    }

    protected Vector3 OnGround => new(Object.Position.X, Game.GROUND_LEVEL + 0.1f, Object.Position.Z);

    protected static Vector3 CentreOf(Unit unit) => new(unit.Box.Center, 0f);
}
