/*
 * Checks that the desktop toast hides no control, by geometry alone: ToastPlacement gives the
 * toast's rectangle, and DrawnElements gives those of the interface. Each window size is tried at
 * two interface scales, once on the main menu and once in a running match, each in a harness of
 * its own. Both go through AssertCoversNothing, which first checks the toast against the window
 * and then against every drawn element.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Ui;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Layout;

/// <summary>The desktop account's toast, fully shown, inside the window and over none of the menu's or the match's controls.</summary>
public sealed class ToastLayoutTests
{
    /// <summary>
    /// Pairs each row of MatchLayoutTests.Sizes with both scales, so 1280×720 would give one case
    /// at 1 and one at 1.5. The rows hold plain objects, hence the casts.
    /// </summary>
    public static TheoryData<int, int, float> SizesAndScales()
    {
        var data = new TheoryData<int, int, float>();
        foreach (var row in MatchLayoutTests.Sizes)
        {
            data.Add((int)row[0], (int)row[1], 1f);
            data.Add((int)row[0], (int)row[1], 1.5f);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SizesAndScales))]
    public void The_toast_covers_nothing_on_the_main_screen_or_in_a_match(int width, int height, float uiScale)
    {
        var menu = new MatchHarness(width: width, height: height);
        menu.Engine.CanQuit = true;
        menu.Engine.UiScale = uiScale;
        menu.GameServices.SignInSucceeds = false;
        menu.StartMenu();
        menu.Frame();
        AssertCoversNothing(menu, "the main screen");

        var match = new MatchHarness(width: width, height: height);
        match.Engine.UiScale = uiScale;
        match.Start();
        match.Frame();
        AssertCoversNothing(match, "a match");
    }

    private static void AssertCoversNothing(MatchHarness harness, string where)
    {
        var width = harness.Engine.Screen.Width;
        var height = harness.Engine.Screen.Height;
        // as wide as the longest achievement name makes it
        var (x, top, w, h) = ToastPlacement.Rect(width, height, harness.Engine.UiScale, 520f * ToastPlacement.Scale(width, height), 1f);
        Assert.InRange(x, 0f, width - w);
        Assert.InRange(top, 0f, height - h);
        // the interface's rectangles count from the bottom-left
        var toast = new UiRect(x, height - top - h, w, h);
        var covered = DrawnElements.Of(harness.Engine).Where(e => Overlaps(toast, e.ScreenRect)).Select(e => e.Object.Name).ToList();
        Assert.True(covered.Count == 0, $"On {where} at {width}×{height}, {harness.Engine.UiScale}: the toast covers {string.Join(", ", covered)}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at X 100 and one starting there give 100 &lt; 100, which is false.
    /// </summary>
    private static bool Overlaps(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
