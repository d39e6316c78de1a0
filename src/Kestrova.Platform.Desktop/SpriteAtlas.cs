using Kestrova.Platform.Drawing;
using Kestrova.Platform.Services;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// All the art, rasterised at the screen's density (screen pixels per art pixel) and packed into a few
/// large textures, art of one folder together so a layer draws from one page. Only each picture's texels
/// with anything in them are kept (see <see cref="OpaqueBounds"/>), so the pages are smaller and every quad
/// drawn from them covers less clear screen. It rasterises again when
/// the density has moved a lot and then held still, so the art stays sharp without a rebuild per frame
/// of a window drag. Art of one sheet (see <see cref="DesktopOptions.ArtSheets"/>) gets pages of its own,
/// each cut to the height it fills. Copies made after the build (composed sprites, interface sizes) go
/// on smaller pages added as needed.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 4096;
    private const float GrowthToRebuild = 1.25f;
    private const float ShrinkToRebuild = 0.5f;
    private const float SecondsToSettle = 0.3f;

    private readonly SvgArtSet arts;
    private readonly Log log;
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<string, SpriteSlots> byPath = new(StringComparer.Ordinal);
    private readonly Dictionary<Sprite, SpriteSlots> bySprite = [];
    private readonly double artArea;
    private float wantedDensity;
    private float wantedSince;

    private readonly AtlasCache? cache;
    private readonly IReadOnlyList<IReadOnlyList<string>> sheets;
    private readonly string layout;
    private Task saving = Task.CompletedTask;
    private readonly LaterCopies copies;
    private string? copiesFile;
    private (string File, Task<(List<StoredPage> Pages, List<AtlasPlacement> Placements, PagePixels? First)?> Read)? readingAhead;

    public SpriteAtlas(SvgArtSet arts, Log log, AtlasCache? cache = null, IReadOnlyList<IReadOnlyList<string>>? sheets = null)
    {
        this.arts = arts;
        this.log = log;
        this.cache = cache;
        this.sheets = sheets ?? [];
        copies = new LaterCopies(log);
        layout = string.Join(";", this.sheets.Select(sheet => string.Join(",", sheet)));
        foreach (var art in arts.All)
        {
            byPath[art.Path] = new SpriteSlots(art, this);
            artArea += (double)art.Width * art.Height;
        }
    }

    /// <summary>Screen pixels per art pixel the world copies were made at; 0 before the first build.</summary>
    public float Density { get; private set; }

    /// <summary>Starts reading the disk cache's file for a density on another core, so the first build finds it read.</summary>
    public void ReadAhead(float density)
    {
        if (cache == null || Density > 0f)
            return;
        var file = cache.PathFor(arts, AtlasBudget.Clamp(density, artArea, PageSize), PageSize, layout);
        readingAhead = (file, Task.Run(() =>
        {
            // the pages after the first stay on disk until a screen draws from them (the match's, behind its curtain)
            if (!cache.TryRead(file, out var pages, out var placements, held: 1))
                return ((List<StoredPage>, List<AtlasPlacement>, PagePixels?)?)null;
            // the opening screen draws from the first page: it is unpacked now, its upload is all the first frame does
            PagePixels? first = null;
            try
            {
                first = pages.Count > 0 ? pages[0].Inflate() : null;
            }
            catch (InvalidDataException)
            {
                // the page reports itself when it is first drawn
            }
            return (pages, placements, first);
        }));
    }

    /// <summary>
    /// Makes the texture of one page still waiting in memory, unpacking the next ahead: for frames behind a
    /// loading curtain, so the scene behind it finds its art uploaded.
    /// </summary>
    public void UploadOneWaiting()
    {
        for (var i = 0; i < pages.Count; i++)
        {
            if (!pages[i].IsWaiting)
                continue;
            if (!pages[i].IsUnpacked)
            {
                pages[i].Prefetch();
                return;
            }
            _ = pages[i].TextureId;
            for (var next = i + 1; next < pages.Count; next++)
            {
                if (pages[next].IsWaiting)
                {
                    pages[next].Prefetch();
                    break;
                }
            }
            return;
        }
    }

    /// <summary>Rasterises now if there is nothing yet, or once a changed density has settled.</summary>
    public void Follow(float density, float realTime)
    {
        density = AtlasBudget.Clamp(density, artArea, PageSize);
        if (Density <= 0f)
        {
            Build(density);
            return;
        }
        var ratio = density / Density;
        if (ratio <= GrowthToRebuild && ratio >= ShrinkToRebuild)
        {
            wantedDensity = 0f;
            return;
        }
        if (MathF.Abs(density - wantedDensity) > density * 0.01f)
        {
            wantedDensity = density;
            wantedSince = realTime;
            return;
        }
        if (realTime - wantedSince >= SecondsToSettle)
            Build(density);
    }

    public AtlasEntry World(Sprite sprite)
    {
        var slots = Slots(sprite);
        return slots.Art == null ? default : Entry(slots, slots.Art, 0);
    }

    /// <summary>The copy to draw an interface picture with, for a size on screen in pixels.</summary>
    public AtlasEntry Sized(Sprite sprite, float pixelWidth, float pixelHeight)
    {
        var slots = Slots(sprite);
        if (slots.Art is not { } art)
            return default;
        var ratio = MathF.Max(pixelWidth / art.Width, pixelHeight / art.Height) / Density;
        var sizeClass = ratio is >= 0.6f and <= GrowthToRebuild || !float.IsFinite(ratio) || ratio <= 0f
            ? 0
            : Math.Clamp((int)MathF.Ceiling(MathF.Log2(ratio)), SpriteSlots.MinClass, SpriteSlots.MaxClass);
        var entry = Entry(slots, art, sizeClass);
        return entry.IsDrawable || sizeClass == 0 ? entry : Entry(slots, art, 0);
    }

    /// <summary>The white patch of the page bound now, else of a page already uploaded, else of a new page for later copies.</summary>
    public (uint TextureId, float U, float V) White(uint boundTexture)
    {
        AtlasPage? made = null;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].MadeTextureId == boundTexture && boundTexture != 0)
                return (boundTexture, pages[i].WhiteU, pages[i].WhiteV);
            if (made == null && pages[i].MadeTextureId != 0)
                made = pages[i];
        }
        if (copies.Bound(boundTexture) is { } bound)
            return (boundTexture, bound.WhiteU, bound.WhiteV);
        // a page still waiting is not uploaded for a patch any page has: one for copies is taken (made if need be)
        var page = made ?? copies.AnyPage();
        return (page.TextureId, page.WhiteU, page.WhiteV);
    }

    private SpriteSlots Slots(Sprite sprite)
    {
        // kept on the sprite, as every frame asks for every sprite drawn
        if (sprite.BackendSlot is SpriteSlots kept && kept.Atlas == this)
            return kept;
        if (bySprite.TryGetValue(sprite, out var slots))
        {
            sprite.BackendSlot = slots;
            return slots;
        }
        if (!byPath.TryGetValue(sprite.Path, out slots))
        {
            // a composed sprite's name is unique, so one made again for a new scene reuses its copies; a
            // run-time picture is drawn from its pixels; a sprite of a file not there at start-up draws as nothing
            ArtSource? art = sprite.IsComposed ? new ComposedArt(sprite, part => Slots(part).Art)
                : sprite.Picture != null ? new PictureArt(sprite)
                : null;
            slots = new SpriteSlots(art, this);
            if (sprite.IsComposed)
                byPath[sprite.Path] = slots;
        }
        bySprite[sprite] = slots;
        sprite.BackendSlot = slots;
        return slots;
    }

    // a copy not made at the last build (a composed sprite, an interface size) is made on first use
    private AtlasEntry Entry(SpriteSlots slots, ArtSource art, int sizeClass)
    {
        if (!slots.TryGet(sizeClass, out var entry))
        {
            if (!copies.TryKept(art, sizeClass, out entry))
                entry = copies.Add(art, Density * MathF.Pow(2f, sizeClass), sizeClass);
            slots.Set(sizeClass, entry);
        }
        return entry;
    }

    private void Build(float density)
    {
        var started = Environment.TickCount64;
        DisposePages();
        foreach (var slots in bySprite.Values)
            slots.Clear();
        foreach (var slots in byPath.Values)
            slots.Clear();
        Density = density;
        wantedDensity = 0f;

        var file = cache?.PathFor(arts, density, PageSize, layout);
        var fromCache = file != null && LoadCached(file);
        DropReadAhead();
        copiesFile = file == null ? null : AtlasCache.CopiesPathFor(file);
        if (copiesFile != null)
            copies.Load(cache!, copiesFile);
        if (fromCache)
        {
            log.Info($"Art: {arts.All.Count} pictures at {density:0.###} px per art px from the cache on {pages.Count} page(s) in {Environment.TickCount64 - started} ms");
            return;
        }

        var all = arts.All;
        var bitmaps = new SKBitmap[all.Count];
        var densities = new float[all.Count];
        var kept = new TexelRect[all.Count];
        Parallel.For(0, all.Count, i =>
        {
            densities[i] = Fit(all[i], density, PageSize);
            bitmaps[i] = all[i].Rasterise(densities[i]);
            kept[i] = OpaqueBounds.Of(bitmaps[i]);
        });

        var order = new int[all.Count];
        var sheetOf = new int[all.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
            sheetOf[i] = SheetOf(all[i].Path);
        }
        // a sheet at a time, in it one folder at a time, tallest first: shelves fill well and a layer's art shares a page
        Array.Sort(order, (a, b) =>
        {
            var sheet = sheetOf[a].CompareTo(sheetOf[b]);
            if (sheet != 0)
                return sheet;
            var group = string.CompareOrdinal(all[a].Group, all[b].Group);
            return group != 0 ? group : kept[b].Height.CompareTo(kept[a].Height);
        });

        var placements = new AtlasPlacement[all.Count];
        var pageSheet = -1;
        foreach (var i in order)
        {
            int x = 0, y = 0;
            if (sheetOf[i] != pageSheet || !pages[^1].TryReserve(kept[i].Width, kept[i].Height, out x, out y))
            {
                pages.Add(AtlasPage.Plan(PageSize, PageSize));
                pageSheet = sheetOf[i];
                pages[^1].TryReserve(kept[i].Width, kept[i].Height, out x, out y);
            }
            placements[i] = new AtlasPlacement(all[i].Path, pages.Count - 1, x, y, kept[i], all[i].Width * densities[i], all[i].Height * densities[i]);
        }
        // with sheets, every page is cut to what it holds; packed together, only the last one is
        for (var p = 0; p < pages.Count; p++)
            pages[p].PlanPixels(cropToUse: sheets.Count > 0 || p == pages.Count - 1);
        Parallel.For(0, all.Count, i =>
        {
            pages[placements[i].Page].Blit(bitmaps[i], placements[i].Kept, placements[i].X, placements[i].Y);
            bitmaps[i].Dispose();
        });
        // packed as the cache keeps them: the raw pages go at once, each is uploaded when first drawn from
        var stored = new StoredPage[pages.Count];
        for (var p = 0; p < pages.Count; p++)
            stored[p] = pages[p].Pack();
        Place(placements);
        log.Info($"Art: {all.Count} pictures at {density:0.###} px per art px on {pages.Count} page(s) in {Environment.TickCount64 - started} ms");
        KeepInCache(file, stored, placements);
    }

    private bool LoadCached(string file)
    {
        List<StoredPage> stored;
        List<AtlasPlacement> placements;
        PagePixels? first = null;
        if (readingAhead is { } ahead && ahead.File == file)
        {
            readingAhead = null;
            if (ahead.Read.GetAwaiter().GetResult() is not { } read)
                return false;
            (stored, placements, first) = read;
        }
        else
        {
            DropReadAhead();
            if (!cache!.TryRead(file, out stored, out placements))
                return false;
        }
        // the pixels wait packed in memory; each page is uploaded when first drawn from
        foreach (var page in stored)
            pages.Add(AtlasPage.FromStored(page, log, pages.Count == 0 ? first : null));
        Place(placements);
        return true;
    }

    // a read ahead for another density is not used: the page it unpacked goes once done
    private void DropReadAhead()
    {
        if (readingAhead is { } ahead)
            ahead.Read.ContinueWith(static read => read.Result?.First?.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        readingAhead = null;
    }

    private void Place(IReadOnlyList<AtlasPlacement> placements)
    {
        foreach (var placement in placements)
        {
            if (byPath.TryGetValue(placement.Path, out var slots))
                slots.Set(0, pages[placement.Page].EntryAt(placement.X, placement.Y, placement.Kept, placement.DrawnWidth, placement.DrawnHeight));
        }
    }

    // written on another core
    private void KeepInCache(string? file, StoredPage[] stored, AtlasPlacement[] placements)
    {
        if (file == null)
            return;
        var previous = saving;
        saving = Task.Run(async () =>
        {
            await previous.ConfigureAwait(false);
            cache!.Save(file, stored, placements);
        });
    }

    // the sheet naming the longest start of the path, else the pages after them all
    private int SheetOf(string path)
    {
        var sheet = sheets.Count;
        var longest = 0;
        for (var s = 0; s < sheets.Count; s++)
        {
            foreach (var start in sheets[s])
            {
                if (start.Length > longest && path.StartsWith(start, StringComparison.Ordinal))
                {
                    sheet = s;
                    longest = start.Length;
                }
            }
        }
        return sheet;
    }

    // art too big for a page at this density is made at the largest density that fits
    internal static float Fit(ArtSource art, float density, int pageSide)
    {
        var room = pageSide - 8f;
        return MathF.Min(density, MathF.Min(room / art.Width, room / art.Height));
    }

    private void DisposePages()
    {
        // the copies made this run are kept for the next one at this density
        if (cache != null && copiesFile != null)
            copies.Save(cache, copiesFile);
        copies.Clear();
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    public void Dispose()
    {
        DropReadAhead();
        DisposePages();
        // a cache file being written is finished, so the next start finds it whole
        saving.GetAwaiter().GetResult();
    }
}
