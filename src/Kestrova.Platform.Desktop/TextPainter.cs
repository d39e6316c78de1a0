using System.Runtime.CompilerServices;
using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws the texts of the world and the interface: lines aligned about an anchor, the block centred
/// on a height, an optional outline drawn under every glyph first. Each text's measurement is kept
/// with its owner and redone only when the string changes. An outlined text is drawn once into the
/// text cache and from then on as one quad: from the frame after its owner is first drawn (a scene's
/// fixed texts), else once its text, size and colours have held for a while. Until then (a counter
/// running, a fade) it is drawn glyph by glyph, outline passes and all, so texts that change often never
/// churn the cache. Pictures are made at the start of the frame after they are asked for, before anything
/// of that frame is drawn: on the software renderer, turning drawing to a page in the middle of a frame
/// splits the frame's drawing in two and costs it a millisecond or more, at its start next to nothing.
/// </summary>
internal sealed class TextPainter(FontSet fonts, QuadBatch batch, TextCache cache)
{
    private static readonly VertexColor Unchanged = new(255, 255, 255, 255);

    private static readonly (float X, float Y)[] OutlineDirections =
        [(-1f, 0f), (1f, 0f), (0f, -1f), (0f, 1f), (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f)];

    private readonly ConditionalWeakTable<object, MeasuredText> measured = [];
    private readonly SettledLooks settled = new();
    private readonly List<WantedPicture> wanted = new(32);

    /// <summary>Width in pixels of a text drawn at a pixel height.</summary>
    public float Width(object owner, TextContent text, bool bold, float pixelSize)
    {
        var face = fonts.Pick(bold, pixelSize);
        return Measure(owner, text, face).Width * (pixelSize / face.BaseSize);
    }

    /// <summary>
    /// Draws a text <paramref name="pixelSize"/> pixels per line. <paramref name="anchorX"/> is the left
    /// edge, the centre or the right edge of each line, as aligned; the lines are centred on <paramref name="centreY"/>.
    /// </summary>
    public void Draw(object owner, TextContent text, bool bold, float pixelSize, TextAlign align, float anchorX, float centreY,
        VertexColor fill, VertexColor outline, float outlineWidth)
    {
        if (text.IsEmpty || pixelSize < 1f)
            return;
        var face = fonts.Pick(bold, pixelSize);
        var lines = Measure(owner, text, face);
        var scale = pixelSize / face.BaseSize;
        var top = MathF.Round(centreY - (lines.LineCount * pixelSize * 0.5f));
        if (outline.A > 0 && outlineWidth > 0f)
        {
            var key = new TextKey(text, face, pixelSize, align, fill, outline, outlineWidth);
            if (settled.IsSettled(owner, key) && DrawCached(key, lines, scale, anchorX, top))
                return;
            DrawOutline(face, lines, scale, pixelSize, align, anchorX, top, outline, outlineWidth);
        }
        DrawLines(face, lines, scale, pixelSize, align, anchorX, top, fill);
    }

    /// <summary>Makes the pictures the last frame's texts asked for; call before anything of the frame is drawn.</summary>
    public void MakeWanted()
    {
        for (var i = 0; i < wanted.Count; i++)
        {
            var picture = wanted[i];
            // a text whose owner measured something else since, or that another owner's picture already shows
            if (picture.Lines.Holds(picture.Key.Content, picture.Key.Face) && !cache.TryFind(picture.Key, out _, out _))
                Make(picture);
        }
        wanted.Clear();
    }

    private bool DrawCached(in TextKey key, MeasuredText lines, float scale, float anchorX, float top)
    {
        var picture = new WantedPicture(key, lines, scale, anchorX, top);
        if (!cache.TryFind(key, out var texture, out var uv))
        {
            wanted.Add(picture);
            return false;
        }
        var box = picture.Box();
        batch.Rectangle(texture, box.Left, box.Top, box.Left + box.Width, box.Top + box.Height, uv, Unchanged);
        return true;
    }

    private void Make(in WantedPicture picture)
    {
        var box = picture.Box();
        var key = picture.Key;
        if (!cache.TryBeginPicture(key, box.Width, box.Height, out var x, out var y))
            return;
        var moveX = x - box.Left;
        var moveY = y - box.Top;
        DrawOutline(key.Face, picture.Lines, picture.Scale, key.PixelSize, key.Align, picture.AnchorX, picture.Top, key.Outline, key.OutlineWidth, moveX, moveY);
        DrawLines(key.Face, picture.Lines, picture.Scale, key.PixelSize, key.Align, picture.AnchorX, picture.Top, key.Fill, moveX, moveY);
        cache.EndPicture();
    }

    private static float Share(TextAlign align) => align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => 1f,
        _ => 0.5f,
    };

    private void DrawOutline(FontFace face, MeasuredText lines, float scale, float pixelSize, TextAlign align, float anchorX, float top, VertexColor outline, float outlineWidth,
        float moveX = 0f, float moveY = 0f)
    {
        foreach (var (dx, dy) in OutlineDirections)
            DrawLines(face, lines, scale, pixelSize, align, anchorX + (dx * outlineWidth), top + (dy * outlineWidth), outline, moveX, moveY);
    }

    // (moveX, moveY) are whole pixels added after the lines are placed on the screen: into a cached picture
    private void DrawLines(FontFace face, MeasuredText lines, float scale, float pixelSize, TextAlign align, float anchorX, float top, VertexColor color,
        float moveX = 0f, float moveY = 0f)
    {
        for (var i = 0; i < lines.LineCount; i++)
        {
            var width = lines.LineWidth(i) * scale;
            var left = align switch
            {
                TextAlign.Left => anchorX,
                TextAlign.Right => anchorX - width,
                _ => anchorX - (width * 0.5f),
            };
            face.Draw(batch, lines.Line(i), MathF.Round(left) + moveX, top + (i * pixelSize) + moveY, pixelSize, color);
        }
    }

    private MeasuredText Measure(object owner, TextContent text, FontFace face)
    {
        if (!measured.TryGetValue(owner, out var lines))
        {
            lines = new MeasuredText();
            measured.Add(owner, lines);
        }
        lines.Update(text, face);
        return lines;
    }

    /// <summary>An outlined text drawn at a place, as its cached picture is made and placed.</summary>
    private readonly record struct WantedPicture(TextKey Key, MeasuredText Lines, float Scale, float AnchorX, float Top)
    {
        // The picture is placed where the first line's glyphs would start, rounded to a whole pixel as they are.
        // It is made from the glyphs' places on the screen, rounded there and moved by whole pixels into the
        // picture, so every line and outline pass lands exactly where it would have been drawn.
        public (float Left, float Top, int Width, int Height) Box()
        {
            var share = Share(Key.Align);
            var blockWidth = Lines.Width * Scale;
            var firstShift = Lines.LineWidth(0) * Scale * share;
            var margin = (int)MathF.Ceiling(((Key.Face.GlyphPadding + 1) * Scale) + Key.OutlineWidth) + 1;
            var lead = margin + (int)MathF.Ceiling((blockWidth * share) - firstShift);
            var width = (int)MathF.Ceiling(blockWidth) + (2 * margin) + 2;
            var height = (int)MathF.Ceiling(Lines.LineCount * Key.PixelSize) + (2 * margin);
            return (MathF.Round(AnchorX - firstShift) - lead, Top - margin, width, height);
        }
    }
}
