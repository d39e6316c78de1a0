/*
 * Each unpaused step moves the drop, then looks for an enemy unit through the static helpers of
 * Bullet, as the drop itself is a Particle. A drop that hits or is spent is released, and Revive
 * restores its fields before reuse.
 */
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>A drop of the poured stream: it falls and hurts the first enemy unit it touches, splashing there.</summary>
public sealed class OilPourPart : Particle
{
    /// <summary>
    /// OilPour sets damage and team right after creating the drop, replacing the authored values.
    /// </summary>
    public int damage;
    public int team;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        var source = (OilPourPart)authored;
        damage = source.damage;
        team = source.team;
    }

    protected override float StartScale() => (scaleOffset + (Random.Value() * scaleRandom)) / 100f;

    protected override void OnStart()
    {
        base.OnStart();
        Object.GetBehaviourInChildren<AnimationPlayer>()?.Play("Blood", Random.Value());
    }

    protected override void OnFixedStep()
    {
        if (Game.pausedNow)
            return;
        AdvanceMotion();
        if (Bullet.FirstEnemyTouching(Bullet.BoxOf(Object), team) is { } unit)
        {
            unit.damage(damage);
            if (PrefabCache.particles[9] is { } splash)
            {
                for (var i = 0; i < 4; i++)
                    Engine.Instantiate(splash, Object.Position);
            }
            Object.Release();
            // Without this return, a drop that hits on the step it is spent would be released
            // twice.
            return;
        }
        if (IsSpent())
            Object.Release();
    }
}
