/*
 * Checks a base's turret slots, paid and free expansions, age upgrades, special attack and health
 * bar against a running match. Each test begins with `Match`, which registers the fixture
 * templates, starts the match and then swaps in its own turret table. The tests drive the base
 * through its public calls and read back coins, slot markers and scene objects. Time-dependent
 * rules are reached by stepping the harness, since a call alone does not move the clock.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;

namespace Kestrova.Tests.Combat;

public sealed class BaseTests
{
    /// <summary>
    /// Lets the special's template carry a `Special`, through which a test can read the team that
    /// cast it.
    /// </summary>
    private sealed class FixtureSpecial : Special
    {
    }

    private static MatchHarness Match()
    {
        var match = new MatchHarness();
        match.AddTemplate("Fixture/Turret", root => root.AddBehaviour<TurretAnimated>());
        match.AddTemplate("Specials/SpecialComets", root => root.AddBehaviour<FixtureSpecial>());
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        var turret = match.Engine.Resources.Load<Platform.Resources.Template>("Fixture/Turret");
        // Replaced after `Start`, so the tests use these fifteen entries. They share one template
        // and differ in name alone, and their indexes 0 to 14 are the ids passed to `setUpTurret`.
        match.Game.turrets = [.. Enumerable.Range(0, 15).Select(i => new TurretData(20, 0, 10, 200, "Turret " + i, 100, 0, null, turret))];
        return match;
    }

    /// <summary>
    /// Turns the markers into the indexes of the active ones, so a test can compare slots as a
    /// plain list.
    /// </summary>
    private static int[] Shown(Platform.Scene.SceneObject[] spots) => [.. Enumerable.Range(0, spots.Length).Where(i => spots[i].ActiveSelf)];

    [Fact]
    public void A_new_base_offers_one_slot_and_three_expansions_offer_the_rest()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        Assert.True(home.enableBuildMode());
        Assert.Equal([0], Shown(home.buildSpots));
        home.disableBuildMode();

        // Exactly one expansion's price, so the balance must fall to 0.
        match.Game.coins = 1000;
        home.addExpansion();
        Assert.Equal(0, match.Game.coins);
        Assert.Equal(1, home.expansionLevel);
        Assert.True(home.extend1.ActiveSelf);
        // With `isHack` set, expansions go through on an empty purse. Three more calls follow an
        // expansion level of 1, and the level must stop at 3.
        Game.isHack = true;
        home.addExpansion();
        home.addExpansion();
        home.addExpansion();
        Assert.Equal(3, home.expansionLevel);
        // The first argument is the slot and the second the turret id. Slot 1 must then drop out
        // of the build markers and become the one sell marker.
        home.setUpTurret(1, 3);
        Assert.True(home.enableBuildMode());
        Assert.Equal([0, 2, 3], Shown(home.buildSpots));
        home.enableSellMode();
        Assert.Equal([1], Shown(home.sellSpots));
    }

    [Fact]
    public void A_base_with_every_usable_slot_taken_offers_nothing()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        // An unexpanded base has slot 0 alone to offer, so one turret fills it.
        home.setUpTurret(0, 0);
        Assert.False(home.enableBuildMode());
        Assert.Empty(Shown(home.buildSpots));
        home.destroyTurret(0);
        Assert.False(home.HasTurret(0));
        Assert.True(home.enableBuildMode());
    }

    [Fact]
    public void Without_the_coins_an_expansion_is_refused_with_its_price()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        // One coin short of the price: the refusal must leave both the level and the balance as
        // they were.
        match.Game.coins = 999;
        home.addExpansion();
        Assert.Equal(0, home.expansionLevel);
        Assert.Equal(999, match.Game.coins);
        Assert.Equal("1000 coins are required to build a new turret slot", match.Hud.tipText.Text);
    }

    [Fact]
    public void The_opponent_placing_a_turret_in_slot_three_gets_exactly_one_free_expansion()
    {
        var match = Match();
        var enemyBase = match.Game.baseEnemy;
        var coins = match.Game.coins;
        // Slot 3 is beyond an unexpanded base, so placing there raises the level from 0 to 1
        // without touching the player's coins.
        enemyBase.setUpTurret(3, 9);
        Assert.Equal(1, enemyBase.expansionLevel);
        Assert.Equal(coins, match.Game.coins);
        Assert.Equal(9, enemyBase.turrets[3]!.id);
        Assert.Same(enemyBase.Object, enemyBase.turrets[3]!.Object.Parent);
        // Position is compared in X and Y alone, leaving the turret's depth out of the check.
        var spot = enemyBase.buildSpots[3].Position;
        Assert.Equal(new Vector2(spot.X, spot.Y), new Vector2(enemyBase.turrets[3]!.Object.Position.X, enemyBase.turrets[3]!.Object.Position.Y));
    }

    [Fact]
    public void Advancing_an_age_adds_its_health_bonus_and_shows_its_pictures()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        Assert.Equal(500f, home.health);
        home.UpgradeAge();
        // The first age adds 600 to both current and maximum health (500 to 1100); the second adds
        // 900 to the maximum (1100 to 2000).
        Assert.Equal(1100f, home.health);
        Assert.Equal(1100f, home.maxHealth);
        Assert.Equal(1, home.age);
        Assert.Equal("Bases/base_1", home.baseObject.GetBehaviour<Platform.Drawing.SpriteRenderer>()!.Sprite!.Path);
        Assert.Equal("Bases/ext3_1", home.extend3.GetBehaviour<Platform.Drawing.SpriteRenderer>()!.Sprite!.Path);
        home.UpgradeAge();
        Assert.Equal(2000f, home.maxHealth);
    }

    [Fact]
    public void The_special_is_ready_after_the_first_step_and_then_every_fifty_seconds_of_play()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        home.special();
        Assert.Equal(1, match.Game.numGlobalSpellsUsed);
        Assert.Single(match.Engine.Roots, o => o.Name == "Specials/SpecialComets");
        // An immediate second call must be ignored, so the count of spells used stays at 1.
        home.special();
        Assert.Equal(1, match.Game.numGlobalSpellsUsed);
        // Sixty paused seconds would exceed the fifty-second wait if they counted, so the refusal
        // below shows that the cooldown stands still during a pause.
        match.Game.IsPaused = true;
        match.RunSeconds(60f);
        match.Game.IsPaused = false;
        home.special();
        Assert.Equal(1, match.Game.numGlobalSpellsUsed);
        match.RunSeconds(50.02f);
        home.special();
        Assert.Equal(2, match.Game.numGlobalSpellsUsed);
        // `Last` picks the newest cast, as the first one's object may still be among the roots.
        Assert.Equal(Unit.T_GOOD, match.Engine.Roots.Last(o => o.Name == "Specials/SpecialComets").GetBehaviour<FixtureSpecial>()!.team);
    }

    [Fact]
    public void A_base_with_negative_health_reads_zero_after_the_next_step_and_its_bar_eases_down()
    {
        var match = Match();
        var home = match.Game.baseEnemy;
        var bar = home.healthBar.LocalScale.X;
        // 500 - 600 leaves -100 straight after the hit; the clamp to 0 comes with the next step.
        // That same step leaves the bar at 0.8 of its width, so it shrinks gradually rather than
        // jumping to empty.
        home.damage(600f);
        Assert.Equal(-100f, home.health);
        match.Step();
        Assert.Equal(0f, home.health);
        Assert.Equal(bar * 0.8f, home.healthBar.LocalScale.X, 3);
    }
}
