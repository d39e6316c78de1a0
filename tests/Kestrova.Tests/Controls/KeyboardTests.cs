/*
 * Plays a match by key presses and checks the menus, purchases, special, pause menu and scrolling
 * they lead to. Press hands one key to the harness's host and runs a frame, in which the match
 * acts on it. What a number key does depends on the state the earlier presses left, so the order
 * of presses within a test matters. Tests that rebind change KeyBindings.current, which is static
 * and not owned by one match.
 */
using Kestrova.Frontend;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Input;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Controls;

/// <summary>Every command of the match reached from the keyboard, through the frame's input.</summary>
public sealed class KeyboardTests
{
    /// <summary>
    /// Each call is a separate press with its own frame, so the same key twice in a row acts twice,
    /// as when Escape opens and then closes the pause menu.
    /// </summary>
    private static void Press(MatchHarness match, Key key)
    {
        match.Host.PressKey(key);
        match.Frame();
    }

    [Fact]
    public void Escape_opens_the_pause_menu_and_closes_it_again()
    {
        var match = MatchHarness.Quiet();
        Press(match, Key.Escape);
        Assert.True(match.Game.isPaused);
        Assert.True(match.Hud.pauseMenu.ActiveSelf);
        Press(match, Key.Escape);
        Assert.False(match.Game.isPaused);
        Assert.False(match.Hud.pauseMenu.ActiveSelf);
    }

    [Fact]
    public void The_number_keys_train_units_and_five_goes_back()
    {
        var match = MatchHarness.Quiet();
        var hud = match.Hud;
        match.Game.coins = 1000;
        // The first D1 only opens the unit menu; the next D1 is read in that menu and trains the
        // first unit.
        Press(match, Key.D1);
        Assert.Equal(CanvasHud.M_UNIT, hud.currentMenu);
        Press(match, Key.D1);
        Press(match, Key.D2);
        Press(match, Key.D3);
        // Unit types count from 0 where the keys count from 1, and the queue keeps the order of
        // the presses.
        Assert.Equal([0, 1, 2], match.Game.unitProductionQueue.Select(q => q.unitType));
        Press(match, Key.D5);
        Assert.Equal(CanvasHud.M_ROOT, hud.currentMenu);
    }

    [Fact]
    public void A_turret_is_chosen_built_and_sold_by_number_keys()
    {
        var match = MatchHarness.Quiet();
        var home = match.Game.baseFriendly;
        match.Game.coins = 1000;
        Press(match, Key.D2);
        Assert.Equal(CanvasHud.M_TURRET, match.Hud.currentMenu);
        // In the turret menu D1 picks the turret; once build mode is on, the next D1 picks slot 0.
        Press(match, Key.D1);
        Assert.True(match.Hud.isBuildMode);
        Press(match, Key.D1);
        Assert.True(home.HasTurret(0));
        Assert.False(match.Hud.isBuildMode);
        // Read after the turret has been paid for, so the later comparison measures only what the
        // sale gives back.
        var coins = match.Game.coins;

        // With no slot choice open, D3 is the menu's sell command; during a choice it would mean
        // the third slot.
        Press(match, Key.D3);
        Assert.True(match.Hud.isSellMode);
        Press(match, Key.D1);
        Assert.False(home.HasTurret(0));
        Assert.True(match.Game.coins > coins);
    }

    [Fact]
    public void A_slot_key_for_a_slot_not_offered_cancels_the_build_as_a_tap_beside_the_markers_would()
    {
        var match = MatchHarness.Quiet();
        match.Game.coins = 1000;
        Press(match, Key.D2);
        Press(match, Key.D1);
        // D3 stands for slot index 2, but without an expansion only the first slot is offered. The
        // key ends build mode and leaves the tip on screen, and nothing is built.
        Press(match, Key.D3);
        Assert.False(match.Hud.isBuildMode);
        Assert.Equal("Tap on build slot to create turret", match.Hud.tipText.Text);
        Assert.False(match.Game.baseFriendly.HasTurret(2));
    }

    [Fact]
    public void Backspace_cancels_a_slot_choice_quietly_and_otherwise_leaves_the_menu()
    {
        var match = MatchHarness.Quiet();
        match.Game.coins = 1000;
        Press(match, Key.D2);
        Press(match, Key.D1);
        // Backspace undoes one level at a time. Here it ends the slot choice, hides the marker and
        // shows no tip, and the turret menu stays open; the second press returns to the root menu.
        Press(match, Key.Backspace);
        Assert.False(match.Hud.isBuildMode);
        Assert.False(match.Game.baseFriendly.buildSpots[0].ActiveSelf);
        Assert.False(match.Hud.tipText.Object.ActiveSelf);
        Assert.Equal(CanvasHud.M_TURRET, match.Hud.currentMenu);
        Press(match, Key.Backspace);
        Assert.Equal(CanvasHud.M_ROOT, match.Hud.currentMenu);
    }

    [Fact]
    public void Four_buys_a_turret_slot_and_five_asks_for_the_next_age()
    {
        var match = MatchHarness.Quiet();
        match.Game.coins = 100000;
        Press(match, Key.D4);
        Assert.Equal(1, match.Game.baseFriendly.expansionLevel);
        // Coins are plentiful but experience is short, so the key only brings up a tip. The same
        // key advances the age once experience is raised well past the requirement.
        Press(match, Key.D5);
        Assert.EndsWith("experience required to upgrade to the next age!", match.Hud.tipText.Text);
        match.Game.exp = 100000;
        Press(match, Key.D5);
        Assert.Equal(Game.AGE_MEDIEVAL, match.Game.age);
    }

    [Fact]
    public void Space_fires_the_special_and_a_rebound_key_takes_its_place()
    {
        var match = MatchHarness.Quiet();
        var home = match.Game.baseFriendly;
        // A large value means the special has long been ready, and firing it brings the value back
        // near zero.
        home.lastSpecialTime = 1000f;
        Press(match, Key.Space);
        Assert.True(home.lastSpecialTime < 1f);

        Assert.True(KeyBindings.current.Rebind(GameCommand.Special, Key.Q));
        // The first shot reset the value, so it is raised again. Space must now leave it alone;
        // the tolerance of 1 allows for the time that the frame itself adds.
        home.lastSpecialTime = 1000f;
        Press(match, Key.Space);
        Assert.Equal(1000f, home.lastSpecialTime, 1f);
        Press(match, Key.Q);
        Assert.True(home.lastSpecialTime < 1f);
    }

    [Fact]
    public void In_the_pause_menu_the_arrows_move_the_highlight_and_enter_presses()
    {
        var match = MatchHarness.Quiet();
        Press(match, Key.Escape);
        var focus = match.Engine.Focus;
        Assert.Equal("Resume", focus.Live!.Object.Name);
        Press(match, Key.Down);
        Assert.Equal("Restart", focus.Live!.Object.Name);
        // Going back up to Resume matters: Enter on Restart would not test resuming.
        Press(match, Key.Up);
        Press(match, Key.Enter);
        Assert.False(match.Game.isPaused);
        // back in the running match the keyboard player sees no highlight: the arrows scroll there
        match.Frame();
        Assert.False(focus.Shown);
    }

    [Fact]
    public void Enter_leaves_the_victory_screen_as_a_tap_does()
    {
        var match = MatchHarness.Quiet();
        match.Game.baseEnemy.health = 0f;
        // One frame lets the match notice the fallen enemy base; the 1.6 s after it let the end of
        // the match play out before Enter is pressed.
        match.Frame();
        match.RunSeconds(1.6f);
        Press(match, Key.Enter);
        Assert.True(match.Game.pressedAfterGameOverMenu);
    }

    [Fact]
    public void Rebound_scroll_keys_move_the_field()
    {
        var match = MatchHarness.Quiet();
        KeyBindings.current.Rebind(GameCommand.ScrollRight, Key.D);
        // The mouse is parked away from the edges, which would scroll the field too, so the
        // movement can only come from the held key.
        match.Host.MoveMouse(new System.Numerics.Vector2(640f, 360f));
        var before = match.Engine.MainCamera!.Object.Position.X;
        match.Host.HoldKey(Key.D);
        match.RunSeconds(0.5f);
        Assert.True(match.Engine.MainCamera!.Object.Position.X > before + 1f);
    }

    [Fact]
    public void Each_command_button_shows_its_key()
    {
        var match = MatchHarness.Quiet();
        match.Frame();
        var hints = match.Engine.Roots.Single(r => r.Name == "Command HUD").GetBehaviour<ControlHints>()!;
        Assert.Equal(["1", "2", "3", "4", "5"], hints.commandHints.Select(h => h.Text));
        Assert.Equal("Space", hints.specialHint.Text);
        Assert.Equal("Esc", hints.pauseHint.Text);
        KeyBindings.current.Rebind(GameCommand.Command1, Key.Q);
        // Labels are refreshed during a frame, so the new key shows only after one has run, on the
        // same hint objects as before.
        match.Frame();
        Assert.Equal("Q", hints.commandHints[0].Text);
    }
}
