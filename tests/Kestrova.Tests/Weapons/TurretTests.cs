/*
 * Tests how a turret picks a target, aims, keeps its pace and stops in a pause, using the fixture
 * turret and shot so that range, damage and cadence are known numbers. A test builds a turret in
 * slot 0 with setUpTurret, places a motionless unit relative to it and lets time run. Turrets do
 * not look for enemies at once, so time must pass before a target or an angle can be checked.
 */
using Kestrova.Combat;
using Kestrova.Match;
using static Kestrova.Tests.Weapons.WeaponFixtures;

namespace Kestrova.Tests.Weapons;

public sealed class TurretTests
{
    [Fact]
    public void Of_two_enemies_at_the_same_distance_the_earlier_registered_is_the_target()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.setUpTurret(0, 0);
        var turret = home.turrets[0]!;
        var at = turret.Object.Position;
        // Both enemies share one position, so their distances tie and only the order of placing
        // can decide.
        var first = Place(match, Unit.T_BAD, at.X + 3f, at.Y);
        var second = Place(match, Unit.T_BAD, at.X + 3f, at.Y);
        match.RunSeconds(0.3f);
        Assert.Same(first, turret.enemy);
        Assert.NotSame(second, turret.enemy);
    }

    [Fact]
    public void A_new_turret_waits_for_its_first_look_and_an_enemy_at_exactly_its_range_is_out_of_it()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.setUpTurret(0, 0);
        var turret = home.turrets[0]!;
        Assert.Equal(10000f, turret.ed);
        var at = turret.Object.Position;
        // The enemy stands exactly 400 px away at the turret's own height, so the distance is the
        // range itself with no vertical part.
        var enemy = Place(match, Unit.T_BAD, at.X + (TurretRange * Game.P2U), at.Y);
        match.RunSeconds(0.2f);
        Assert.Equal(0, Shots(match));
        match.RunSeconds(1f);
        Assert.Equal(TurretRange * Game.P2U, turret.ed, 3);
        // More than a second has passed and still no shot, so the range limit is exclusive: a
        // distance equal to it does not count as reached.
        Assert.Equal(0, Shots(match));

        // Half a unit nearer is enough to bring the same enemy into range, which shows that
        // distance alone held the fire.
        enemy.Object.Position = enemy.Object.Position with { X = at.X + (TurretRange * Game.P2U) - 0.5f };
        match.RunSeconds(0.5f);
        Assert.True(Shots(match) > 0);
    }

    [Fact]
    public void A_turret_in_range_fires_at_its_cadence_and_its_shots_carry_its_damage_and_side()
    {
        var match = MatchWithFixtureTurrets(shotSpeed: 25);
        var home = match.Game.baseFriendly;
        home.setUpTurret(0, 0);
        var at = home.turrets[0]!.Object.Position;
        Place(match, Unit.T_BAD, at.X + 6f, Game.GROUND_LEVEL);
        var fired = 0;
        match.Engine.Audio.ClearRecord();
        // These 200 steps at one shot per 25 would give eight shots at most evenly spaced, the
        // middle of what the final check accepts.
        for (var step = 0; step < 50 * 4; step++)
        {
            // The set of shots alive before the step tells new shots from those still flying, so a
            // shot is counted and checked only when it appears.
            var before = match.Engine.Roots.Where(o => o.Name == "Fixture/Shot").ToHashSet();
            match.Step();
            foreach (var shot in match.Engine.Roots.Where(o => o.Name == "Fixture/Shot" && !before.Contains(o)))
            {
                fired++;
                var bullet = shot.GetBehaviour<Kestrova.Weapons.Bullet>()!;
                Assert.Equal(10, bullet.damage);
                Assert.Equal(Unit.T_GOOD, bullet.team);
            }
        }
        // one shot every 25 steps once in range, give or take the first look and the first play-through
        Assert.InRange(fired, 6, 9);
    }

    [Fact]
    public void Pausing_freezes_a_turret_and_the_oil_cauldron_never_turns()
    {
        var match = MatchWithFixtureTurrets();
        var enemyBase = match.Game.baseEnemy;
        // Type 5 uses the same fixture template as the other types here, so its fixed angle cannot
        // come from a special model.
        enemyBase.setUpTurret(0, 5);
        var cauldron = enemyBase.turrets[0]!;
        Assert.True(cauldron.Object.LocalScale.X < 0f);
        var at = cauldron.Object.Position;
        Place(match, Unit.T_GOOD, at.X - 5f, Game.GROUND_LEVEL);
        match.RunSeconds(1f);
        Assert.Equal(0f, cauldron.Object.LocalRotation);
        Assert.True(cauldron.st < 20);

        match.Game.IsPaused = true;
        // Both values are read after the pause begins and must be unchanged a second later.
        var c = cauldron.c;
        var st = cauldron.st;
        match.RunSeconds(1f);
        Assert.Equal(c, cauldron.c);
        Assert.Equal(st, cauldron.st);
    }

    [Fact]
    public void A_turret_aims_at_the_top_of_its_target_and_the_opponents_aims_mirrored()
    {
        var match = MatchWithFixtureTurrets();
        var home = match.Game.baseFriendly;
        home.setUpTurret(0, 0);
        var turret = home.turrets[0]!;
        var at = turret.Object.Position;
        var enemy = Place(match, Unit.T_BAD, at.X + 5f, Game.GROUND_LEVEL);
        match.RunSeconds(0.3f);
        var box = enemy.Box;
        // The angle runs from the turret to the top middle of the enemy's box, turned from radians
        // into degrees. A point 5 to the right and 1 below gives about -11.3, and the turret sits
        // above its target, hence the negative sign.
        var expected = MathF.Atan2(box.Max.Y - at.Y, box.Center.X - at.X) * 180f / MathF.PI;
        Assert.Equal(expected, turret.Object.LocalRotation, 2);
        Assert.True(turret.Object.LocalRotation < 0f);
    }
}
