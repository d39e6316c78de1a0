using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>Something the atlas can rasterise: a picture of a size in art pixels, drawn from its top-left, y down.</summary>
internal abstract class ArtSource(string path, float width, float height)
{
    public string Path { get; } = path;

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>The art's top folder ("Units", "Battlefield"): art of one folder is packed together.</summary>
    public string Group { get; } = path.Contains('/', StringComparison.Ordinal) ? path[..path.IndexOf('/', StringComparison.Ordinal)] : "";

    /// <summary>What the picture is drawn from beyond its file (a kept copy is used again only for the same recipe); empty for an art file.</summary>
    public virtual string Recipe => "";

    /// <summary>Draws the picture in art pixels onto a canvas already scaled to the wanted density.</summary>
    public abstract void Draw(SKCanvas canvas);

    /// <summary>A premultiplied RGBA bitmap of the picture at <paramref name="density"/> bitmap pixels per art pixel.</summary>
    public SKBitmap Rasterise(float density)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Width * density));
        var height = Math.Max(1, (int)MathF.Ceiling(Height * density));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        Draw(canvas);
        canvas.Flush();
        return bitmap;
    }
}
