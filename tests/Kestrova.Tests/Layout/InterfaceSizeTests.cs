/*
 * Checks the scale of the HUD's canvas for a window size and a size setting, and that everything
 * drawn stays inside the window.
 */
using Kestrova.Frontend;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Layout;

public sealed class InterfaceSizeTests
{
    /// <summary>
    /// AUTO takes the smaller of width / 1280 and height / 720, and a setting multiplies it: 1.5 ×
    /// 0.75 = 1.125. The result is capped by width / 1266 and height / 620, so at 1920×1080 a
    /// setting of 2 gives about 1.517 and not 3.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, InterfaceSize.AUTO, 1.5f)]
    [InlineData(1920, 1080, 0.75f, 1.125f)]
    [InlineData(800, 600, InterfaceSize.AUTO, 0.625f)]
    [InlineData(2560, 1080, 1.1f, 1.65f)]
    [InlineData(2560, 1080, 2f, 1080f / 620f)]
    [InlineData(1920, 1080, 2f, 1920f / 1266f)]
    [InlineData(1920, 1080, 9f, 1920f / 1266f)]
    public void The_hud_follows_the_window_and_the_setting_as_far_as_the_window_has_room(int width, int height, float setting, float scale)
    {
        var match = new MatchHarness(width: width, height: height);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        InterfaceSize.Setting = setting;
        match.Frame();
        Assert.Equal(scale, match.Hud.Object.GetBehaviour<Platform.Ui.Canvas>()!.Scale, 3);
        Assert.Empty(DrawnElements.OutsideWindow(match.Engine));
    }
}
