/*
 * Moves the mouse over HUD buttons and checks the tooltip's title and line, when it stays hidden,
 * and that it fits the window. HoverOver does the work for the tests: it points at a button's
 * centre, runs a frame and reads the box that the CommandTooltip behaviour shows. Expected texts
 * are either written out in the Commands table or built from the game's own turret data.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Progress;
using Kestrova.Platform.Ui;
using Kestrova.Tests.Harness;
using Kestrova.Tests.Layout;

namespace Kestrova.Tests.Controls;

/// <summary>The box that names a HUD button under the mouse and says what it costs and does.</summary>
public sealed class HoverTests
{
    private static CommandTooltip Tooltip(MatchHarness match) =>
        match.Engine.Roots.Single(r => r.Name == "Command HUD").GetBehaviour<CommandTooltip>()!;

    /// <summary>
    /// Gives null when the box is hidden, so a test can tell no tooltip from a wrong text. The
    /// button's rectangle is read before the frame runs and its centre taken: a button at x 100 and
    /// 40 wide puts the mouse at x 120.
    /// </summary>
    private static (string Title, string Line)? HoverOver(MatchHarness match, UiButton button)
    {
        var rect = button.Element!.ScreenRect;
        match.Host.MoveMouse(new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f)));
        match.Frame();
        var tooltip = Tooltip(match);
        return tooltip.box.Object.ActiveSelf ? (tooltip.title.Text, tooltip.line.Text) : null;
    }

    /// <summary>
    /// Each row holds a menu, a button index in it, and the exact title and line. The same index
    /// means different things by menu: 5 advances the age in the root menu and goes back in the
    /// unit menu.
    /// </summary>
    public static TheoryData<int, int, string, string> Commands => new()
    {
        { CanvasHud.M_ROOT, 1, "Train units", "Open the units of the caveman age" },
        { CanvasHud.M_ROOT, 4, "Buy a turret slot", "1,000 coins for turret slot 2 of 4" },
        { CanvasHud.M_ROOT, 5, "Advance to the next age", "4000 experience required for the medieval age" },
        { CanvasHud.M_UNIT, 1, "Clubman", "15 coins · Melee: fights hand to hand" },
        { CanvasHud.M_UNIT, 2, "Slingshot Man", "25 coins · Ranged: strikes from a distance" },
        { CanvasHud.M_UNIT, 5, "Back", "Back to the commands" },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Hovering_a_command_button_names_it_with_its_price_and_what_it_does(int menu, int index, string title, string line)
    {
        var match = MatchHarness.Quiet();
        match.Hud.switchToMenu(menu);
        Assert.Equal((title, line), HoverOver(match, match.Hud.CommandButton(index)!));
    }

    [Fact]
    public void A_turret_button_tells_its_price_damage_and_range()
    {
        var match = MatchHarness.Quiet();
        match.Hud.switchToMenu(CanvasHud.M_TURRET);
        // Row 0 is the turret behind button 1. Building the expected text from it lets prices and
        // damage be rebalanced without touching this test, and StartsWith leaves the rest of the
        // line free.
        var row = match.Game.turrets[0];
        var shown = HoverOver(match, match.Hud.CommandButton(1)!);
        Assert.Equal(row.name, shown!.Value.Title);
        Assert.StartsWith($"{row.cost} coins · damage {row.damage}, range {row.range}", shown.Value.Line);
    }

    [Fact]
    public void The_special_counts_down_and_nothing_shows_away_from_the_buttons()
    {
        var match = MatchHarness.Quiet();
        // The value is the time already waited: 20 s gone with 30 s left means a wait of 50 s in
        // all.
        match.Game.baseFriendly.lastSpecialTime = 20f;
        var shown = HoverOver(match, match.Hud.CommandButton(0)!);
        Assert.Equal("Special attack", shown!.Value.Title);
        Assert.EndsWith("ready in 30 s", shown.Value.Line);
        match.Host.MoveMouse(new Vector2(640f, 300f));
        match.Frame();
        Assert.False(Tooltip(match).box.Object.ActiveSelf);
    }

    [Fact]
    public void A_pointer_off_the_window_neither_scrolls_the_field_nor_hovers()
    {
        var match = MatchHarness.Quiet();
        var camera = match.Engine.MainCamera!.Object;
        var start = camera.Position.X;
        // This spot is close enough to the right edge to scroll the field, as the second half of
        // the test shows, so only the pointer's absence can keep the camera still.
        match.Host.MoveMouse(new Vector2(1275f, 300f));
        match.Host.MouseLeavesWindow();
        match.RunSeconds(0.5f);
        Assert.Equal(start, camera.Position.X, 3);
        // The mouse has not moved; only its presence changes. Scrolling now proves that the first
        // check did not pass merely because the spot was harmless.
        match.Host.MouseLeavesWindow(left: false);
        match.RunSeconds(0.5f);
        Assert.True(camera.Position.X > start + 1f);

        // HoverOver moves the mouse onto the button, but the pointer still counts as outside, so
        // no box may appear.
        match.Host.MouseLeavesWindow();
        Assert.Null(HoverOver(match, match.Hud.CommandButton(1)!));
    }

    [Theory]
    [MemberData(nameof(MatchLayoutTests.Sizes), MemberType = typeof(MatchLayoutTests))]
    public void The_box_stays_inside_the_window_even_under_the_pause_button(int width, int height)
    {
        // The harness is built directly to choose the window size, so the idle opponent has to be
        // set by hand before Start.
        var match = new MatchHarness(width: width, height: height);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        // The box must be showing first, or the check for elements outside the window would pass
        // without testing it.
        Assert.NotNull(HoverOver(match, match.Hud.pauseButton));
        Assert.Empty(DrawnElements.OutsideWindow(match.Engine));
        Assert.NotNull(HoverOver(match, match.Hud.CommandButton(1)!));
        Assert.Empty(DrawnElements.OutsideWindow(match.Engine));
    }
}
