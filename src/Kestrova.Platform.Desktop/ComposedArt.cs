using Kestrova.Platform.Drawing;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// A sprite made of other pictures (a unit's icon drawn from its own rig): each part drawn through its
/// matrix (its art pixels into the composed picture's, both from the top-left, y down) and tinted.
/// </summary>
internal sealed class ComposedArt : ArtSource
{
    private readonly (ArtSource? Art, SKMatrix Transform, float[]? Tint)[] parts;
    private string? recipe;

    public ComposedArt(Sprite sprite, Func<Sprite, ArtSource?> find)
        : base(sprite.Path, sprite.Width, sprite.Height)
    {
        var source = sprite.Parts!;
        parts = new (ArtSource?, SKMatrix, float[]?)[source.Count];
        for (var i = 0; i < source.Count; i++)
        {
            var part = source[i];
            var m = part.Transform;
            var transform = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
            parts[i] = (part.Sprite.IsWhitePatch ? null : find(part.Sprite), transform, Tint(part.Tint));
        }
    }

    /// <summary>Every part's picture, matrix and tint, hashed: a kept copy of the same name drawn from other parts is not used.</summary>
    public override string Recipe => recipe ??= MakeRecipe();

    private string MakeRecipe()
    {
        var text = new System.Text.StringBuilder();
        foreach (var (art, transform, tint) in parts)
        {
            text.Append(art?.Path ?? "white").Append('|');
            foreach (var value in transform.Values)
                text.Append(BitConverter.SingleToInt32Bits(value)).Append(',');
            foreach (var value in tint ?? [])
                text.Append(BitConverter.SingleToInt32Bits(value)).Append(',');
            text.Append(art?.Recipe).Append(';');
        }
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text.ToString())));
    }

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        foreach (var (art, transform, tint) in parts)
        {
            canvas.Save();
            canvas.Concat(transform);
            paint.ColorFilter = tint == null ? null : SKColorFilter.CreateColorMatrix(tint);
            if (art == null)
            {
                // a white patch part: one art pixel, tinted
                paint.Color = SKColors.White;
                canvas.DrawRect(0f, 0f, 1f, 1f, paint);
            }
            else
            {
                // a layer per part, so its tint applies to the part as a whole
                canvas.SaveLayer(paint);
                art.Draw(canvas);
                canvas.Restore();
            }
            paint.ColorFilter?.Dispose();
            canvas.Restore();
        }
    }

    private static float[]? Tint(Color c)
    {
        if (c == Color.White)
            return null;
        return [c.R, 0, 0, 0, 0, 0, c.G, 0, 0, 0, 0, 0, c.B, 0, 0, 0, 0, 0, c.A, 0];
    }
}
