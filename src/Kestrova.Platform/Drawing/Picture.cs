namespace Kestrova.Platform.Drawing;

/// <summary>
/// A picture made at run time from pixels (a download), not from the art folder: RGBA bytes with straight
/// alpha, rows from the top.
/// </summary>
public sealed class Picture
{
    public Picture(int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} picture needs {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>How the picture is sampled beyond its edges.</summary>
    public PictureWrap Wrap { get; set; } = PictureWrap.Repeat;
}
