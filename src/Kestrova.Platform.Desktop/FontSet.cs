using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The game's two faces (regular and bold), each loaded at a small and a large size suited to the
/// window so both captions and big numbers stay crisp; loaded again when the window's height has moved
/// a lot. Without the outline fonts it falls back to Raylib's own font, and says so once.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private const float SmallAt720 = 22f;
    private const float LargeAt720 = 64f;
    private const float ChangeToReload = 1.25f;

    private readonly string? regularFile;
    private readonly string? boldFile;
    private FontFace? regularSmall, regularLarge, boldSmall, boldLarge;
    private float loadedScale;
    private (float Scale, Task<FontFace.Rasterised?[]> Faces)? ahead;

    public FontSet(Log log)
    {
        regularFile = FontLocator.Find("DejaVuSans.ttf", "DejaVu Sans:style=Book");
        boldFile = FontLocator.Find("DejaVuSans-Bold.ttf", "DejaVu Sans:style=Bold") ?? regularFile;
        if (regularFile == null)
            log.Warning("Fonts: DejaVu Sans was not found in the font folders; drawing text with the built-in bitmap font");
        else
            log.Info($"Fonts: {regularFile}, {boldFile}");
    }

    /// <summary>Loads the faces for a window height, unless the loaded ones are near enough.</summary>
    public void Follow(int screenHeight)
    {
        var scale = Math.Max(screenHeight, 1) / 720f;
        if (loadedScale > 0f && scale / loadedScale is <= ChangeToReload and >= 1f / ChangeToReload)
            return;
        Load(scale);
    }

    /// <summary>Starts rasterising the faces for a window height on other cores, so the first frame only uploads them.</summary>
    public void PrepareFor(int screenHeight)
    {
        var scale = Math.Max(screenHeight, 1) / 720f;
        ahead = (scale, Task.Run(() => Rasterise(scale)));
    }

    // apart from Follow, so the frames that keep their faces do not pay for the closure below
    private void Load(float scale)
    {
        DisposeFaces();
        loadedScale = scale;
        var made = ahead is { } prepared && prepared.Scale == scale ? prepared.Faces.GetAwaiter().GetResult() : Rasterise(scale);
        ahead = null;
        regularSmall = UploadOrFallback(made[0]);
        regularLarge = UploadOrFallback(made[1]);
        boldSmall = UploadOrFallback(made[2]);
        boldLarge = UploadOrFallback(made[3]);
    }

    // the glyphs are rasterised on all cores; only the textures need the window's thread
    private FontFace.Rasterised?[] Rasterise(float scale)
    {
        var wanted = new (string? File, float Size)[]
        {
            (regularFile, SmallAt720 * scale), (regularFile, LargeAt720 * scale), (boldFile, SmallAt720 * scale), (boldFile, LargeAt720 * scale),
        };
        var made = new FontFace.Rasterised?[wanted.Length];
        Parallel.For(0, wanted.Length, i => made[i] = wanted[i].File is { } file ? FontFace.Rasterised.Make(file, Pixels(wanted[i].Size)) : null);
        return made;
    }

    /// <summary>The face to draw a text of this pixel height with.</summary>
    public FontFace Pick(bool bold, float pixelSize)
    {
        var small = bold ? boldSmall! : regularSmall!;
        return pixelSize <= small.BaseSize * 1.2f ? small : bold ? boldLarge! : regularLarge!;
    }

    private static int Pixels(float size) => (int)Math.Clamp(MathF.Round(size), 10f, 256f);

    private static FontFace UploadOrFallback(FontFace.Rasterised? face) => face?.Upload() ?? FontFace.Fallback();

    private void DisposeFaces()
    {
        regularSmall?.Dispose();
        regularLarge?.Dispose();
        boldSmall?.Dispose();
        boldLarge?.Dispose();
        regularSmall = regularLarge = boldSmall = boldLarge = null;
    }

    public void Dispose() => DisposeFaces();
}
