using Kestrova.Frontend;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Tests.Layout;

/// <summary>What the player sees of the screen-space interface this frame: every element that draws something.</summary>
public static class DrawnElements
{
    public static List<UiElement> Of(Engine engine)
    {
        var scrollers = new List<StripScroller>();
        foreach (var root in engine.Roots)
            root.GetBehavioursInChildren(scrollers, includeInactive: true);
        var strips = scrollers.Select(s => s.strip.Object).ToHashSet();
        var drawn = new List<UiElement>();
        foreach (var canvas in engine.Canvases)
        {
            if (canvas.IsRunning)
                Collect(canvas.Object, strips, drawn);
        }
        return drawn;
    }

    /// <summary>
    /// The drawn elements reaching outside the window, by name and rectangle, with half a pixel to spare. One
    /// wholly above the top edge is a pop-down put away, and counts as hidden; a band running past both side
    /// edges is a backdrop meant to bleed; a strip that scrolls shows its tiles as the player slides it.
    /// </summary>
    public static List<string> OutsideWindow(Engine engine)
    {
        var width = engine.Screen.Width;
        var height = engine.Screen.Height;
        var outside = new List<string>();
        foreach (var element in Of(engine))
        {
            var r = element.ScreenRect;
            if (r.Y >= height || (r.X <= 0f && r.X + r.Width >= width && r.Y >= -0.5f && r.Y + r.Height <= height + 0.5f))
                continue;
            if (r.X < -0.5f || r.Y < -0.5f || r.X + r.Width > width + 0.5f || r.Y + r.Height > height + 0.5f)
                outside.Add($"{element.Object.Name} at {r} in {width}×{height}");
        }
        return outside;
    }

    private static void Collect(SceneObject node, HashSet<SceneObject> strips, List<UiElement> drawn)
    {
        if (!node.ActiveSelf || strips.Contains(node))
            return;
        foreach (var behaviour in node.Behaviours)
        {
            var draws = behaviour switch
            {
                UiImage { Enabled: true } image => image.Color.A > 0f && (image.Sprite != null || image.FillWhenEmpty),
                UiText { Enabled: true } text => text.Text.Length > 0 && text.Color.A > 0f,
                _ => false,
            };
            if (draws)
                drawn.Add((UiElement)behaviour);
        }
        foreach (var child in node.Children)
            Collect(child, strips, drawn);
    }
}
