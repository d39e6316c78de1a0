/*
 * Covers units animated by a skeleton: when they pick a target, how they answer animation events,
 * which attack animation they choose, and what happens when they die. `Place` spawns a unit in a
 * quiet match and sets its X. Several tests then raise `skeleton.Event` by hand, which reaches the
 * unit's handler without waiting for an animation to play to that point. They run a frame first,
 * so that the skeleton and its handler are in place.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class SkeletonUnitTests
{
    /// <summary>
    /// The cast makes a type that is not a `UnitSpine` fail here rather than later in a test. Y and
    /// Z stay as the spawn set them.
    /// </summary>
    private static UnitSpine Place(MatchHarness match, int type, int team, float x)
    {
        var unit = (UnitSpine)match.Spawn(type, team);
        unit.Object.Position = unit.Object.Position with { X = x };
        return unit;
    }

    [Fact]
    public void A_new_unit_walks_until_its_first_retargeting_step_even_with_an_enemy_in_reach()
    {
        var match = MatchHarness.Quiet();
        // the dueler (type 6) fights hand to hand; its id decides which of every five steps it re-targets on
        var dueler = Place(match, 6, Kestrova.Combat.Unit.T_GOOD, 0f);
        var enemy = Place(match, 6, Kestrova.Combat.Unit.T_BAD, 0.6f);
        // The enemy is held still, so any change in the gap comes from the dueler's walk.
        enemy.speed = 0f;
        match.Frame(0f);
        var steps = 0;
        // Ends on the step that sets a target. Until then each step must show the walk animation
        // and a gain in X, although the enemy is 0.6 away from the start.
        while (true)
        {
            var x = dueler.Object.Position.X;
            match.Step();
            steps++;
            if (dueler.enemy != null)
                break;
            Assert.Equal("walk", dueler.skeletonAnimation!.CurrentAnimationName);
            Assert.True(dueler.Object.Position.X > x);
        }
        Assert.InRange(steps, 1, 5);
        match.Step();
        // A null animation name is accepted here as well as one beginning with "attack".
        Assert.StartsWith("attack", dueler.skeletonAnimation!.CurrentAnimationName ?? "attack");
    }

    [Fact]
    public void Unknown_events_do_nothing_and_numbered_events_play_the_units_sounds()
    {
        var match = MatchHarness.Quiet();
        var musketeer = Place(match, 7, Kestrova.Combat.Unit.T_GOOD, 0f);
        match.Frame();
        var skeleton = musketeer.skeletonAnimation!;
        // Drops whatever was recorded during the spawn, so the checks below see just the sounds of
        // the events raised here.
        match.Engine.Audio.ClearRecord();
        var health = match.Game.baseEnemy.health;
        skeleton.Event!(skeleton, 0, new AnimationEvent(0f, "5"));
        Assert.Empty(match.Engine.Audio.Plays);
        Assert.Equal(health, match.Game.baseEnemy.health);
        // Event names count sounds from one, so "2" plays `sounds[1]`.
        skeleton.Event!(skeleton, 0, new AnimationEvent(0f, "2"));
        Assert.Equal(musketeer.sounds[1]!.Name, Assert.Single(match.Engine.Audio.Plays).Clip);
    }

    [Fact]
    public void An_empty_attack_list_strikes_with_attack_and_a_list_picks_among_its_names()
    {
        var match = MatchHarness.Quiet();
        var unit = Place(match, 9, Kestrova.Combat.Unit.T_GOOD, 0f);
        // With no list, "attack" is both the name chosen and the name recognised as an attack.
        // Once a list is set, `isInAttack` goes by its entries and "attack" no longer matches.
        unit.attackAnimations = [];
        Assert.Equal("attack", unit.getAttackAnimationName());
        Assert.True(unit.isInAttack("attack"));
        unit.attackAnimations = ["a", "b", "c"];
        // With even picks among three names, the chance that 60 draws miss one is below one in a
        // billion.
        var picked = Enumerable.Range(0, 60).Select(_ => unit.getAttackAnimationName()).ToHashSet();
        Assert.Equal(["a", "b", "c"], picked.Order());
        Assert.False(unit.isInAttack("attack"));
    }

    [Fact]
    public void A_killed_opponent_worth_nothing_pays_nothing_and_shows_no_text()
    {
        var match = MatchHarness.Quiet();
        var unit = Place(match, 9, Kestrova.Combat.Unit.T_BAD, 0f);
        match.Frame();
        // Cleared after the frame, so nothing the unit sets up during it can put a reward back.
        unit.mreward = 0;
        var coins = match.Game.coins;
        unit.damage(100000f);
        Assert.Equal(coins, match.Game.coins);
        Assert.DoesNotContain(match.Engine.Roots, o => o.Name == "Coin" && !o.IsGone);
        Assert.StartsWith("death", unit.skeletonAnimation!.CurrentAnimationName);
    }

    [Fact]
    public void A_dead_unit_leaves_the_registry_stops_colliding_and_is_gone_five_seconds_later()
    {
        var match = MatchHarness.Quiet();
        var unit = Place(match, 10, Kestrova.Combat.Unit.T_GOOD, 0f);
        match.Frame();
        // Removal from the registry, the disabled collider and the lost physics body are all
        // checked with no step in between, so `damage` itself must bring them about.
        unit.damage(100000f);
        Assert.DoesNotContain(unit, Game.units);
        Assert.False(unit.GetBehaviour<Platform.Physics.BoxCollider>()!.Enabled);
        Assert.Null(unit.GetBehaviour<Platform.Physics.PhysicsBody>());
        // 4.9 seconds and then 5.1 bracket the five-second delay from both sides.
        match.RunSeconds(4.9f);
        Assert.False(unit.Object.IsGone);
        match.RunSeconds(0.2f);
        Assert.True(unit.Object.IsGone);
    }

    [Fact]
    public void A_shot_makes_its_muzzle_effect_at_the_muzzle_bone()
    {
        var match = MatchHarness.Quiet();
        var rifleman = Place(match, 10, Kestrova.Combat.Unit.T_BAD, 0f);
        match.Frame();
        var skeleton = rifleman.skeletonAnimation!;
        // Counted beforehand because the test asks for one more effect, not for exactly one in the
        // scene.
        var before = match.Engine.Roots.Count(o => o.Name == "Effects/MuzzleSmoke");
        skeleton.Event!(skeleton, 0, new AnimationEvent(0f, "shoot"));
        var smoke = match.Engine.Roots.Where(o => o.Name == "Effects/MuzzleSmoke").ToList();
        Assert.Equal(before + 1, smoke.Count);
        // the opponent faces left, so its muzzle is left of its feet
        Assert.True(smoke[^1].Position.X < rifleman.Object.Position.X);
    }
}
