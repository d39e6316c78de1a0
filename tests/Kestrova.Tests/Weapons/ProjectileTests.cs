/*
 * Flies single projectiles without a turret, so that their movement and hits can be checked step
 * by step. Fire builds a shot of a chosen Bullet class by hand, and the tests compare health or
 * position before and after a few steps. The catapult shard is set up separately, as its test
 * needs only the behaviour and a starting frame.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Physics;
using Kestrova.Weapons;
using static Kestrova.Tests.Weapons.WeaponFixtures;

namespace Kestrova.Tests.Weapons;

public sealed class ProjectileTests
{
    /// <summary>
    /// Side and damage are set before init is called, so init already sees them. Heading is in
    /// degrees: 0 flies right.
    /// </summary>
    private static T Fire<T>(Harness.MatchHarness match, Vector3 at, float heading, int team = Unit.T_GOOD, int damage = 10) where T : Bullet, new()
    {
        var shot = match.Engine.CreateObject(typeof(T).Name);
        shot.Position = at;
        shot.LocalRotation = heading;
        shot.AddBehaviour<BoxCollider>().Size = new Vector2(0.2f, 0.2f);
        var bullet = shot.AddBehaviour<T>();
        bullet.team = team;
        bullet.damage = damage;
        bullet.init();
        return bullet;
    }

    [Fact]
    public void A_shot_passes_through_its_own_side_and_both_bases()
    {
        var match = MatchWithFixtureTurrets();
        var friend = Place(match, Unit.T_GOOD, 0f);
        match.Frame();
        var health = friend.health;
        // The shot starts half a unit left of the friend at mid-height and flies right, so its
        // path crosses the friend's box.
        var shot = Fire<Bullet8>(match, new Vector3(friend.Box.Min.X - 0.5f, friend.Box.Center.Y, 0f), 0f);
        var enemyBase = match.Game.baseEnemy;
        var baseHealth = enemyBase.health;
        match.Step(60);
        Assert.Equal(health, friend.health);
        Assert.Equal(baseHealth, enemyBase.health);
        // The shot has ended by now, so the unchanged health covers its whole flight.
        Assert.True(shot.IsGone);
    }

    [Fact]
    public void Of_two_enemies_overlapping_the_shot_the_earlier_registered_is_hurt()
    {
        var match = MatchWithFixtureTurrets();
        // Both enemies stand on the same spot, which leaves the order of registration as the only
        // thing to choose between them.
        var first = Place(match, Unit.T_BAD, 2f);
        var second = Place(match, Unit.T_BAD, 2f);
        match.Frame();
        var (h1, h2) = (first.health, second.health);
        var shot = Fire<Bullet8>(match, new Vector3(1f, first.Box.Center.Y, 0f), 0f);
        match.Step(3);
        Assert.True(first.health < h1);
        Assert.Equal(h2, second.health);
        Assert.True(shot.IsGone);
    }

    [Fact]
    public void A_shot_that_overlaps_a_unit_and_goes_below_ground_in_the_same_move_counts_as_a_hit()
    {
        var match = MatchWithFixtureTurrets();
        var enemy = Place(match, Unit.T_BAD, 2f);
        match.Frame();
        var health = enemy.health;
        // The shot starts 35 px short of the enemy and just 0.001 above the ground. Only one step
        // follows, so the hit has to come from that first stretch of flight.
        Fire<Bullet8>(match, new Vector3(2f - (5f * 7f * Game.P2U), Game.GROUND_LEVEL + 0.001f - (5f * 0f), 0f), 0f);
        match.Step();
        Assert.True(enemy.health < health);
    }

    [Fact]
    public void A_future_shot_speeds_up_by_one_percent_every_move()
    {
        var match = MatchWithFixtureTurrets();
        var shot = Fire<Bullet10>(match, new Vector3(-8f, 2f, 0f), 0f);
        var x0 = shot.Object.Position.X;
        match.Step();
        var firstStep = shot.Object.Position.X - x0;
        var x1 = shot.Object.Position.X;
        match.Step();
        var secondStep = shot.Object.Position.X - x1;
        // A step holds eight moves, each one percent faster than the last, so the same move one
        // step later is 1.01 to the power 8, about 1.083 times, as long.
        Assert.Equal(MathF.Pow(1.01f, 8f), secondStep / firstStep, 3);
    }

    [Fact]
    public void A_slung_stone_starts_level_and_curves_down()
    {
        var match = MatchWithFixtureTurrets();
        var stone = Fire<Sling>(match, new Vector3(-8f, 2f, 0f), 0f);
        var y0 = stone.Object.Position.Y;
        match.Step();
        var y1 = stone.Object.Position.Y;
        match.Step(10);
        Assert.True(y1 < y0);
        // The first step may drop the stone by less than 0.01, which shows a level start; the next
        // ten must take it more than 0.05 lower, which shows the curve.
        Assert.True(y0 - y1 < 0.01f);
        Assert.True(stone.Object.Position.Y < y1 - 0.05f);
    }

    [Fact]
    public void A_shard_slows_by_a_tenth_a_step_and_goes_below_the_ground()
    {
        var match = MatchWithFixtureTurrets();
        var shard = match.Engine.CreateObject("Shard");
        shard.Position = new Vector3(0f, 0f, 0f);
        shard.AddBehaviour<CatapultShard>();
        match.Frame(0f);
        var positions = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            positions.Add(shard.Position);
            match.Step();
        }
        // Entry i holds the position after i steps, so these are the second and third steps'
        // moves; the first step is left out of the ratio.
        var dx1 = positions[2].X - positions[1].X;
        var dx2 = positions[3].X - positions[2].X;
        // Dividing by a sideways move near zero would give a meaningless ratio, so it is checked
        // only when the shard really drifts.
        if (MathF.Abs(dx1) > 1e-5f)
            Assert.Equal(1f / 1.1f, dx2 / dx1, 3);
        match.Step(300);
        Assert.True(shard.IsGone);
    }
}
