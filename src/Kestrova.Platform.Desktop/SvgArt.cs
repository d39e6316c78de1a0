using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Platform.Desktop;

/// <summary>One parsed art file and the picture it draws.</summary>
internal sealed class SvgArt(string path, float width, float height, SKSvg document, SKPicture picture) : ArtSource(path, width, height), IDisposable
{
    public SKPicture Picture { get; } = picture;

    public override void Draw(SKCanvas canvas) => canvas.DrawPicture(Picture);

    public void Dispose() => document.Dispose();
}
