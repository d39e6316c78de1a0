using Kestrova.Platform.Services;
using Raylib_cs;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// One atlas texture and its packer. Every page starts with a small white patch, so flat shapes (bars,
/// boxes, panels) can be drawn from whichever page is bound without switching textures. A page read from
/// the disk cache makes its texture the first time its id is asked for (something on it is drawn), from
/// pixels unpacked on other cores ahead when <see cref="Prefetch"/> was called, else then and there.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    // a clear border around each picture keeps filtering from bleeding into its neighbours
    private const int Gutter = 2;
    private const int WhiteSide = 4;

    private readonly ShelfPacker packer;
    private Texture2D texture;
    private PagePixels? pixels;
    private StoredPage? stored;
    private Task<PagePixels>? unpacking;
    private Log? log;

    private AtlasPage(ShelfPacker packer) => this.packer = packer;

    /// <summary>The texture, made now if the page's pixels are still waiting to be uploaded.</summary>
    public uint TextureId => texture.Id != 0 || stored == null ? texture.Id : UploadStored();

    /// <summary>The texture if it is made already, else 0; never uploads.</summary>
    public uint MadeTextureId => texture.Id;

    /// <summary>Whether the page's pixels are still waiting to be uploaded.</summary>
    public bool IsWaiting => stored != null;

    /// <summary>Whether a waiting page's pixels are unpacked, so its upload is only the copy to the driver.</summary>
    public bool IsUnpacked => unpacking?.IsCompleted == true;

    public int Width => packer.Width;

    public int Height => packer.Height;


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

    /// <summary>A page from the disk cache, nothing left to place on it; its texture is made when first asked for (from <paramref name="unpacked"/> if given).</summary>
    public static AtlasPage FromStored(StoredPage stored, Log log, PagePixels? unpacked = null) =>
        new(new ShelfPacker(stored.Width, stored.Height)) { stored = stored, log = log, unpacking = unpacked == null ? null : Task.FromResult(unpacked) };

    /// <summary>A page for copies from the disk cache: its shelves are learnt again by reserving each copy where it was.</summary>
    public static AtlasPage LaterFromStored(StoredPage stored, Log log)
    {
        var page = FromStored(stored, log);
        page.packer.TryPlace(WhiteSide, WhiteSide, out _, out _);
        return page;
    }

    /// <summary>The packed pixels of a page not uploaded yet, else null.</summary>
    public StoredPage? Waiting => stored;

    /// <summary>The texture's pixels, read back from the driver (premultiplied RGBA, rows top down).</summary>
    public byte[] ReadBack()
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            return new ReadOnlySpan<byte>(image.Data, packer.Width * packer.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Starts unpacking a waiting page's pixels on other cores, so its upload does not wait for them.</summary>
    public void Prefetch()
    {
        if (stored is { } page)
            unpacking ??= Task.Run(page.Inflate);
    }

    private uint UploadStored()
    {
        Prefetch();
        try
        {
            var unpacked = unpacking!.GetAwaiter().GetResult();
            try
            {
                CreateTextureFrom(unpacked.Data);
            }
            finally
            {
                // handing a page's worth of memory back to the system takes milliseconds; the frame does not wait
                _ = Task.Run(unpacked.Dispose);
            }
        }
        catch (InvalidDataException e)
        {
            // the file was checked whole when read, so this is rare: the page draws clear rather than stop the game
            log?.Warning($"Art cache page cannot be unpacked ({e.Message}); its pictures draw as nothing until the art is made again");
            CreateTexture(cropToUse: false);
        }
        stored = null;
        unpacking = null;
        return texture.Id;
    }

    /// <summary>Cuts the page as <see cref="CreateTexture"/> would and makes its pixels in memory, clear but for the white patch.</summary>
    public void PlanPixels(bool cropToUse)
    {
        if (cropToUse)
            packer.LimitHeight((int)Math.Min(packer.Height, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(256, packer.UsedHeight))));
        pixels = new PagePixels(packer.Width, packer.Height);
        for (var row = 0; row < WhiteSide; row++)
            pixels.Bytes.Slice(row * packer.Width * 4, WhiteSide * 4).Fill(0xFF);
    }

    /// <summary>Copies the kept part of a bitmap into the page's pixels at a reserved place (see <see cref="EntryAt"/> once the texture is made).</summary>
    public void Blit(SKBitmap bitmap, TexelRect kept, int x, int y)
    {
        var source = bitmap.GetPixelSpan();
        var target = (pixels ?? throw new InvalidOperationException("The page has no pixels in memory.")).Bytes;
        for (var row = 0; row < kept.Height; row++)
            source.Slice(((kept.Y + row) * bitmap.RowBytes) + (kept.X * 4), kept.Width * 4).CopyTo(target[((((y + row) * packer.Width) + x) * 4)..]);
    }

    /// <summary>
    /// Packs the page's pixels as the disk cache keeps them and lets the pixels go: the page then waits, as
    /// one read from the cache does, to be uploaded when first drawn from.
    /// </summary>
    public StoredPage Pack()
    {
        var packed = StoredPage.Compress(packer.Width, packer.Height, (pixels ?? throw new InvalidOperationException("The page has no pixels in memory.")).Bytes);
        pixels.Dispose();
        pixels = null;
        stored = packed;
        return packed;
    }

    private void CreateTextureFrom(byte* data)
    {
        var image = new Image { Data = data, Width = packer.Width, Height = packer.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        WhiteU = WhiteSide * 0.5f / packer.Width;
        WhiteV = WhiteSide * 0.5f / packer.Height;
    }

    /// <summary>
    /// The entry of a picture whose kept texels were placed at (x, y) on this page, the whole picture drawn
    /// over a width and height in texels (the bitmap's last row and column may reach past them).
    /// </summary>
    public AtlasEntry EntryAt(int x, int y, TexelRect kept, float drawnWidth, float drawnHeight)
    {
        var right = MathF.Min(kept.X + kept.Width, drawnWidth);
        var bottom = MathF.Min(kept.Y + kept.Height, drawnHeight);
        var uv = new UvRect(
            x / (float)packer.Width,
            y / (float)packer.Height,
            (x + right - kept.X) / packer.Width,
            (y + bottom - kept.Y) / packer.Height);
        var area = new UvRect(kept.X / drawnWidth, kept.Y / drawnHeight, right / drawnWidth, bottom / drawnHeight);
        return new AtlasEntry(this, uv, area);
    }

    /// <summary>Copies the kept part of a bitmap into the texture at a reserved place and gives its entry.</summary>
    public AtlasEntry Upload(SKBitmap bitmap, TexelRect kept, int x, int y, float drawnWidth, float drawnHeight)
    {
        // a page still waiting for its pixels gets them first
        _ = TextureId;
        var part = new byte[kept.Width * kept.Height * 4];
        var source = bitmap.GetPixelSpan();
        for (var row = 0; row < kept.Height; row++)
            source.Slice(((kept.Y + row) * bitmap.RowBytes) + (kept.X * 4), kept.Width * 4).CopyTo(part.AsSpan(row * kept.Width * 4));
        fixed (byte* data = part)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, kept.Width, kept.Height), data);
        return EntryAt(x, y, kept, drawnWidth, drawnHeight);
    }

    public void Dispose()
    {
        // a page still unpacking frees its pixels once done
        unpacking?.ContinueWith(static done => done.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        unpacking = null;
        stored = null;
        pixels?.Dispose();
        pixels = null;
        if (texture.Id != 0)
            Raylib.UnloadTexture(texture);
        texture = default;
    }
}
