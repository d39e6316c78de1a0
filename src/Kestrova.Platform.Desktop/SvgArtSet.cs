using System.Security.Cryptography;
using System.Text;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Every art file of the sprite library with its size, and a hash of all their contents (the disk cache's
/// key). Files are parsed only when first drawn (see <see cref="SvgArt"/>). A file whose header cannot be
/// read is reported once and left out, so it draws as nothing.
/// </summary>
internal sealed class SvgArtSet : IDisposable
{
    private readonly List<SvgArt> all = [];

    public IReadOnlyList<SvgArt> All => all;

    /// <summary>SHA-256 over every file's path and bytes, in path order.</summary>
    public string ContentHash { get; private set; } = "";

    public static SvgArtSet Load(SpriteLibrary library, Log log)
    {
        var started = Environment.TickCount64;
        var set = new SvgArtSet();
        var paths = library.AllPaths().ToList();
        paths.Sort(StringComparer.Ordinal);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var path in paths)
        {
            try
            {
                if (library.Find(path) is not { } sprite)
                    continue;
                var file = library.FilePath(path);
                hash.AppendData(Encoding.UTF8.GetBytes(path));
                hash.AppendData(File.ReadAllBytes(file));
                set.all.Add(new SvgArt(path, sprite.Width, sprite.Height, file, log));
            }
            catch (Exception e) when (e is FormatException or System.Xml.XmlException or IOException or UnauthorizedAccessException)
            {
                log.Warning($"Art '{path}' cannot be drawn: {e.Message}");
            }
        }
        set.ContentHash = Convert.ToHexString(hash.GetHashAndReset());
        log.Info($"Art: {set.all.Count} of {paths.Count} files listed in {Environment.TickCount64 - started} ms");
        return set;
    }

    /// <summary>Parses every file on the thread pool, for a start that has to rasterise them all.</summary>
    public Task ParseAll() => Task.Run(() => Parallel.ForEach(all, art => art.Parse()));

    public void Dispose()
    {
        foreach (var art in all)
            art.Dispose();
        all.Clear();
    }
}
