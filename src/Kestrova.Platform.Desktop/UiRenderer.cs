using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws the running canvases, lowest sort order first (ties in creation order), each tree depth-first
/// with children after their parent. An inactive object hides its whole subtree; a disabled element
/// hides only itself. Images stretch their picture over their rectangle, or (asked to) fill a rounded panel; texts
/// are vertically centred and aligned in theirs; a button in its press feedback dips with its contents.
/// </summary>
internal sealed class UiRenderer(SpriteAtlas atlas, TextPainter texts, ShapePainter shapes, QuadBatch batch)
{
    /// <summary>An image's float that draws it as a pie over this share of a circle, clockwise from the top.</summary>
    public const string SweepName = "_Sweep";

    private readonly List<Canvas> sorted = [];
    private float screenHeight;

    public void Draw(Engine engine)
    {
        screenHeight = engine.Screen.Height;
        sorted.Clear();
        var canvases = engine.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsRunning)
                InsertSorted(canvases[i]);
        }
        // the ring goes with its button's canvas, so whatever covers that canvas (an advert, the curtain) covers it too
        var focused = engine.Focus.Shown ? engine.Focus.Live?.Element : null;
        var focusedCanvas = focused?.Object.GetBehaviourInParent<Canvas>();
        for (var i = 0; i < sorted.Count; i++)
        {
            DrawNode(sorted[i].Object, sorted[i], UiDip.None);
            if (focused != null && sorted[i] == focusedCanvas)
                DrawFocusRing(focused);
        }
    }

    // a gold ring just outside the button the pad or the keys have reached
    private void DrawFocusRing(UiElement element)
    {
        var scale = element.Canvas?.Scale ?? 1f;
        var rect = element.ScreenRect;
        var gap = 3f * scale;
        var width = MathF.Max(2f, 4f * scale);
        var x0 = rect.X - gap - width;
        var x1 = rect.X + rect.Width + gap + width;
        var y0 = screenHeight - (rect.Y + rect.Height) - gap - width;
        var y1 = screenHeight - rect.Y + gap + width;
        var colour = VertexColor.From(FocusColour, 1f);
        shapes.Rectangle(x0, y0, x1, y0 + width, colour);
        shapes.Rectangle(x0, y1 - width, x1, y1, colour);
        shapes.Rectangle(x0, y0 + width, x0 + width, y1 - width, colour);
        shapes.Rectangle(x1 - width, y0 + width, x1, y1 - width, colour);
    }

    private static readonly Color FocusColour = Color.FromHex("#ffd34d");

    // stable: a canvas goes after every canvas of the same order already there
    private void InsertSorted(Canvas canvas)
    {
        var at = sorted.Count;
        while (at > 0 && sorted[at - 1].SortOrder > canvas.SortOrder)
            at--;
        sorted.Insert(at, canvas);
    }

    private void DrawNode(SceneObject node, Canvas canvas, UiDip dip)
    {
        if (!node.ActiveSelf || node.IsGone)
            return;
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is UiButton { Enabled: true, PressAmount: > 0f } button && button.Element is { } element)
            {
                var rect = element.ScreenRect;
                dip = dip.Press(button.PressAmount, rect.X + (rect.Width * 0.5f), screenHeight - (rect.Y + (rect.Height * 0.5f)));
            }
        }
        for (var i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case UiImage { Enabled: true, IsGone: false } image:
                    DrawImage(image, canvas, dip);
                    break;
                case UiText { Enabled: true, IsGone: false } text:
                    DrawText(text, canvas, dip);
                    break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            DrawNode(children[i], canvas, dip);
    }

    private void DrawImage(UiImage image, Canvas canvas, UiDip dip)
    {
        if (image.Color.A <= 0f)
            return;
        var rect = image.ScreenRect;
        // screen pixels, y down
        var x0 = rect.X;
        var y0 = screenHeight - (rect.Y + rect.Height);
        var x1 = rect.X + rect.Width;
        var y1 = screenHeight - rect.Y;
        var sprite = image.Sprite;
        if (sprite != null && image.PreserveAspect && sprite.Width > 0f && sprite.Height > 0f)
            FitAspect(sprite.Width / sprite.Height, ref x0, ref y0, ref x1, ref y1);

        if (image.HasFloat(SweepName))
        {
            // a pie of the image's colour over the share still to run, in place of its picture
            var centre = new Vector2(dip.X((x0 + x1) * 0.5f), dip.Y((y0 + y1) * 0.5f));
            var radius = MathF.Min(dip.X(x1) - dip.X(x0), dip.Y(y1) - dip.Y(y0)) * 0.5f;
            shapes.Sector(centre, radius, image.GetFloat(SweepName), VertexColor.From(image.Color, dip.Brightness));
            return;
        }
        var keep = 1f - Math.Clamp(image.GetFloat(WorldRenderer.CutOffName), 0f, 1f);
        if (keep <= 0f)
            return;
        var fullHeight = y1 - y0;

        var color = VertexColor.From(image.Color, dip.Brightness);
        if (sprite == null || sprite.IsWhitePatch)
        {
            var sx0 = dip.X(x0);
            var sy0 = dip.Y(y0);
            var sx1 = dip.X(x1);
            var sy1 = dip.Y(y0 + (fullHeight * keep));
            if (sprite != null)
                shapes.Rectangle(sx0, sy0, sx1, sy1, color);
            else if (image.FillWhenEmpty)
                shapes.RoundedRectangle(sx0, sy0, sx1, sy1, image.CornerRadius * canvas.Scale * dip.Scale, color);
            return;
        }
        // sized by the undipped rectangle, so a press never swaps the picture for another size
        var entry = atlas.Sized(sprite, x1 - x0, fullHeight);
        if (!entry.IsDrawable || !entry.Shown(keep, out var area, out var uv))
            return;
        // only the part of the picture kept in the atlas, at its place in the rectangle
        var width = x1 - x0;
        batch.Rectangle(entry.TextureId, dip.X(x0 + (width * area.U0)), dip.Y(y0 + (fullHeight * area.V0)),
            dip.X(x0 + (width * area.U1)), dip.Y(y0 + (fullHeight * area.V1)), uv, color);
    }

    private void DrawText(UiText text, Canvas canvas, UiDip dip)
    {
        if (text.Shown.IsEmpty || text.Color.A <= 0f)
            return;
        var rect = text.ScreenRect;
        var pixelSize = text.FontSize * canvas.Scale * MathF.Abs(text.Object.LocalScale.Y) * dip.Scale;
        var top = screenHeight - (rect.Y + rect.Height);
        var centreY = dip.Y(top + (rect.Height * 0.5f));
        var anchorX = text.Align switch
        {
            TextAlign.Left => dip.X(rect.X),
            TextAlign.Right => dip.X(rect.X + rect.Width),
            _ => dip.X(rect.X + (rect.Width * 0.5f)),
        };
        var outline = text.Outline;
        var outlineColor = outline.A > 0f ? VertexColor.From(outline.WithAlpha(outline.A * text.Color.A), dip.Brightness) : VertexColor.Transparent;
        texts.Draw(text, TextContent.Of(text.Shown), text.Bold, pixelSize, text.Align, anchorX, centreY,
            VertexColor.From(text.Color, dip.Brightness), outlineColor, MathF.Max(1f, pixelSize / 16f));
    }

    private static void FitAspect(float aspect, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        var width = x1 - x0;
        var height = y1 - y0;
        if (width / height > aspect)
        {
            var fitted = height * aspect;
            x0 += (width - fitted) * 0.5f;
            x1 = x0 + fitted;
        }
        else
        {
            var fitted = width / aspect;
            y0 += (height - fitted) * 0.5f;
            y1 = y0 + fitted;
        }
    }
}
