/*
 * Runs turret types 0 to 14 with the game's own turret and bullet tables rather than fixtures. One
 * theory plays a match until the turret fires and its shot hurts an enemy; another reads the rigs'
 * animation data without a match. The last test uses a normally started match, so that the
 * computer opponent acts and its building time can be pinned down.
 */
using Kestrova.Combat;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Weapons;

public sealed class RealTurretTests
{
    public static TheoryData<int> TurretTypes() => [.. Enumerable.Range(0, 15)];

    [Theory]
    [MemberData(nameof(TurretTypes))]
    public void Every_turret_type_fires_its_projectile_at_an_enemy_in_range(int type)
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        var home = game.baseFriendly;
        home.setUpTurret(0, type);
        var turret = home.turrets[0]!;
        Assert.Equal(type, turret.id);
        Assert.NotNull(turret.Object.FindChild("Stand"));
        var at = turret.Object.Position;
        var enemy = game.spawnUnit(9, Unit.T_BAD);
        // Health far above what the shots take keeps the enemy alive for the whole run, and zero
        // speed keeps it in reach.
        enemy.health = 100000f;
        enemy.maxHealth = 100000f;
        enemy.speed = 0f;
        // close enough for the shortest reach (the oil pours 116 px ahead of the cauldron)
        enemy.Object.Position = enemy.Object.Position with { X = at.X + (type == 5 ? 2.9f : 4.5f) };
        // A projectile's root object carries its template's name, so the turret's bulletId leads
        // to the name to look for.
        var bulletName = game.bullets[game.turrets[type].bulletId]!.Name;
        var fired = false;
        // Gives the turret up to 300 steps, six seconds, and stops at its first shot.
        for (var step = 0; step < 50 * 6 && !fired; step++)
        {
            match.Step();
            fired = match.Engine.Roots.Any(o => o.Name == bulletName);
        }
        Assert.True(fired, $"turret {type} never fired");
        match.RunSeconds(4f);
        Assert.True(enemy.health < 100000f, $"turret {type}'s shots never hurt the enemy in front of it");
        Assert.False(match.Log.HasWarnings(), string.Join("\n", match.Log.Lines.Where(l => l.Level != Platform.Services.LogLevel.Info)));
    }

    [Theory]
    [MemberData(nameof(TurretTypes))]
    public void Every_turret_rig_fires_once_per_play_through_and_the_future_ones_idle(int type)
    {
        var rig = Kestrova.Content.Turrets.TurretRigs.ForType(type);
        var shoot = rig.Animations["shoot"];
        Assert.False(shoot.Loop);
        // The shoot event releases the projectile, so a second one in the same animation would
        // double the shots of a play-through.
        Assert.Single(shoot.Events, e => e.Name == "shoot");
        Assert.Single(shoot.Events, e => e.Name == "playSound");
        Assert.Equal(type is 13 or 14, rig.Animations.ContainsKey("idle"));
    }

    [Fact]
    public void The_standard_opponent_builds_its_first_sling_a_thousand_steps_in()
    {
        var match = new MatchHarness().Start();
        var enemyBase = match.Game.baseEnemy;
        // Stopping at 998 and then taking one more step pins the build to an exact step: slot 0 is
        // empty before it and filled after it.
        match.Step(998);
        Assert.False(enemyBase.HasTurret(0));
        match.Step(1);
        Assert.True(enemyBase.HasTurret(0));
        Assert.Equal(0, enemyBase.turrets[0]!.id);
        Assert.Equal(1, match.Game.enemyAi!.turret_level);
        // A negative X scale mirrors the opponent's turret to face left.
        Assert.True(enemyBase.turrets[0]!.Object.LocalScale.X < 0f);
    }
}
