/*
 * Copies a picture's unpremultiplied RGBA pixels into a Skia image once, at construction, so that
 * each Draw only paints the sprite's region, scaled to Width by Height at the canvas origin.
 */
using Kestrova.Platform.Drawing;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>A rectangle of a run-time picture (a download), drawn one picture pixel to one art pixel.</summary>
internal sealed class PictureArt : ArtSource
{
    private readonly SKImage image;
    private readonly SKRect source;

    public PictureArt(Sprite sprite)
        : base(sprite.Path, sprite.Width, sprite.Height)
    {
        var picture = sprite.Picture!;
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image = SKImage.FromPixelCopy(info, picture.Pixels);
        var (x, y, width, height) = sprite.PictureRegion;
        // SKRect takes edges, not sizes: a region at 10, 20 measuring 30×40 becomes 10, 20, 40,
        // 60.
        source = new SKRect(x, y, x + width, y + height);
    }

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        canvas.DrawImage(image, source, new SKRect(0f, 0f, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
