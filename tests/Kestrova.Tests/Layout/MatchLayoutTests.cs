/*
 * Puts a match into each of its screens at several window sizes and checks that the interface fits
 * the window and that the camera shows enough of the field. Match starts a game against an idle
 * opponent, the tests set the game's state directly and let it run until the screen has settled,
 * and AssertInside reports what DrawnElements finds beyond the edges. Screen rectangles are in
 * pixels with Y growing upwards.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Layout;

/// <summary>The match's interface and field at the window sizes players have, from 4:3 to 21:9.</summary>
public sealed class MatchLayoutTests
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 800, 600 },
        { 1280, 800 },
        { 1920, 1080 },
        { 2560, 1080 },
        { 3840, 1600 },
    };

    /// <summary>
    /// The opponent is set before Start, so the match begins with one that leaves the field alone.
    /// </summary>
    private static MatchHarness Match(int width, int height)
    {
        var match = new MatchHarness(width: width, height: height);
        GameState.enemyAi = new IdleOpponent();
        return match.Start();
    }

    /// <summary>
    /// The message names the state as well as the elements, because one test passes through several
    /// screens.
    /// </summary>
    private static void AssertInside(MatchHarness match, string state)
    {
        var outside = DrawnElements.OutsideWindow(match.Engine);
        Assert.True(outside.Count == 0, $"{state}: {string.Join("; ", outside)}");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_screen_of_the_match_stays_inside_the_window(int width, int height)
    {
        var match = Match(width, height);
        var hud = match.Hud;
        var game = match.Game;
        // The future age has four units to choose from, which makes its unit menu the fullest one
        // to fit.
        game.age = Game.AGE_FUTURE;
        hud.showTip("You need more coins to build this turret", 2f);
        game.addAchievementToShow("Win with only ranged units");
        // A second gives the tip and the achievement time to come into view; one still above the
        // top edge would count as hidden and go unchecked.
        match.RunSeconds(1f);
        AssertInside(match, "root menu with a tip and an achievement");

        hud.switchToMenu(CanvasHud.M_UNIT);
        match.Frame();
        AssertInside(match, "unit menu of the future age");
        hud.switchToMenu(CanvasHud.M_TURRET);
        match.Frame();
        AssertInside(match, "turret menu");

        game.IsPaused = true;
        match.Frame();
        AssertInside(match, "pause menu");
        // The pause is lifted first, so that the match can run on to its victory screen.
        game.IsPaused = false;

        game.baseEnemy.health = 0f;
        match.RunSeconds(1f);
        AssertInside(match, "victory");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_defeat_menu_and_the_generals_panel_stay_inside_the_window(int width, int height)
    {
        var match = Match(width, height);
        // The line break makes the panel hold two lines of text.
        match.Game.ShowGeneralMessage("I have waited a long time for this battle.\nShow me what you have.");
        match.Frame();
        AssertInside(match, "general's message");
        match.Game.baseFriendly.health = 0f;
        match.RunSeconds(1f);
        AssertInside(match, "defeat");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Achievements_announced_at_a_victory_show_clear_of_its_ribbon(int width, int height)
    {
        var match = Match(width, height);
        match.Game.baseEnemy.health = 0f;
        match.Frame();
        // Winning unlocks an achievement by itself. Without one in the list there would be no
        // pop-down to measure.
        Assert.NotEmpty(match.Game.achievementsToShow);
        match.RunSeconds(2f);
        var popdown = match.Game.achievementPopdown.ScreenRect;
        var ribbon = match.Hud.victoryMenu.Object.Children.Single(c => c.Name == "Victory Banner").GetBehaviour<Platform.Ui.UiImage>()!.ScreenRect;
        // Y grows upwards, so the pop-down's lower edge must be at or above the ribbon's upper
        // edge, give or take half a pixel.
        Assert.True(popdown.Y >= ribbon.Y + ribbon.Height - 0.5f, $"pop-down {popdown} over ribbon {ribbon}");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_field_is_never_narrower_than_a_16_by_9_window_shows_and_both_health_bars_fit_at_the_limits(int width, int height)
    {
        var match = Match(width, height);
        var camera = match.Engine.MainCamera!;
        // a resting mouse near an edge would scroll the field by itself
        match.Host.MoveMouse(new Vector2(width * 0.5f, height * 0.5f));
        // The least half-width is 5 × 16 / 9, about 8.89. At 4:3 a half-height of 5 would give
        // only 6.67, so the view has to grow taller there.
        Assert.True(camera.HalfWidth >= (5f * 16f / 9f) - 1e-3f, $"half-width {camera.HalfWidth}");
        // The lower left corner of the window stays at -5, so added height goes to the top of the
        // view.
        Assert.Equal(-5f, camera.ScreenToWorld(Vector3.Zero).Y, 0.01f);

        foreach (var (key, home) in new[] { (Platform.Input.Key.Left, match.Game.baseFriendly), (Platform.Input.Key.Right, match.Game.baseEnemy) })
        {
            match.Host.HoldKey(key);
            // Six seconds of scrolling brings the camera to its limit on that side. The key is
            // released afterwards so that it does not work against the other one in the next
            // round.
            match.RunSeconds(6f);
            match.Host.HoldKey(key, held: false);
            var bars = new List<SpriteRenderer>();
            // Starts from the bar's parent, so the sprites beside the bar are measured too.
            home.healthBar.Parent!.GetBehavioursInChildren(bars);
            Assert.NotEmpty(bars);
            foreach (var bar in bars)
            {
                var box = bar.Bounds;
                // Both corners of the sprite's bounds are turned into pixels, and the whole box
                // must lie within the window.
                var low = camera.WorldToScreen(new Vector3(box.Min, 0f));
                var high = camera.WorldToScreen(new Vector3(box.Max, 0f));
                Assert.True(low.X >= 0f && high.X <= width && low.Y >= 0f && high.Y <= height, $"{bar.Object.Name} spans {low}..{high} in {width}×{height}");
            }
        }
    }
}
