using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Pictures of outlined texts, each drawn once with its outline into a page of render textures and then
/// drawn as one quad while its string, size and colours stay the same. Pictures not drawn for a while are
/// let go (see <see cref="TextCacheSlots"/>).
/// </summary>
internal sealed class TextCache(QuadBatch batch) : IDisposable
{
    private const int PageWidth = 1024;
    private const int PageHeight = 1024;
    private const int MaxPages = 4;
    private const int FramesBetweenSweeps = 30;

    private readonly TextCacheSlots slots = new(PageWidth, PageHeight, MaxPages);
    private readonly List<RenderTexture2D> pages = [];
    private int frame;
    private QuadRecording? recording;

    /// <summary>Counts a drawn frame and now and then lets go of pictures no longer drawn.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % FramesBetweenSweeps == 0)
            slots.Sweep(frame);
    }

    /// <summary>The texture and rectangle of a key's picture, if it was made before.</summary>
    public bool TryFind(in TextKey key, out uint texture, out UvRect uv)
    {
        if (!slots.TryFind(key, frame, out var slot))
        {
            texture = 0;
            uv = default;
            return false;
        }
        (texture, uv) = Where(slot);
        return true;
    }

    /// <summary>
    /// Makes room for a key's picture and turns drawing to it: the caller draws the text with its top-left at
    /// (<paramref name="x"/>, <paramref name="y"/>), then calls <see cref="EndPicture"/>. False when the cache is full.
    /// </summary>
    public bool TryBeginPicture(in TextKey key, int width, int height, out float x, out float y)
    {
        x = y = 0f;
        if (!slots.TryAdd(key, width, height, frame, out var slot, out var emptied))
            return false;
        while (pages.Count <= slot.Page)
        {
            var page = LoadColourPage();
            Raylib.SetTextureFilter(page.Texture, TextureFilter.Bilinear);
            pages.Add(page);
            emptied = true;
        }
        batch.Flush();
        // the pictures' own quads are no part of the frame's recording
        recording = batch.Recording;
        batch.Recording = null;
        Raylib.BeginTextureMode(pages[slot.Page]);
        if (emptied)
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
        x = slot.X;
        y = slot.Y;
        return true;
    }

    // a page of colour alone: flat text needs no depth, and the software renderer would keep (and clear
    // at every new page) a 4 MB depth buffer beside each one
    private static unsafe RenderTexture2D LoadColourPage()
    {
        var page = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, PageWidth, PageHeight, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = PageWidth,
                Height = PageHeight,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            },
        };
        Rlgl.EnableFramebuffer(page.Id);
        Rlgl.FramebufferAttach(page.Id, page.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(page.Id);
        Rlgl.DisableFramebuffer();
        if (complete)
            return page;
        // a driver that will not draw into colour alone (the library has said why) gets the usual kind
        Raylib.UnloadRenderTexture(page);
        return Raylib.LoadRenderTexture(PageWidth, PageHeight);
    }

    /// <summary>Turns drawing back to the screen; the picture just made is found from the next look-up on.</summary>
    public void EndPicture()
    {
        batch.Flush();
        Raylib.EndTextureMode();
        batch.Recording = recording;
        recording = null;
    }

    // a render texture's rows run bottom up
    private (uint Texture, UvRect Uv) Where(TextSlot slot) => (pages[slot.Page].Texture.Id, new UvRect(
        slot.X / (float)PageWidth,
        1f - (slot.Y / (float)PageHeight),
        (slot.X + slot.Width) / (float)PageWidth,
        1f - ((slot.Y + slot.Height) / (float)PageHeight)));

    public void Dispose()
    {
        foreach (var page in pages)
            Raylib.UnloadRenderTexture(page);
        pages.Clear();
        slots.Clear();
    }
}
