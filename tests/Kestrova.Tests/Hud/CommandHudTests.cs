/*
 * Drives the command HUD of a running match, partly by calling its menu methods and partly by
 * clicks sent through the headless host. Match() builds the scene with an opponent that never acts
 * and fixture turrets of one known price, so coin totals can be checked exactly. Clicks take
 * effect on the next frame, so tests run a frame after a tap before reading the result.
 * Game.isHack is static and is cleared for the next test by the reset in the harness constructor.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;

namespace Kestrova.Tests.Hud;

public sealed class CommandHudTests
{
    /// <summary>
    /// The order matters. The template and the idle opponent go in after the constructor, which
    /// sets a standard opponent, and before Start, which loads the scene. The turret table is
    /// replaced after Start, because match.Game throws until a match is running.
    /// </summary>
    private static MatchHarness Match(int turretCost = 75)
    {
        var match = new MatchHarness();
        match.AddTemplate("Fixture/Turret", root => root.AddBehaviour<TurretAnimated>());
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        var turret = match.Engine.Resources.Load<Platform.Resources.Template>("Fixture/Turret");
        // All 15 entries share one price and one template, so a test need not care which turret a
        // menu button stands for.
        match.Game.turrets = [.. Enumerable.Range(0, 15).Select(i => new TurretData(20, 0, 10, 200, "Turret " + i, turretCost, 0, null, turret))];
        return match;
    }

    /// <summary>
    /// Drops the depth of the point, queues the click and runs the frame that handles it.
    /// </summary>
    private static void TapWorld(MatchHarness match, Vector3 world)
    {
        match.ClickWorld(new Vector2(world.X, world.Y));
        match.Frame();
    }

    /// <summary>
    /// Exact halves go to the even tenth: 1250 is 1.25 and gives 1.2k, while 1350 is 1.35 and gives
    /// 1.4k. A zero decimal is dropped, so 1050 becomes 1.0 and shows as 1k. Below 1000 the number
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1049, "1k")]
    [InlineData(1050, "1k")]
    [InlineData(1250, "1.2k")]
    [InlineData(1350, "1.4k")]
    [InlineData(1450, "1.4k")]
    [InlineData(1500, "1.5k")]
    [InlineData(1550, "1.6k")]
    [InlineData(7000, "7k")]
    [InlineData(150000, "150k")]
    public void Prices_are_shortened_to_thousands_with_one_decimal(int cost, string text) =>
        Assert.Equal(text, CanvasHud.minimizeCost(cost));

    [Fact]
    public void Choosing_a_turret_costs_nothing_and_coins_spent_before_the_tap_refuse_the_build()
    {
        var match = Match();
        var hud = match.Hud;
        match.Game.coins = 100;
        hud.switchToMenu(CanvasHud.M_TURRET);
        hud.turretMenuPress(1);
        Assert.True(hud.isBuildMode);
        Assert.Equal(100, match.Game.coins);
        // A frame without a tap must leave build mode on.
        match.Frame();
        Assert.True(hud.isBuildMode);
        // 50 is below the price of 75, so the price has to be checked again at the tap, not only
        // when the turret was chosen.
        match.Game.coins = 50;
        TapWorld(match, match.Game.baseFriendly.buildSpots[0].Position);
        Assert.False(hud.isBuildMode);
        Assert.Equal("You need more coins to construct this turret!", hud.tipText.Text);
        Assert.False(match.Game.baseFriendly.HasTurret(0));

        match.Game.coins = 100;
        hud.switchToMenu(CanvasHud.M_TURRET);
        hud.turretMenuPress(1);
        match.Frame();
        TapWorld(match, match.Game.baseFriendly.buildSpots[0].Position);
        Assert.True(match.Game.baseFriendly.HasTurret(0));
        // 100 coins less the price of 75.
        Assert.Equal(25, match.Game.coins);
        Assert.True(GameState.turretsBuilt![0]);
    }

    [Fact]
    public void Selling_refunds_half_the_price_rounded_down_even_in_hacked_mode()
    {
        var match = Match(turretCost: 75);
        var hud = match.Hud;
        match.Game.baseFriendly.setUpTurret(0, 0);
        Game.isHack = true;
        // Read after the turret is placed, so only the sale can change the count from here on.
        var coins = match.Game.coins;
        hud.rootMenuPress(3);
        match.Frame();
        TapWorld(match, match.Game.baseFriendly.sellSpots[0].Position);
        // Half of 75 is 37.5, which is rounded down to 37.
        Assert.Equal(coins + 37, match.Game.coins);
        Assert.False(match.Game.baseFriendly.HasTurret(0));
        Assert.Contains("Sell a turret", match.Game.achievementsToShow);
        Assert.False(hud.isSellMode);
    }

    [Fact]
    public void A_tap_away_from_every_marker_cancels_build_mode_with_a_tip()
    {
        var match = Match();
        var hud = match.Hud;
        hud.turretMenuPress(1);
        match.Frame();
        // The middle of the world lies out of reach of the build markers.
        TapWorld(match, new Vector3(0f, 0f, 0f));
        Assert.False(hud.isBuildMode);
        Assert.Equal("Tap on build slot to create turret", hud.tipText.Text);
        Assert.False(match.Game.baseFriendly.buildSpots[0].ActiveSelf);
    }

    [Fact]
    public void Selling_with_no_turret_is_refused()
    {
        var match = Match();
        match.Hud.rootMenuPress(3);
        Assert.Equal("No turrets to sell!", match.Hud.tipText.Text);
        Assert.False(match.Hud.isSellMode);
    }

    [Fact]
    public void The_future_age_unit_menu_shows_four_units_and_button_four_queues_the_super_soldier()
    {
        var match = Match();
        var game = match.Game;
        game.age = Game.AGE_FUTURE;
        var hud = match.Hud;
        hud.switchToMenu(CanvasHud.M_UNIT);
        match.Frame();
        Assert.True(hud.button4.Enabled);
        Assert.Same(hud.age5Sprites[3], hud.button4.Sprite);
        Assert.Equal(4, hud.costs.Count(c => c.ActiveSelf));
        Assert.Equal("150k", hud.costs[3].GetBehaviourInChildren<Platform.Ui.UiText>()!.Text);
        // Lets the press go through although the test never supplies the 150k coins.
        Game.isHack = true;
        hud.unitMenuPress(4);
        Assert.Equal(15, game.unitProductionQueue[^1].unitType);
    }

    /// <summary>
    /// 4000 is the exact threshold for leaving the first age; one point less keeps the button
    /// disabled and the press without effect.
    /// </summary>
    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    public void With_the_experience_for_the_next_age_button_four_pulses_and_advances(int exp, bool advances)
    {
        var match = Match();
        var game = match.Game;
        var hud = match.Hud;
        game.exp = exp;
        hud.switchToMenu(CanvasHud.M_UNIT);
        // Gives the pulse time to run, so that the button shows one of the animation's sprites.
        match.RunSeconds(0.3f);
        Assert.Equal(advances, hud.button4.Enabled);
        if (advances)
            Assert.Contains(hud.button4.Sprite, hud.upgradeAnimation);
        hud.unitMenuPress(4);
        Assert.Equal(advances ? 1 : 0, game.age);
    }

    [Fact]
    public void Two_markers_in_reach_the_nearer_wins()
    {
        var match = Match();
        var home = match.Game.baseFriendly;
        Game.isHack = true;
        home.addExpansion();
        home.addExpansion();
        home.addExpansion();
        var hud = match.Hud;
        hud.turretMenuPress(1);
        match.Frame();
        var near = home.buildSpots[1].Position;
        var far = home.buildSpots[3].Position;
        // A point three tenths of the way from slot 1 to slot 3, so it sits on neither marker but
        // is clearly nearer to slot 1.
        TapWorld(match, near + ((far - near) * 0.3f));
        Assert.True(home.HasTurret(1));
        Assert.False(home.HasTurret(3));
    }

    [Fact]
    public void Pause_is_refused_after_the_end_but_the_defeat_menu_still_restarts()
    {
        var match = Match();
        var game = match.Game;
        // The base's health is only looked at during a frame, so the defeat shows after the next
        // one.
        game.baseFriendly.health = 0f;
        match.Frame();
        Assert.True(game.isGameOver);
        Assert.True(match.Hud.defeatMenu.Object.ActiveSelf);
        match.Hud.settings();
        Assert.False(game.isPaused);
        match.Hud.quitButton();
        // The one load counted is the one made by Start, so quitting has loaded nothing.
        Assert.Equal(1, match.Engine.Scenes.LoadCount);
        match.Hud.restartButton();
        // The restart gets 2.1 seconds to load the scene before the count is read.
        match.RunSeconds(2.1f);
        Assert.Equal(2, match.Engine.Scenes.LoadCount);
        match.Frame();
        Assert.NotSame(game, Game.instance);
        Assert.False(Game.instance!.isGameOver);
    }

    [Fact]
    public void A_tip_shown_while_paused_still_pops_up_and_goes_on_time()
    {
        var match = Match();
        var hud = match.Hud;
        match.Game.IsPaused = true;
        hud.showTip("Hello", 2f);
        Assert.Equal(0.1f, hud.tipText.Object.LocalScale.X, 3);
        // Ten steps are 0.2 seconds, enough for the tip to grow from a tenth of its size to nearly
        // full. The 1.9 seconds that follow bring the total to 2.1, just past the tip's 2 seconds.
        match.Step(10);
        Assert.True(hud.tipText.Object.LocalScale.X > 0.9f);
        match.RunSeconds(1.9f);
        Assert.False(hud.tipText.Object.ActiveSelf);
    }

    [Fact]
    public void Pressing_a_unit_button_on_screen_queues_the_unit()
    {
        var match = Match();
        var hud = match.Hud;
        hud.switchToMenu(CanvasHud.M_UNIT);
        var rect = hud.button1.ScreenRect;
        // Clicks the middle of the button on screen instead of calling unitMenuPress, so the path
        // from mouse to menu is tested too.
        match.Host.Click(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f)));
        match.Frame();
        Assert.Single(match.Game.unitProductionQueue);
        Assert.Equal(0, match.Game.unitProductionQueue[0].unitType);
        // An exact figure that rests on the match's starting coins and the first unit's price, so
        // a change to either must be carried over here.
        Assert.Equal(160, match.Game.coins);
    }
}
