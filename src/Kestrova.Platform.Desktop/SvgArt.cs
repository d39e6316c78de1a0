using Kestrova.Platform.Services;
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// One art file, parsed the first time it is drawn (on whichever thread rasterises it) and kept as a
/// recorded picture; the parsed document itself is let go. A file that fails to parse is reported once
/// and draws as nothing. When the atlas comes from the disk cache, only art drawn afresh is ever parsed.
/// </summary>
internal sealed class SvgArt : ArtSource, IDisposable
{
    private readonly Lazy<SKPicture?> picture;

    public SvgArt(string path, float width, float height, string file, Log log)
        : base(path, width, height) => picture = new Lazy<SKPicture?>(() => Parse(path, file, log), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Parses now if not yet done (to get it done on another core before it is drawn).</summary>
    public void Parse() => _ = picture.Value;

    public override void Draw(SKCanvas canvas)
    {
        if (picture.Value is { } drawn)
            canvas.DrawPicture(drawn);
    }

    private static SKPicture? Parse(string path, string file, Log log)
    {
        using var document = new SKSvg();
        try
        {
            if (document.Load(file) is SKPicture parsed)
            {
                // a recorded copy of the drawing is all that is needed again
                using var recorded = parsed.Serialize();
                return SKPicture.Deserialize(recorded);
            }
            log.Warning($"Art '{path}' cannot be drawn: the file holds no picture");
        }
        catch (Exception e)
        {
            log.Warning($"Art '{path}' cannot be drawn: {e.Message}");
        }
        return null;
    }

    public void Dispose()
    {
        if (picture.IsValueCreated)
            picture.Value?.Dispose();
    }
}
