using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The part of a rasterised picture worth keeping: the rectangle round every texel with any coverage, grown by
/// one texel on each side so bilinear filtering at its rim samples exactly what the whole picture would.
/// </summary>
internal static class OpaqueBounds
{
    /// <summary>Texels from the bitmap's top-left; a picture with nothing in it keeps one clear texel.</summary>
    public static TexelRect Of(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width, height = bitmap.Height, rowBytes = bitmap.RowBytes;
        int left = width, right = -1, top = height, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * rowBytes, width * 4);
            var first = -1;
            for (var x = 3; x < row.Length; x += 4)
            {
                if (row[x] != 0)
                {
                    first = x / 4;
                    break;
                }
            }
            if (first < 0)
                continue;
            var last = first;
            for (var x = row.Length - 1; x / 4 > last; x -= 4)
            {
                if (row[x] != 0)
                {
                    last = x / 4;
                    break;
                }
            }
            top = Math.Min(top, y);
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }
        if (bottom < 0)
            return new TexelRect(0, 0, 1, 1);
        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(width - 1, right + 1);
        bottom = Math.Min(height - 1, bottom + 1);
        return new TexelRect(left, top, right - left + 1, bottom - top + 1);
    }
}
