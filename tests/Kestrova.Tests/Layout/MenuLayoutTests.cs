/*
 * Runs the main menu in a MatchHarness and checks what a player would see: whether each drawn
 * element fits the window, where the highlight sits and which screen `menu.menu` names. Keys, pad
 * buttons and mouse moves go in through `match.Host` and are read by the next frame, so every
 * input here is followed by `Frame()` before its effect is asserted. The window sizes come from
 * MatchLayoutTests, so a size added there is tried on the menu too.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Input;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Layout;

/// <summary>Every screen of the main menu at the window sizes players have, and the menu from keys and pad.</summary>
public sealed class MenuLayoutTests
{
    [Theory]
    [MemberData(nameof(MatchLayoutTests.Sizes), MemberType = typeof(MatchLayoutTests))]
    public void Every_menu_screen_stays_inside_the_window(int width, int height)
    {
        var match = new MatchHarness(width: width, height: height);
        // as on a desktop, so the quit control is laid out too
        match.Engine.CanQuit = true;
        var menu = match.StartMenu();
        match.Frame();
        foreach (var screen in new[] { MainMenu.M_MAIN, MainMenu.M_GAME_TYPE_SELECT, MainMenu.M_DIFFICULTY, MainMenu.M_GENERALS_SELECT, MainMenu.M_ACHIEVEMENTS, MainMenu.M_CREDITS })
        {
            menu.menu = screen;
            // The screen is switched by writing the field, with no press involved, so half a
            // second is run to let it be laid out before its elements are measured.
            match.RunSeconds(0.5f);
            var outside = DrawnElements.OutsideWindow(match.Engine);
            Assert.True(outside.Count == 0, $"screen {screen}: {string.Join("; ", outside)}");
        }
    }

    [Fact]
    public void The_arrows_move_a_highlight_over_the_menu_and_enter_presses_it()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();
        var focus = match.Engine.Focus;
        Assert.False(focus.Shown);
        match.Host.PressKey(Key.Down);
        match.Frame();
        Assert.True(focus.Shown);
        // Kept to compare by reference later: the highlight must sit on a different control once
        // Enter has opened the next screen.
        var first = focus.Live;
        Assert.NotNull(first);
        match.Host.PressKey(Key.Enter);
        // The press gets two frames before the screen is checked, while Backspace below needs only
        // one.
        match.Frame();
        match.Frame();
        Assert.NotEqual(MainMenu.M_MAIN, menu.menu);
        // the highlight settles on the new screen, and Backspace comes back
        Assert.NotNull(focus.Live);
        Assert.NotSame(first, focus.Live);
        match.Host.PressKey(Key.Backspace);
        match.Frame();
        Assert.Equal(MainMenu.M_MAIN, menu.menu);
    }

    [Fact]
    public void The_pad_steers_the_menu_and_b_goes_back()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();
        match.Host.PressPad(GamepadButton.DpadDown);
        match.Frame();
        Assert.True(match.Engine.Input.GamepadInUse);
        var controls = menu.Object.GetBehaviour<MenuControls>()!;
        Assert.Equal("B", controls.backHint!.Text);
        match.Host.PressPad(GamepadButton.A);
        match.Frame();
        match.Frame();
        Assert.NotEqual(MainMenu.M_MAIN, menu.menu);
        match.Host.PressPad(GamepadButton.B);
        match.Frame();
        Assert.Equal(MainMenu.M_MAIN, menu.menu);
        // Any mouse movement ends pad mode, and the same hint text that read "B" must then name
        // the keyboard's key again.
        match.Host.MoveMouse(new Vector2(10f, 10f));
        match.Frame();
        Assert.False(match.Engine.Input.GamepadInUse);
        Assert.Equal("Esc", controls.backHint.Text);
    }
}
