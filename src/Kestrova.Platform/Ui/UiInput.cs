using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>Hands a mouse press or a new touch to the frontmost button under it.</summary>
internal sealed class UiInput(Engine engine)
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> sorted = [];

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The frontmost button under the mouse this frame; none on a touch screen.</summary>
    public UiButton? Hovered { get; private set; }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void RemoveGone() => Engine.RemoveGone(canvases);

    public void ProcessPresses()
    {
        var input = engine.Input;
        Hovered = input.IsHandheld || input.TouchCount > 0 || !input.MouseInWindow ? null : ButtonAt(input.MousePosition.X, input.MousePosition.Y);
        if (!input.PressBegan(out var at))
            return;
        if (ButtonAt(at.X, at.Y) is { } hit)
            PressGuarded(hit);
    }

    private UiButton? ButtonAt(float x, float y)
    {
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsRunning)
                sorted.Add(canvas);
        }
        sorted.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        UiButton? hit = null;
        foreach (var canvas in sorted)
            FindHit(canvas.Object, x, y, ref hit);
        return hit;
    }

    // a click runs game code; one that throws switches its button off, as a throwing hook would
    internal static void PressGuarded(UiButton button)
    {
        try
        {
            button.Press();
        }
        catch (Exception e)
        {
            button.Fault("a click", e);
        }
    }

    // later in drawing order is in front, so the last hit wins
    private static void FindHit(SceneObject node, float x, float y, ref UiButton? hit)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetBehaviour<UiButton>() is { IsRunning: true, Interactable: true } button
            && button.Element is { } element && element.ScreenRect.Contains(x, y))
            hit = button;
        for (var i = 0; i < node.Children.Count; i++)
            FindHit(node.Children[i], x, y, ref hit);
    }
}
