/*
 * Checks that the panel behind the tip text shows, resizes and hides together with the tip.
 */
using Kestrova.Platform.Ui;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Hud;

public sealed class TipPanelTests
{
    [Fact]
    public void A_tip_sits_on_a_panel_sized_to_its_text_that_goes_with_it()
    {
        var match = MatchHarness.Quiet();
        // The panel is found by name among the direct children of the root objects, so renaming it
        // or nesting it deeper breaks this test.
        var panel = match.Engine.Roots.SelectMany(root => root.Children).First(child => child.Name == "Tip Panel");
        var image = panel.GetBehaviour<UiImage>()!;
        match.Frame();
        Assert.False(image.Enabled);

        match.Game.showTip("Your production queue is full", 2f);
        match.RunSeconds(0.5f);
        Assert.True(image.Enabled);
        var shortWidth = image.Size.X;
        Assert.Equal(match.Hud.tipText.Position, image.Position);

        // The first tip is still up after 0.5 of its 2 seconds, so the panel has to resize for a
        // text that replaces another.
        match.Game.showTip("1000 experience required to upgrade to the next age!", 2f);
        match.RunSeconds(0.5f);
        Assert.True(image.Size.X > shortWidth);

        match.RunSeconds(2.5f);
        Assert.False(image.Enabled);
    }
}
