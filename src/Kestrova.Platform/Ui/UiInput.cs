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
        var search = new HitSearch(x, y, new UiRect(0f, 0f, engine.Screen.Width, engine.Screen.Height));
        foreach (var canvas in sorted)
        {
            var root = canvas.Object;
            var outer = root.Parent?.GetBehaviour<UiElement>()?.ScreenRect;
            search.Visit(root, outer, canvas, canvas.Scale);
        }
        return search.Hit;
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

    /// <summary>
    /// Walks a canvas's tree once, working each rectangle out from its parent's as it goes down, the way
    /// <see cref="UiElement.ScreenRect"/> would from the element up, so hovering costs one visit a node.
    /// </summary>
    private struct HitSearch(float x, float y, UiRect screen)
    {
        public UiButton? Hit;

        // later in drawing order is in front, so the last hit wins
        public void Visit(SceneObject node, UiRect? parentRect, Canvas canvas, float scale)
        {
            if (!node.ActiveSelf)
                return;
            UiButton? button = null;
            UiElement? element = null;
            Canvas? own = null;
            var behaviours = node.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                var behaviour = behaviours[i];
                if (behaviour.IsGone)
                    continue;
                if (behaviour is UiButton b)
                    button ??= b;
                else if (behaviour is UiElement e)
                    element ??= e;
                else if (behaviour is Canvas c)
                    own ??= c;
            }
            if (own != null && own != canvas)
            {
                canvas = own;
                scale = own.Scale;
            }
            UiRect? rect = null;
            if (element != null)
            {
                var frame = parentRect is { } inner && node.Parent != canvas.Object ? inner : screen;
                rect = element.RectWithin(frame, scale);
            }
            if (button is { IsRunning: true, Interactable: true } && rect is { } box && box.Contains(x, y))
                Hit = button;
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                Visit(children[i], rect, canvas, scale);
        }
    }
}
