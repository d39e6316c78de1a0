/*
 * Plays a quiet match through its gamepad input and checks what each control does to the focus,
 * the HUD menu, the game state or the camera. Press hands a button to the harness's host and runs
 * one frame, so an assertion on the next line sees the result. Held buttons and the stick are set
 * on the host instead and given time with RunSeconds. Hints finds the on-screen labels on the
 * "Command HUD" root.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Platform.Input;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Controls;

/// <summary>The match from a gamepad, through the frame's input.</summary>
public sealed class GamepadTests
{
    private static void Press(MatchHarness match, GamepadButton button)
    {
        match.Host.PressPad(button);
        match.Frame();
    }

    /// <summary>
    /// Single throws unless exactly one root has this name, so renaming that object in the HUD
    /// breaks the lookup here.
    /// </summary>
    private static ControlHints Hints(MatchHarness match) =>
        match.Engine.Roots.Single(r => r.Name == "Command HUD").GetBehaviour<ControlHints>()!;

    [Fact]
    public void Start_pauses_with_the_highlight_on_resume_and_b_resumes()
    {
        var match = MatchHarness.Quiet();
        Press(match, GamepadButton.Start);
        Assert.True(match.Game.isPaused);
        Assert.Equal("Resume", match.Engine.Focus.Live!.Object.Name);
        Press(match, GamepadButton.B);
        Assert.False(match.Game.isPaused);
        // B has already resumed the match, so it is paused afresh to show that A on the
        // highlighted Resume button does the same.
        Press(match, GamepadButton.Start);
        Press(match, GamepadButton.A);
        Assert.False(match.Game.isPaused);
    }

    [Fact]
    public void The_dpad_moves_the_highlight_along_the_commands_and_a_presses()
    {
        var match = MatchHarness.Quiet();
        var focus = match.Engine.Focus;
        match.Host.ConnectGamepad();
        // The focus is set by hand to give the dpad a known start: right goes from 1 to 2, left
        // back to 1.
        focus.Focus(match.Hud.CommandButton(1));
        Press(match, GamepadButton.DpadRight);
        Assert.Same(match.Hud.CommandButton(2), focus.Live);
        Press(match, GamepadButton.DpadLeft);
        Assert.Same(match.Hud.CommandButton(1), focus.Live);
        Press(match, GamepadButton.A);
        Assert.Equal(CanvasHud.M_UNIT, match.Hud.currentMenu);
        // commandHints counts from 0 while the numbered command buttons count from 1, so index 0
        // is the label of CommandButton(1).
        Assert.Equal("A", Hints(match).commandHints[0].Text);
        Assert.Equal("RT", Hints(match).specialHint.Text);
        Assert.Equal("Start", Hints(match).pauseHint.Text);
        Press(match, GamepadButton.B);
        Assert.Equal(CanvasHud.M_ROOT, match.Hud.currentMenu);
    }

    [Fact]
    public void The_stick_steps_once_then_repeats_while_held()
    {
        var match = MatchHarness.Quiet();
        var focus = match.Engine.Focus;
        focus.Focus(match.Hud.CommandButton(1));
        // The stick stays where it is put, so the later RunSeconds calls count as holding it. The
        // first frame steps from 1 to 2, nothing more happens in the next 0.2 s, and by 0.5 s
        // exactly one repeat has reached 3.
        match.Host.MoveStick(new Vector2(1f, 0f));
        match.Frame();
        Assert.Same(match.Hud.CommandButton(2), focus.Live);
        match.RunSeconds(0.2f);
        Assert.Same(match.Hud.CommandButton(2), focus.Live);
        match.RunSeconds(0.3f);
        Assert.Same(match.Hud.CommandButton(3), focus.Live);
    }

    [Fact]
    public void The_right_trigger_fires_the_special()
    {
        var match = MatchHarness.Quiet();
        // lastSpecialTime grows with the time since the last special, so 1000 means long ready.
        // Firing starts it again from zero, which the check below 1 detects.
        match.Game.baseFriendly.lastSpecialTime = 1000f;
        Press(match, GamepadButton.RightTrigger);
        Assert.True(match.Game.baseFriendly.lastSpecialTime < 1f);
    }

    [Fact]
    public void A_turret_is_built_on_the_slot_the_dpad_picks()
    {
        var match = MatchHarness.Quiet();
        var home = match.Game.baseFriendly;
        match.Game.coins = 100000;
        // The expansion adds a second slot; with slot 0 alone the dpad would have nowhere to go.
        home.addExpansion();
        match.Hud.switchToMenu(CanvasHud.M_TURRET);
        match.Hud.turretMenuPress(1);
        match.Host.ConnectGamepad();
        match.Frame();
        var controls = match.Engine.Roots.Single(r => r.Name == "Command HUD").GetBehaviour<MatchControls>()!;
        Assert.Equal(0, controls.padSlot);
        Press(match, GamepadButton.DpadRight);
        Assert.Equal(1, controls.padSlot);
        Assert.Equal("A", Hints(match).slotHints[1].Text);
        Press(match, GamepadButton.A);
        Assert.True(home.HasTurret(1));
        // Slot 0 was the starting choice, so it must stay empty to prove that the build followed
        // the dpad.
        Assert.False(home.HasTurret(0));
    }

    [Fact]
    public void The_shoulders_scroll_the_field()
    {
        var match = MatchHarness.Quiet();
        var camera = match.Engine.MainCamera!.Object;
        // Away from the window's edges the mouse does not scroll the field, so the movement comes
        // from the shoulders alone.
        match.Host.MoveMouse(new Vector2(640f, 360f));
        var start = camera.Position.X;
        match.Host.HoldPad(GamepadButton.RightShoulder);
        match.RunSeconds(0.5f);
        var moved = camera.Position.X;
        Assert.True(moved > start + 1f);
        // A held button stays down until it is let go, so the right shoulder is released before
        // the left one is tried.
        match.Host.HoldPad(GamepadButton.RightShoulder, held: false);
        match.Host.HoldPad(GamepadButton.LeftShoulder);
        match.RunSeconds(1f);
        Assert.True(camera.Position.X < moved - 1f);
    }
}
