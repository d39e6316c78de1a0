using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>
/// A rectangle of the UI. It hangs at <see cref="Anchor"/> (0–1 across its parent's rectangle, or the
/// canvas), moved by <see cref="Position"/> canvas units; <see cref="Pivot"/> (0–1 across itself) is the
/// point placed there, and the object's scale stretches the rectangle about it. A plain element draws
/// nothing and groups its children.
/// </summary>
public class UiElement : Behaviour
{
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 Position { get; set; }

    /// <summary>Size in canvas units before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>
    /// Shares (0–1) of the parent's width and height the element takes instead of <see cref="Size"/>; 0 on an
    /// axis keeps the size. Full-screen dimmers and edge-to-edge bars stretch, so they fit any window.
    /// </summary>
    public Vector2 Stretch { get; set; }

    public Canvas? Canvas => Object.GetBehaviourInParent<Canvas>();

    /// <summary>The rectangle on screen, in pixels, this frame.</summary>
    public UiRect ScreenRect
    {
        get
        {
            var canvas = Canvas;
            return canvas == null ? default : RectWithin(ParentRect(canvas), canvas.Scale);
        }
    }

    /// <summary>The rectangle on screen, given the rectangle it hangs in and the canvas's scale.</summary>
    internal UiRect RectWithin(UiRect parent, float scale)
    {
        var s = Object.LocalScale;
        var width = (Stretch.X > 0f ? parent.Width * Stretch.X : Size.X * scale) * s.X;
        var height = (Stretch.Y > 0f ? parent.Height * Stretch.Y : Size.Y * scale) * s.Y;
        var anchorX = parent.X + (parent.Width * Anchor.X) + (Position.X * scale);
        var anchorY = parent.Y + (parent.Height * Anchor.Y) + (Position.Y * scale);
        var x = anchorX - (width * Pivot.X);
        var y = anchorY - (height * Pivot.Y);
        // a negative scale mirrors the rectangle about its pivot
        if (width < 0f)
        {
            x += width;
            width = -width;
        }
        if (height < 0f)
        {
            y += height;
            height = -height;
        }
        return new UiRect(x, y, width, height);
    }

    /// <summary>Where the pivot is on screen, in pixels from the bottom-left; setting it moves the element there.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var (origin, scale) = AnchorPoint();
            return origin + (Position * scale);
        }
        set
        {
            var (origin, scale) = AnchorPoint();
            Position = scale == 0f ? Vector2.Zero : (value - origin) / scale;
        }
    }

    private (Vector2 Origin, float Scale) AnchorPoint()
    {
        var canvas = Canvas;
        if (canvas == null)
            return (Vector2.Zero, 1f);
        var parent = ParentRect(canvas);
        return (new Vector2(parent.X + (parent.Width * Anchor.X), parent.Y + (parent.Height * Anchor.Y)), canvas.Scale);
    }

    private UiRect ParentRect(Canvas canvas)
    {
        var parentElement = Object.Parent?.GetBehaviour<UiElement>();
        return parentElement != null && parentElement.Object != canvas.Object
            ? parentElement.ScreenRect
            : new UiRect(0f, 0f, Engine.Screen.Width, Engine.Screen.Height);
    }

    public UiElement Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        Anchor = anchor;
        Position = position;
        Size = size;
        Pivot = pivot ?? anchor;
        return this;
    }
}
