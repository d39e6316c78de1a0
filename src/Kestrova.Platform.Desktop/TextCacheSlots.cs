namespace Kestrova.Platform.Desktop;

/// <summary>
/// The bookkeeping of the cached text pictures, apart from the textures: which key sits where on a few
/// pages, when each was last drawn, and which to let go. A key not drawn for <see cref="UnusedFrames"/>
/// frames is dropped; a page whose keys are all gone is emptied for new ones. With every page full of
/// texts still in use there is no room, and the caller draws the text the slow way.
/// </summary>
internal sealed class TextCacheSlots(int pageWidth, int pageHeight, int maxPages)
{
    public const int UnusedFrames = 120;

    // a clear pixel between pictures, so filtering at one's rim never reaches the next
    private const int Gutter = 1;

    private readonly Dictionary<TextKey, Kept> kept = [];
    private readonly List<Page> pages = [];

    public int Count => kept.Count;

    public int PageCount => pages.Count;

    /// <summary>The slot of a key drawn before, marked as used in this frame.</summary>
    public bool TryFind(in TextKey key, int frame, out TextSlot slot)
    {
        if (!kept.TryGetValue(key, out var entry))
        {
            slot = default;
            return false;
        }
        kept[key] = entry with { LastFrame = frame };
        slot = entry.Slot;
        return true;
    }

    /// <summary>
    /// Room for a new key's picture. <paramref name="emptied"/> says the slot's page was emptied for it (its
    /// old pictures must be cleared before drawing). False when no page has room.
    /// </summary>
    public bool TryAdd(in TextKey key, int width, int height, int frame, out TextSlot slot, out bool emptied)
    {
        slot = default;
        emptied = false;
        var room = width + Gutter;
        if (room > pageWidth || height + Gutter > pageHeight)
            return false;
        var page = -1;
        int x = 0, y = 0;
        for (var p = 0; p < pages.Count && page < 0; p++)
        {
            if (pages[p].Packer.TryPlace(room, height + Gutter, out x, out y))
                page = p;
        }
        if (page < 0)
        {
            page = FreePage(frame);
            if (page < 0)
                return false;
            emptied = pages[page].Dirty;
            pages[page] = new Page(new ShelfPacker(pageWidth, pageHeight), 0, Dirty: false);
            pages[page].Packer.TryPlace(room, height + Gutter, out x, out y);
        }
        slot = new TextSlot(page, x, y, width, height);
        kept[key] = new Kept(slot, frame);
        pages[page] = pages[page] with { Live = pages[page].Live + 1, Dirty = true };
        return true;
    }

    /// <summary>Drops the keys not drawn for a while; a page left with none is free for new pictures.</summary>
    public void Sweep(int frame)
    {
        foreach (var (key, entry) in kept)
        {
            if (frame - entry.LastFrame <= UnusedFrames)
                continue;
            kept.Remove(key);
            var page = pages[entry.Slot.Page];
            pages[entry.Slot.Page] = page with { Live = page.Live - 1 };
        }
    }

    /// <summary>Forgets everything (the pages' textures are gone).</summary>
    public void Clear()
    {
        kept.Clear();
        pages.Clear();
    }

    // a page with no live pictures, else a new one while allowed, else the page drawn from longest ago
    // unless every page was drawn from in this very frame
    private int FreePage(int frame)
    {
        for (var p = 0; p < pages.Count; p++)
        {
            if (pages[p].Live == 0)
                return p;
        }
        if (pages.Count < maxPages)
        {
            pages.Add(new Page(new ShelfPacker(pageWidth, pageHeight), 0, Dirty: false));
            return pages.Count - 1;
        }
        var oldest = -1;
        var oldestFrame = frame;
        foreach (var (_, entry) in kept)
        {
            if (entry.LastFrame < oldestFrame && LastUse(entry.Slot.Page) < frame)
            {
                oldestFrame = entry.LastFrame;
                oldest = entry.Slot.Page;
            }
        }
        if (oldest >= 0)
            DropPage(oldest);
        return oldest;
    }

    private int LastUse(int page)
    {
        var last = int.MinValue;
        foreach (var (_, entry) in kept)
        {
            if (entry.Slot.Page == page)
                last = Math.Max(last, entry.LastFrame);
        }
        return last;
    }

    private void DropPage(int page)
    {
        foreach (var (key, entry) in kept)
        {
            if (entry.Slot.Page == page)
                kept.Remove(key);
        }
        pages[page] = pages[page] with { Live = 0 };
    }

    private readonly record struct Kept(TextSlot Slot, int LastFrame);

    private readonly record struct Page(ShelfPacker Packer, int Live, bool Dirty);
}
