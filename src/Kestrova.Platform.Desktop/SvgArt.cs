using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>One parsed art file as the picture it draws; the parsed document itself is not kept.</summary>
internal sealed class SvgArt(string path, float width, float height, SKPicture picture) : ArtSource(path, width, height), IDisposable
{
    public SKPicture Picture { get; } = picture;

    public override void Draw(SKCanvas canvas) => canvas.DrawPicture(Picture);

    public void Dispose() => Picture.Dispose();
}
