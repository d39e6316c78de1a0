using Kestrova.Platform.Services;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Gives the window (and so the task bar) the game's own icon, rasterised from its vector art at start
/// (or taken from the cache folder, where the first start keeps it). A missing or unreadable icon is
/// logged and the window keeps the system's default. Making it may run on any thread; only setting it
/// needs the window's.
/// </summary>
public static class WindowIcon
{
    public const int Size = 256;

    /// <summary>Gives the window an icon made by <see cref="Rasterise"/>; on the window's thread.</summary>
    public static void Set(byte[] png, string svgPath, Log log)
    {
        ArgumentNullException.ThrowIfNull(png);
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width <= 0)
        {
            log.Warning($"Window icon {svgPath} could not be made into a picture");
            return;
        }
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>
    /// As <see cref="Rasterise"/>, but kept in <paramref name="cacheDirectory"/> (when given) and read from
    /// there while the art and the build are the same.
    /// </summary>
    public static byte[]? Make(string svgPath, int size, string? cacheDirectory, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (cacheDirectory == null || !File.Exists(svgPath))
            return Rasterise(svgPath, size, log);
        var cache = new IconCache(cacheDirectory, log);
        string file;
        try
        {
            file = cache.PathFor(File.ReadAllBytes(svgPath), size);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window icon {svgPath} cannot be read: {e.Message}");
            return null;
        }
        if (cache.TryRead(file, size) is { } kept)
            return kept;
        var png = Rasterise(svgPath, size, log);
        if (png != null)
            cache.Save(file, png);
        return png;
    }

    /// <summary>The art drawn into a square of <paramref name="size"/> pixels, as PNG bytes; null (logged) when it cannot be read.</summary>
    public static byte[]? Rasterise(string svgPath, int size, Log log)
    {
        if (!File.Exists(svgPath))
        {
            log.Warning($"Window icon {svgPath} is missing");
            return null;
        }
        try
        {
            using var document = new SKSvg();
            if (document.Load(svgPath) is not { } picture || picture.CullRect.Width <= 0f || picture.CullRect.Height <= 0f)
            {
                log.Warning($"Window icon {svgPath} draws nothing");
                return null;
            }
            using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or InvalidOperationException)
        {
            log.Warning($"Window icon {svgPath} cannot be read: {e.Message}");
            return null;
        }
    }
}
