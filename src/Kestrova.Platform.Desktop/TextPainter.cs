using System.Runtime.CompilerServices;
using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws the texts of the world and the interface: lines aligned about an anchor, the block centred
/// on a height, an optional outline drawn under every glyph first. Each text's measurement is kept
/// with its owner and redone only when the string changes.
/// </summary>
internal sealed class TextPainter(FontSet fonts, QuadBatch batch)
{
    private static readonly (float X, float Y)[] OutlineDirections =
        [(-1f, 0f), (1f, 0f), (0f, -1f), (0f, 1f), (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f)];

    private readonly ConditionalWeakTable<object, MeasuredText> measured = [];

    /// <summary>Width in pixels of a text drawn at a pixel height.</summary>
    public float Width(object owner, string text, bool bold, float pixelSize)
    {
        var face = fonts.Pick(bold, pixelSize);
        return Measure(owner, text, face).Width * (pixelSize / face.BaseSize);
    }

    /// <summary>
    /// Draws a text <paramref name="pixelSize"/> pixels per line. <paramref name="anchorX"/> is the left
    /// edge, the centre or the right edge of each line, as aligned; the lines are centred on <paramref name="centreY"/>.
    /// </summary>
    public void Draw(object owner, string text, bool bold, float pixelSize, TextAlign align, float anchorX, float centreY,
        VertexColor fill, VertexColor outline, float outlineWidth)
    {
        if (text.Length == 0 || pixelSize < 1f)
            return;
        var face = fonts.Pick(bold, pixelSize);
        var lines = Measure(owner, text, face);
        var scale = pixelSize / face.BaseSize;
        var top = MathF.Round(centreY - (lines.LineCount * pixelSize * 0.5f));
        if (outline.A > 0 && outlineWidth > 0f)
        {
            foreach (var (dx, dy) in OutlineDirections)
                DrawLines(face, lines, scale, pixelSize, align, anchorX + (dx * outlineWidth), top + (dy * outlineWidth), outline);
        }
        DrawLines(face, lines, scale, pixelSize, align, anchorX, top, fill);
    }

    private void DrawLines(FontFace face, MeasuredText lines, float scale, float pixelSize, TextAlign align, float anchorX, float top, VertexColor color)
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
            face.Draw(batch, lines.Line(i), MathF.Round(left), top + (i * pixelSize), pixelSize, color);
        }
    }

    private MeasuredText Measure(object owner, string text, FontFace face)
    {
        if (!measured.TryGetValue(owner, out var lines))
        {
            lines = new MeasuredText();
            measured.Add(owner, lines);
        }
        lines.Update(text, face);
        return lines;
    }
}
