using Raylib_cs;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// One atlas texture and its packer. Every page starts with a small white patch, so flat shapes (bars,
/// boxes, panels) can be drawn from whichever page is bound without switching textures.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    // a clear border around each picture keeps filtering from bleeding into its neighbours
    private const int Gutter = 2;
    private const int WhiteSide = 4;

    private readonly ShelfPacker packer;
    private Texture2D texture;

    private AtlasPage(ShelfPacker packer) => this.packer = packer;

    public uint TextureId => texture.Id;

    /// <summary>Texture coordinates well inside the white patch.</summary>
    public float WhiteU { get; private set; }

    public float WhiteV { get; private set; }

    /// <summary>A page whose packer is ready for planning; <see cref="Upload"/> makes its texture.</summary>
    public static AtlasPage Plan(int width, int height)
    {
        var page = new AtlasPage(new ShelfPacker(width, height));
        page.packer.TryPlace(WhiteSide, WhiteSide, out _, out _);
        return page;
    }

    /// <summary>Finds room for a bitmap of this size; false when the page is full.</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        if (!packer.TryPlace(width + (2 * Gutter), height + (2 * Gutter), out x, out y))
            return false;
        x += Gutter;
        y += Gutter;
        return true;
    }

    /// <summary>Creates the texture, cut to the planned height (rounded up to a power of two).</summary>
    public void CreateTexture(bool cropToUse)
    {
        if (cropToUse)
            packer.LimitHeight((int)Math.Min(packer.Height, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(256, packer.UsedHeight))));
        var blank = Raylib.GenImageColor(packer.Width, packer.Height, new Color(0, 0, 0, 0));
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        Span<uint> white = stackalloc uint[WhiteSide * WhiteSide];
        white.Fill(0xFFFFFFFF);
        fixed (uint* pixels = white)
            Raylib.UpdateTextureRec(texture, new Rectangle(0, 0, WhiteSide, WhiteSide), pixels);
        WhiteU = WhiteSide * 0.5f / packer.Width;
        WhiteV = WhiteSide * 0.5f / packer.Height;
    }

    /// <summary>Copies a bitmap into the texture at a reserved place and gives its rectangle there.</summary>
    public AtlasEntry Upload(SKBitmap bitmap, int x, int y, float drawnWidth, float drawnHeight)
    {
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        var uv = new UvRect(
            x / (float)packer.Width,
            y / (float)packer.Height,
            (x + drawnWidth) / packer.Width,
            (y + drawnHeight) / packer.Height);
        return new AtlasEntry(texture.Id, uv);
    }

    public void Dispose()
    {
        if (texture.Id != 0)
            Raylib.UnloadTexture(texture);
        texture = default;
    }
}
