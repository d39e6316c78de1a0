using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Every art file of the sprite library, parsed once at start-up (on all cores) and kept as recorded
/// pictures (the parsed documents are let go) so the atlas can rasterise them again at any density. A file that fails to parse is reported once and
/// left out, so it draws as nothing.
/// </summary>
internal sealed class SvgArtSet : IDisposable
{
    private readonly List<SvgArt> all = [];

    public IReadOnlyList<SvgArt> All => all;

    public static SvgArtSet Load(SpriteLibrary library, Log log)
    {
        var started = Environment.TickCount64;
        var set = new SvgArtSet();
        var wanted = new List<(string Path, string File, float Width, float Height)>();
        var files = 0;
        foreach (var path in library.AllPaths())
        {
            files++;
            try
            {
                if (library.Find(path) is { } sprite)
                    wanted.Add((path, library.FilePath(path), sprite.Width, sprite.Height));
            }
            catch (Exception e) when (e is FormatException or System.Xml.XmlException or IOException)
            {
                log.Warning($"Art '{path}' cannot be drawn: {e.Message}");
            }
        }

        var parsed = new SvgArt?[wanted.Count];
        var failures = new string?[wanted.Count];
        Parallel.For(0, wanted.Count, i =>
        {
            var (path, file, width, height) = wanted[i];
            using var document = new SKSvg();
            try
            {
                if (document.Load(file) is SKPicture picture)
                {
                    // a recorded copy of the drawing is all the atlas needs again; the parsed document goes
                    using var recorded = picture.Serialize();
                    parsed[i] = new SvgArt(path, width, height, SKPicture.Deserialize(recorded));
                    return;
                }
                failures[i] = "the file holds no picture";
            }
            catch (Exception e)
            {
                failures[i] = e.Message;
            }
        });

        for (var i = 0; i < wanted.Count; i++)
        {
            if (parsed[i] is { } art)
                set.all.Add(art);
            else
                log.Warning($"Art '{wanted[i].Path}' cannot be drawn: {failures[i]}");
        }
        log.Info($"Art: {set.all.Count} of {files} files parsed in {Environment.TickCount64 - started} ms");
        return set;
    }

    public void Dispose()
    {
        foreach (var art in all)
            art.Dispose();
        all.Clear();
    }
}
