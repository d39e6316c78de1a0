/*
 * Plays the match through the HUD whose buttons are objects in the world, and checks its menus,
 * prices, building, selling, pause and special, both alone and beside the command HUD in
 * match.Hud. Match sets up the harness and finds the world HUD; Tap clicks a world position and
 * steps one frame. A target is hit by its distance from the tap, so one tap can reach two things.
 * Some displays follow the state a frame later, which is why many tests step another frame before
 * reading them. The last test hands a whole match to WorldHudSimulation.
 */
using System.Numerics;
using Kestrova.Ai;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Progress;
using Kestrova.Tests.Harness;
using Kestrova.Weapons;

namespace Kestrova.Tests.Hud;

public sealed class WorldHudTests
{
    /// <summary>
    /// The surface, the template and the opponent are set before Start, because the scene gets its
    /// world HUD, or none, as the match starts. The turrets are replaced afterwards by fifteen of
    /// one price that share the fixture template, so a test can name a turret by its index. With
    /// ControlSurface.Command the returned Hud is null despite its type.
    /// </summary>
    private static (MatchHarness Match, Kestrova.Hud.Hud Hud) Match(int turretCost = 75, ControlSurface surface = ControlSurface.World)
    {
        var match = new MatchHarness();
        Kestrova.Hud.Hud.surface = surface;
        match.AddTemplate("Fixture/Turret", root => root.AddBehaviour<TurretAnimated>());
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        var turret = match.Engine.Resources.Load<Platform.Resources.Template>("Fixture/Turret");
        match.Game.turrets = [.. Enumerable.Range(0, 15).Select(i => new TurretData(20, 0, 10, 200, "Turret " + i, turretCost, 0, null, turret))];
        return (match, Find(match.Engine)!);
    }

    /// <summary>
    /// Looks at root objects only and gives null when none has the HUD. Tests call it again after a
    /// restart, as the old reference belongs to the old scene.
    /// </summary>
    private static Kestrova.Hud.Hud? Find(Engine engine) => engine.Roots.Select(r => r.GetBehaviour<Kestrova.Hud.Hud>()).FirstOrDefault(h => h != null);

    private static void Tap(MatchHarness match, Vector2 world)
    {
        match.ClickWorld(world);
        match.Frame();
    }

    /// <summary>
    /// Reads the target's position at the moment of the tap, so a target that was moved is tapped
    /// where it now lies. The offset is for testing how far from its centre a target still answers.
    /// </summary>
    private static void Tap(MatchHarness match, SceneObject target, Vector2 offset = default) =>
        Tap(match, new Vector2(target.Position.X, target.Position.Y) + offset);

    /// <summary>
    /// Gives one entry for each label in order, with "-" for a hidden one, so a single comparison
    /// covers both the texts and which labels show.
    /// </summary>
    private static string[] Prices(Kestrova.Hud.Hud hud) =>
        [.. hud.priceDisplays.Select(p => p.ActiveSelf ? p.GetBehaviourInChildren<Platform.Drawing.WorldText>()!.Text : "-")];

    [Fact]
    public void Without_a_world_hud_in_the_scene_the_command_hud_alone_runs_the_match()
    {
        var (match, hud) = Match(surface: ControlSurface.Command);
        Assert.Null(hud);
        Assert.True(match.Hud.topOfHud.ActiveInHierarchy);
    }

    [Fact]
    public void With_both_surfaces_the_world_bar_sits_under_the_command_bar_and_both_answer()
    {
        var (match, hud) = Match(surface: ControlSurface.Both);
        Assert.True(match.Hud.topOfHud.ActiveInHierarchy);
        var camera = match.Engine.MainCamera!;
        // The top of the view less the bar's height in world units: 104 / 72 is about 1.44. The
        // 0.9 below is the room the button needs above its centre.
        var commandBarBottom = camera.Object.Position.Y + camera.HalfHeight - (104f / 72f);
        Assert.True(hud.unitsButton.Position.Y + 0.9f < commandBarBottom);
        Tap(match, hud.unitsButton);
        Assert.Equal(Kestrova.Hud.Hud.M_UNIT, hud.currentMenu);
        // Each HUD keeps its own menu, so opening one here must leave the other at its root.
        Assert.Equal(CanvasHud.M_ROOT, match.Hud.currentMenu);
    }

    [Fact]
    public void With_the_world_hud_alone_the_command_bar_and_pause_menu_are_never_shown()
    {
        var (match, hud) = Match();
        Tap(match, hud.settingsButton);
        Assert.True(match.Game.isPaused);
        // The overlay and the bars follow the pause on the next frame.
        match.Frame();
        Assert.False(match.Hud.pauseMenu.ActiveInHierarchy);
        Assert.True(hud.pauseOverlay.ActiveInHierarchy);
        Assert.False(hud.top.ActiveSelf);
        Tap(match, hud.resumeButton);
        Assert.False(match.Game.isPaused);
        match.Frame();
        Assert.False(match.Hud.topOfHud.ActiveInHierarchy);
        Assert.True(hud.top.ActiveSelf);
        Assert.False(hud.pauseOverlay.ActiveInHierarchy);
    }

    [Fact]
    public void The_unit_menu_shows_the_ages_group_with_plain_prices_and_queues_what_is_tapped()
    {
        var (match, hud) = Match();
        Tap(match, hud.unitsButton);
        Assert.Equal(Kestrova.Hud.Hud.M_UNIT, hud.currentMenu);
        Assert.True(hud.cavemanGroup.ActiveSelf);
        Assert.False(hud.rootGroup.ActiveSelf);
        Assert.True(hud.backButton.ActiveSelf);
        Tap(match, hud.slingshotButton);
        Assert.Equal([1], match.Game.unitProductionQueue.Select(q => q.unitType));
        // A new match has 175 coins, and the slingshot man costs 25.
        Assert.Equal(150, match.Game.coins);
        Assert.Equal(["-", "15", "25", "100"], Prices(hud));

        // The age is set directly, and the labels pick it up on the next frame. The first label is
        // used only in the future age here, which has a fourth unit to sell.
        match.Game.age = Game.AGE_WW2;
        match.Frame();
        Assert.Equal(["-", "1500", "2000", "7000"], Prices(hud));
        match.Game.age = Game.AGE_FUTURE;
        match.Frame();
        Assert.Equal(["5000", "6000", "20000", "150000"], Prices(hud));

        Tap(match, hud.backButton);
        Assert.Equal(Kestrova.Hud.Hud.M_ROOT, hud.currentMenu);
        Assert.True(hud.rootGroup.ActiveSelf);
        match.Frame();
        Assert.Equal(["-", "-", "-", "-"], Prices(hud));
    }

    [Fact]
    public void A_unit_button_of_another_age_does_nothing_even_where_it_is_tapped()
    {
        var (match, hud) = Match();
        // Plenty of coins, so an empty queue cannot be put down to the price.
        match.Game.coins = 100000;
        Tap(match, hud.unitsButton);
        Tap(match, hud.godsBladeButton);
        Assert.Empty(match.Game.unitProductionQueue);
    }

    [Fact]
    public void An_unaffordable_turret_returns_to_the_root_menu_without_a_tip()
    {
        // 500 is more than the 175 coins at the start, so the choice is refused.
        var (match, hud) = Match(turretCost: 500);
        Tap(match, hud.turretsButton);
        Assert.Equal(Kestrova.Hud.Hud.M_TURRET, hud.currentMenu);
        match.Frame();
        Assert.Equal(["-", "500", "500", "500"], Prices(hud));
        Tap(match, hud.t_slingButton);
        Assert.Equal(Kestrova.Hud.Hud.M_ROOT, hud.currentMenu);
        Assert.False(hud.isCancelMode);
        Assert.True(hud.rootGroup.ActiveSelf);
        Assert.Equal("", hud.tipText.Text);
        Assert.False(match.Hud.tipText.Object.ActiveSelf);
        Assert.DoesNotContain(match.Game.baseFriendly.buildSpots, s => s.ActiveSelf);
    }

    [Fact]
    public void Choosing_a_turret_prompts_for_a_spot_and_the_spot_tap_builds_it_quietly()
    {
        var (match, hud) = Match(turretCost: 75);
        var home = match.Game.baseFriendly;
        Tap(match, hud.turretsButton);
        Tap(match, hud.t_eggButton);
        Assert.True(hud.isCancelMode);
        Assert.Equal(1, hud.turretToBuildId);
        // Choosing a turret costs nothing yet. The 75 coins are taken when the spot is tapped,
        // which leaves 100.
        Assert.Equal(175, match.Game.coins);
        match.Frame();
        Assert.Equal("Tap on build spot to construct Turret 1", hud.tipText.Text);
        Assert.True(hud.cancelButton.ActiveSelf);
        Assert.False(hud.t_cavemanGroup.ActiveSelf);
        Assert.All(hud.priceDisplays, p => Assert.False(p.ActiveSelf));

        // Remembers how many sounds have played, so that the check below skips those from before
        // the build.
        var sounds = match.Engine.Audio.Plays.Count;
        Tap(match, home.buildSpots[0]);
        Assert.True(home.HasTurret(0));
        Assert.Equal(100, match.Game.coins);
        Assert.False(hud.isCancelMode);
        Assert.Equal(Kestrova.Hud.Hud.M_ROOT, hud.currentMenu);
        Assert.DoesNotContain(match.Engine.Audio.Plays.Skip(sounds), p => p.Clip == PrefabCache.buildTurretSound!.Name);
        Assert.True(GameState.turretsBuilt![1]);
        match.RunSeconds(0.2f);
        Assert.Equal("", hud.tipText.Text);
    }

    /// <summary>
    /// The cancel target reaches twice as far as the others, and its limit is exclusive: 1.99 away
    /// still cancels, 2.01 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(1.99f, true)]
    [InlineData(2.01f, false)]
    public void The_cancel_target_is_hit_below_two_units(float distance, bool cancels)
    {
        var (match, hud) = Match();
        Tap(match, hud.sellTurretsButton);
        match.Frame();
        Assert.True(hud.isCancelMode);
        // straight down from the cancel target, where no other target lies
        Tap(match, hud.cancelButton, new Vector2(0f, -distance));
        Assert.Equal(!cancels, hud.isCancelMode);
    }

    /// <summary>
    /// Tried on the units button: a tap 0.99 below its centre opens the unit menu, and one 1.01
    /// below leaves the root menu.
    /// </summary>
    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1.01f, false)]
    public void Every_other_target_is_hit_below_one_unit(float distance, bool hit)
    {
        var (match, hud) = Match();
        Tap(match, hud.unitsButton, new Vector2(0f, -distance));
        Assert.Equal(hit ? Kestrova.Hud.Hud.M_UNIT : Kestrova.Hud.Hud.M_ROOT, hud.currentMenu);
    }

    [Fact]
    public void A_tap_on_a_sell_marker_and_a_root_target_at_once_sells_the_turret_and_acts_on_the_target()
    {
        var (match, hud) = Match(turretCost: 75);
        var home = match.Game.baseFriendly;
        home.setUpTurret(0, 0);
        Tap(match, hud.sellTurretsButton);
        Assert.True(home.sellSpots[0].ActiveSelf);
        // the units target laid over the marker
        hud.unitsButton.Position = home.sellSpots[0].Position;
        // Read after the turret is set up, so only the sale can change the count. Half of 75 is
        // 37.5, and the player gets 37.
        var coins = match.Game.coins;
        Tap(match, home.sellSpots[0]);
        Assert.False(home.HasTurret(0));
        Assert.Equal(coins + 37, match.Game.coins);
        Assert.Equal(1f, GameState.achievements![GameState.A_SELL_TURRET].progress);
        Assert.False(hud.isCancelMode);
        Assert.DoesNotContain(home.sellSpots, s => s.ActiveSelf);
        // The sale does not use up the tap: the units button under the same point opens its menu
        // as well.
        Assert.Equal(Kestrova.Hud.Hud.M_UNIT, hud.currentMenu);
    }

    [Fact]
    public void The_pause_overlay_restarts_without_an_advert()
    {
        var (match, hud) = Match();
        // The headless service keeps a list of the adverts shown, so an empty list proves that the
        // restart asked for none.
        var sdk = (HeadlessAdvertising)match.Engine.Advertising;
        Tap(match, hud.settingsButton);
        Tap(match, hud.restartButton);
        match.Frame();
        Assert.True(match.Engine.Scenes.IsLoading);
        Assert.Empty(sdk.Shows);
        Assert.False(hud.pauseOverlay.ActiveSelf);
        // Runs past the two seconds of the curtain, so that the new scene with its own HUD is up.
        match.RunSeconds(2.2f);
        Assert.NotSame(hud, Find(match.Engine));
    }

    [Fact]
    public void The_special_target_fires_and_its_timer_covers_it_while_cooling_down()
    {
        var (match, hud) = Match();
        var home = match.Game.baseFriendly;
        match.Frame();
        Assert.False(hud.specialTimer.Object.ActiveSelf);
        Tap(match, hud.specialButton);
        Assert.True(home.lastSpecialTime < 1f);
        match.Frame();
        Assert.True(hud.specialTimer.Object.ActiveSelf);
        // Only one frame has passed since the shot, so the cut-off has hardly moved from 0.
        Assert.InRange(hud.specialTimer.GetFloat("_CutOff"), 0f, 0.01f);
    }

    [Fact]
    public void The_special_target_shows_the_special_of_the_players_age()
    {
        var (match, hud) = Match();
        match.Frame();
        Assert.Same(match.Game.specialsSprites[0], hud.specialFace.Sprite);
        Game.isHack = true;
        // Each upgrade moves the special on by one sprite, so two of them lead from index 0 to
        // index 2.
        match.Game.upgradeAge();
        match.Game.upgradeAge();
        match.Frame();
        Assert.Same(match.Game.specialsSprites[2], hud.specialFace.Sprite);
    }

    [Fact]
    public void A_whole_match_is_played_through_the_world_hud_alone_to_its_end()
    {
        // The fixed seed is there to make the match run the same way each time. Unlike the other
        // tests, this one uses the real EnemyAi.
        var match = new MatchHarness(seed: 3);
        Kestrova.Hud.Hud.surface = ControlSurface.World;
        GameState.enemyAi = new EnemyAi();
        // The limit of 90,000 steps makes a match that never ends fail the next assertion instead
        // of running on.
        var outcome = WorldHudSimulation.Run(match.Host, maxSteps: 50 * 60 * 30);
        Assert.True(Game.instance!.isGameOver, $"the match was still {outcome.Result} after {outcome.Steps} steps");
        // The age reached and the number of units show that the match was really played through
        // the menus and not lost at the start.
        Assert.True(outcome.PlayerAge >= Game.AGE_RENAISSANCE);
        Assert.True(Game.instance.meeleUnitsBuild + Game.instance.rangedUnitsBuilt > 30);
        Assert.DoesNotContain(match.Log.Lines, l => l.Level != Platform.Services.LogLevel.Info);
    }
}
