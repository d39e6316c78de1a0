using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// A burning drop thrown up out of a burst: it falls back like any particle and, once it is more than a
/// second old, hurts the first enemy unit it touches; where it ends it leaves a splash and a flash.
/// </summary>
public sealed class OilPart : Particle
{
    public int damage;
    public int team;
    public float timeCreated;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (OilPart)authored;
        damage = source.damage;
        team = source.team;
        timeCreated = source.timeCreated;
    }

    protected override float StartScale() => (scaleOffset + (Random.Value() * scaleRandom)) / 100f;

    protected override void OnStart()
    {
        base.OnStart();
        var theta = 90f + (60f * Random.Value()) - 30f;
        Object.LocalRotation = theta;
        var radians = theta * (MathF.PI / 180f);
        velocity = new System.Numerics.Vector2(7f * Game.P2U * MathF.Cos(radians), 7f * Game.P2U * MathF.Sin(radians));
        timeCreated = Clock.Time;
    }

    protected override void OnFixedStep()
    {
        if (Game.pausedNow)
            return;
        AdvanceMotion();
        if (Clock.Time - timeCreated > 1f && Bullet.FirstEnemyTouching(Bullet.BoxOf(Object), team) is { } unit)
        {
            unit.damage(damage);
            Flash(Object.Position);
            Object.Release();
            return;
        }
        if (!IsSpent())
            return;
        var ground = new System.Numerics.Vector3(Object.Position.X, Game.GROUND_LEVEL + 0.1f, Object.Position.Z);
        if (PrefabCache.particles[6] is { } splash)
            Engine.Instantiate(splash, ground);
        Flash(ground);
        Object.Release();
    }

    private void Flash(System.Numerics.Vector3 at)
    {
        if (PrefabCache.particles[7] is { } flash)
            Engine.Instantiate(flash, at).Destroy(0.9f);
    }
}
