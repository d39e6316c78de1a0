/*
 * Checks canvas layout, camera framing and input state in headless engines with windows of
 * different sizes. Each test builds its own host, sets up a few objects or input events, and
 * compares what the engine reports with figures worked out from the window size. Layout is read
 * straight after set-up, while camera and input results are read after a Step.
 */
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Input;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Tests;

/// <summary>The engine at windows of any shape: the canvas scale, stretched elements, the camera's least width.</summary>
public class WindowShapeTests
{
    private static HeadlessHost Host(int width, int height) => new(SpriteLibrary.Empty, width: width, height: height);

    /// <summary>
    /// The expected scale is the smaller of width / 1280 and height / 720, times the setting,
    /// capped by width / 1200 and height / 540. At 2560x1080 with setting 2 that is 1.5 * 2 = 3,
    /// cut to min(2.13, 2) = 2; at 1920x1080 the width is the tighter cap, 1920 / 1200 = 1.6.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(800, 600, 1f, 0.625f)]
    [InlineData(2560, 1080, 1f, 1.5f)]
    [InlineData(2560, 1080, 0.75f, 1.125f)]
    [InlineData(2560, 1080, 2f, 2f)]
    [InlineData(1920, 1080, 2f, 1.6f)]
    public void The_canvas_fits_the_reference_size_and_grows_by_the_setting_only_as_far_as_its_least_size_fits(int width, int height, float setting, float scale)
    {
        var host = Host(width, height);
        host.Engine.UiScale = setting;
        var canvas = host.Engine.CreateObject("canvas").AddBehaviour<Canvas>();
        canvas.MinimumWidth = 1200f;
        canvas.MinimumHeight = 540f;
        Assert.Equal(scale, canvas.Scale, 4);
        Assert.Equal(width / scale, canvas.Width, 2);
        Assert.Equal(height / scale, canvas.Height, 2);
    }

    [Fact]
    public void A_stretched_element_takes_its_share_of_the_parent_on_each_stretched_axis()
    {
        var host = Host(1000, 500);
        var canvas = host.Engine.CreateObject("canvas").AddBehaviour<Canvas>();
        var band = host.Engine.CreateObject("band", canvas.Object).AddBehaviour<UiElement>()
            .Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(50f, 100f));
        // Full stretch in x gives the band the window's 1000 pixels in place of its own 50; zero
        // in y keeps its height of 100 canvas units.
        band.Stretch = new Vector2(1f, 0f);
        var half = host.Engine.CreateObject("half", band.Object).AddBehaviour<UiElement>()
            .Place(new Vector2(0f, 0f), Vector2.Zero, new Vector2(10f, 10f));
        half.Stretch = new Vector2(0.5f, 1f);

        // Here min(1000 / 1280, 500 / 720) is about 0.694, so the band is 69.4 pixels high and its
        // top lies near 430.6.
        var scale = canvas.Scale;
        Assert.Equal(new UiRect(0f, 500f - (100f * scale), 1000f, 100f * scale), band.ScreenRect);
        Assert.Equal(new UiRect(0f, 500f - (100f * scale), 500f, 100f * scale), half.ScreenRect);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void A_narrow_window_shows_the_least_width_with_more_above_and_the_bottom_edge_kept(int width, int height)
    {
        var host = Host(width, height);
        var camera = host.Engine.CreateObject("camera").AddBehaviour<Camera>();
        camera.HalfHeight = 5f;
        // The half width of a 16:9 view, about 8.89. At 800x600 a half height of 5 would show only
        // 6.67, so the view has to grow; at 2560x1080 it already shows 11.85.
        camera.MinHalfWidth = 5f * 16f / 9f;
        host.Step();

        Assert.True(camera.HalfWidth >= camera.MinHalfWidth - 1e-4f);
        // Screen zero is the bottom left corner, so this pins the bottom edge at -5 even when the
        // view has grown taller.
        Assert.Equal(-5f, camera.ScreenToWorld(Vector3.Zero).Y, 4);
        Assert.Equal(camera.HalfWidth, camera.ScreenToWorld(new Vector3(width, 0f, 0f)).X, 3);
        var world = new Vector3(1.5f, 2.5f, 0f);
        var back = camera.ScreenToWorld(camera.WorldToScreen(world));
        Assert.Equal(world.X, back.X, 4);
        Assert.Equal(world.Y, back.Y, 4);
    }

    [Fact]
    public void The_gamepad_is_in_use_from_its_first_press_until_a_key_or_the_mouse_moves()
    {
        var host = Host(1280, 720);
        var input = host.Engine.Input;
        host.Step();
        Assert.False(input.GamepadInUse);
        host.PressPad(GamepadButton.A);
        host.Step();
        Assert.True(input.GamepadInUse && input.WasPadPressed(GamepadButton.A));
        // A step without new input ends the one-step press but leaves the pad in use.
        host.Step();
        Assert.True(input.GamepadInUse);
        Assert.False(input.WasPadPressed(GamepadButton.A));
        host.MoveMouse(new Vector2(3f, 4f));
        host.Step();
        Assert.False(input.GamepadInUse);
        host.MoveStick(new Vector2(0f, -0.9f));
        host.Step();
        Assert.True(input.GamepadInUse);
        host.PressKey(Key.A);
        host.Step();
        Assert.False(input.GamepadInUse);
        // With the pad disconnected when the step runs, a held button must not read as held.
        host.ConnectGamepad(false);
        host.HoldPad(GamepadButton.B);
        host.ConnectGamepad(false);
        host.Step();
        Assert.False(input.IsPadHeld(GamepadButton.B));
    }
}
