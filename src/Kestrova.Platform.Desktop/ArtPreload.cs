using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Reads and parses every art file on other cores from the program's first moments, while the window
/// opens and the scene is built; the renderer takes the result when it is made.
/// </summary>
public sealed class ArtPreload : IDisposable
{
    private readonly Task<SvgArtSet> reading;
    private bool taken;

    private ArtPreload(Task<SvgArtSet> reading) => this.reading = reading;

    public static ArtPreload Start(SpriteLibrary library, Log log)
    {
        ArgumentNullException.ThrowIfNull(library);
        ArgumentNullException.ThrowIfNull(log);
        return new ArtPreload(Task.Run(() => SvgArtSet.Load(library, log)));
    }

    /// <summary>The parsed art, waiting for the rest of it if need be; the caller owns it from then on.</summary>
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
