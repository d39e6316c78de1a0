using System.Numerics;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The copies made after the atlas is built (interface sizes, composed sprites), on smaller pages added as
/// needed. They are kept on disk beside the atlas, under its key, so the next start draws them from its
/// pages instead of parsing and rasterising art on its first frames; a composed sprite's copy is used
/// again only if it is drawn from the same parts. Run-time pictures (downloads) go on pages of their own
/// that are never written to disk.
/// </summary>
internal sealed class LaterCopies(Log log) : IDisposable
{
    public const int LargestPageSize = 2048;

    // copies are mostly small: the first pages are too, and grow only for a copy that needs more
    public const int SmallestPageSize = 1024;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasPage> picturePages = [];
    private readonly List<CopyPlacement> made = [];
    private readonly Dictionary<(string Path, int SizeClass), CopyPlacement> kept = [];
    private bool changed;

    /// <summary>The pages that may be written to disk, in order (a placement's page is its index here).</summary>
    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Takes the pages and copies kept on disk for this atlas (read now; each page uploaded when first drawn).</summary>
    public void Load(AtlasCache cache, string file)
    {
        if (!cache.TryReadCopies(file, out var stored, out var copies))
            return;
        foreach (var page in stored)
            pages.Add(AtlasPage.LaterFromStored(page, log));
        foreach (var copy in copies)
        {
            // the packer learns the page's shelves again by placing every copy where it was
            if (!pages[copy.Page].TryReserve(copy.Kept.Width, copy.Kept.Height, out var x, out var y) || x != copy.X || y != copy.Y)
            {
                log.Warning($"Art cache {file} cannot be used (its copies do not fit where they were); they are made again");
                Clear();
                cache.DeleteDamaged(file);
                return;
            }
            made.Add(copy);
            kept[(copy.Path, copy.SizeClass)] = copy;
        }
    }

    /// <summary>Writes the pages and copies if any copy was made since they were read; the pixels come back from the driver.</summary>
    public void Save(AtlasCache cache, string file)
    {
        if (!changed)
            return;
        changed = false;
        var stored = new List<StoredPage>(pages.Count);
        foreach (var page in pages)
            stored.Add(page.Waiting ?? StoredPage.Compress(page.Width, page.Height, page.ReadBack()));
        cache.SaveCopies(file, stored, made);
    }

    /// <summary>The copy of a picture at a size class kept from an earlier run, if it was drawn from the same recipe.</summary>
    public bool TryKept(ArtSource art, int sizeClass, out AtlasEntry entry)
    {
        entry = default;
        if (!kept.Remove((art.Path, sizeClass), out var copy))
            return false;
        if (copy.Recipe != art.Recipe)
        {
            // its texels stay unused on the page; the copy is not written again
            made.Remove(copy);
            changed = true;
            return false;
        }
        entry = pages[copy.Page].EntryAt(copy.X, copy.Y, copy.Kept, copy.DrawnWidth, copy.DrawnHeight);
        return true;
    }

    /// <summary>Rasterises a copy at a density (lowered to fit a page) and places it; not drawable when it fits nowhere.</summary>
    public AtlasEntry Add(ArtSource art, float density, int sizeClass)
    {
        density = SpriteAtlas.Fit(art, density, LargestPageSize);
        using var bitmap = art.Rasterise(density);
        var kept = OpaqueBounds.Of(bitmap);
        var list = art is PictureArt ? picturePages : pages;
        int x = 0, y = 0, index = -1;
        for (var i = 0; i < list.Count && index < 0; i++)
        {
            if (list[i].TryReserve(kept.Width, kept.Height, out x, out y))
                index = i;
        }
        if (index < 0)
        {
            var side = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(Math.Max(kept.Width, kept.Height) + 8)), SmallestPageSize, LargestPageSize);
            var page = AddPage(list, side);
            if (!page.TryReserve(kept.Width, kept.Height, out x, out y))
                return default;
            index = list.Count - 1;
        }
        var drawnWidth = art.Width * density;
        var drawnHeight = art.Height * density;
        if (list == pages)
        {
            made.Add(new CopyPlacement(art.Path, sizeClass, art.Recipe, index, x, y, kept, drawnWidth, drawnHeight));
            changed = true;
        }
        return list[index].Upload(bitmap, kept, x, y, drawnWidth, drawnHeight);
    }

    /// <summary>A page for copies whose white patch a flat shape may use, made if there is none.</summary>
    public AtlasPage AnyPage() => pages.Count > 0 ? pages[0] : AddPage(pages, SmallestPageSize);

    /// <summary>The page whose texture is bound, if it is one of these.</summary>
    public AtlasPage? Bound(uint texture)
    {
        foreach (var page in pages)
        {
            if (page.MadeTextureId == texture && texture != 0)
                return page;
        }
        foreach (var page in picturePages)
        {
            if (page.MadeTextureId == texture && texture != 0)
                return page;
        }
        return null;
    }

    private static AtlasPage AddPage(List<AtlasPage> list, int side)
    {
        var page = AtlasPage.Plan(side, side);
        page.CreateTexture(cropToUse: false);
        list.Add(page);
        return page;
    }

    /// <summary>Lets every page and copy go; the atlas is about to be made again.</summary>
    public void Clear()
    {
        DisposePages();
        made.Clear();
        kept.Clear();
        changed = false;
    }

    private void DisposePages()
    {
        foreach (var page in pages)
            page.Dispose();
        foreach (var page in picturePages)
            page.Dispose();
        pages.Clear();
        picturePages.Clear();
    }

    public void Dispose() => Clear();
}
