using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Lists the art files (and parses them all, unless the disk cache holds this art) on other cores from the
/// program's first moments, while the window opens and the scene is built; the renderer takes the result.
/// </summary>
public sealed class ArtPreload : IDisposable
{
    private readonly Task<SvgArtSet> reading;
    private bool taken;

    private ArtPreload(Task<SvgArtSet> reading) => this.reading = reading;

    /// <param name="cacheDirectory">Where the rasterised art is kept; when none of this art is there, every file is parsed ahead too.</param>
    public static ArtPreload Start(SpriteLibrary library, Log log, string? cacheDirectory)
    {
        ArgumentNullException.ThrowIfNull(library);
        ArgumentNullException.ThrowIfNull(log);
        return new ArtPreload(Task.Run(async () =>
        {
            var arts = SvgArtSet.Load(library, log);
            if (cacheDirectory == null || !new AtlasCache(cacheDirectory, log).HasAnyOf(arts))
                await arts.ParseAll().ConfigureAwait(false);
            return arts;
        }));
    }

    /// <summary>The art, waiting for the listing (and the parsing, when it was started) to end; the caller owns it from then on.</summary>
    internal SvgArtSet Take()
    {
        taken = true;
        return reading.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (!taken)
            Take().Dispose();
    }
}
