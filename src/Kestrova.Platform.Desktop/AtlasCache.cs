using System.Security.Cryptography;
using System.Text;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The rasterised atlas pages on disk, so a start with unchanged art at the same density loads pixels
/// instead of parsing and rasterising every picture. A file is keyed by the art's content hash, the
/// density, the page size and the program's build; it is written atomically (a temporary file in the same
/// folder, flushed, then moved over) and a stale or damaged one is reported, rebuilt and replaced.
/// Pages are stored in bands compressed one by one (see <see cref="StoredPage"/>), each page with a hash of
/// its bands, so a file is checked whole when read and a page unpacked only when first drawn.
/// </summary>
internal sealed class AtlasCache(string directory, Log log)
{
    private const string Magic = "KESTROVA-ATLAS";
    // 3: each picture keeps only the texels with anything in them, and its placement says which
    // 4: bands of 128 rows, and a page's hash made of its bands' own (both so reading works on every core)
    private const int Format = 4;
    private const string CopiesMagic = "KESTROVA-COPIES";
    private const string AtlasPrefix = "atlas-";
    private const string CopiesPrefix = "copies-";
    private const int KeptOthers = 3;

    /// <summary>The file for a set of art at a density, packed on pages after <paramref name="layout"/> (how it is cut into sheets): the name is the key.</summary>
    public string PathFor(SvgArtSet arts, float density, int pageSize, string layout = "")
    {
        var build = typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId;
        var raster = typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version;
        var text = $"{Format}|{build}|{raster}|{pageSize}|{BitConverter.SingleToInt32Bits(density)}|{layout}|{arts.ContentHash}";
        var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];
        return Path.Combine(directory, $"{AtlasPrefix}{arts.ContentHash[..16]}-{key}.bin");
    }

    /// <summary>Whether some atlas of this very art is kept (at some density), so the start may well not rasterise at all.</summary>
    public bool HasAnyOf(SvgArtSet arts) =>
        Directory.Exists(directory) && Directory.EnumerateFiles(directory, $"atlas-{arts.ContentHash[..16]}-*.bin").Any();

    /// <summary>Pages and placements from the file, unpacked, or false when there is none or it cannot be used.</summary>
    public bool TryLoad(string file, out List<(int Width, int Height, byte[] Pixels)> pages, out List<AtlasPlacement> placements)
    {
        pages = [];
        if (!TryRead(file, out var stored, out placements))
            return false;
        foreach (var page in stored)
        {
            using var pixels = page.Inflate();
            pages.Add((page.Width, page.Height, pixels.Bytes.ToArray()));
        }
        return true;
    }

    /// <summary>
    /// Pages (still packed: see <see cref="StoredPage.Inflate"/>) and placements from the file, or false
    /// when there is none or it cannot be used. Every page's bands are checked against their hash here; the
    /// pages after the first <paramref name="held"/> then let theirs go, to be read again when unpacked.
    /// </summary>
    public bool TryRead(string file, out List<StoredPage> pages, out List<AtlasPlacement> placements, int held = int.MaxValue)
    {
        pages = [];
        placements = [];
        if (!File.Exists(file))
            return false;
        try
        {
            using var reader = new BinaryReader(OpenToRead(file), Encoding.UTF8);
            if (reader.ReadString() != Magic || reader.ReadInt32() != Format)
                throw new InvalidDataException("not an atlas cache of this kind");
            var where = ReadPages(reader, pages, file);
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var placement = new AtlasPlacement(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(),
                    ReadRect(reader), reader.ReadSingle(), reader.ReadSingle());
                if (placement.Page < 0 || placement.Page >= pages.Count)
                    throw new InvalidDataException("a picture on a page that is not there");
                if (!Fits(placement, pages[placement.Page]))
                    throw new InvalidDataException("a picture outside its page");
                placements.Add(placement);
            }
            for (var p = held; p < pages.Count; p++)
                pages[p].LetGo(where[p]);
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or OverflowException)
        {
            log.Warning($"Art cache {file} cannot be used ({e.Message}); the art is rasterised again");
            pages.Clear();
            placements.Clear();
            return false;
        }
    }

    /// <summary>Writes pages and placements (on the calling thread); failures are reported and leave no partial file.</summary>
    public void Save(string file, IReadOnlyList<(int Width, int Height, byte[] Pixels)> pages, IReadOnlyList<AtlasPlacement> placements)
    {
        var stored = new List<StoredPage>(pages.Count);
        foreach (var (width, height, pixels) in pages)
            stored.Add(StoredPage.Compress(width, height, pixels));
        Save(file, stored, placements);
    }

    /// <summary>Writes pages already packed and placements (on the calling thread); failures are reported and leave no partial file.</summary>
    public void Save(string file, IReadOnlyList<StoredPage> pages, IReadOnlyList<AtlasPlacement> placements)
    {
        if (!WriteAtomically(file, writer =>
        {
            writer.Write(Magic);
            writer.Write(Format);
            WritePages(writer, pages);
            writer.Write(placements.Count);
            foreach (var placement in placements)
            {
                writer.Write(placement.Path);
                writer.Write(placement.Page);
                writer.Write(placement.X);
                writer.Write(placement.Y);
                WriteRect(writer, placement.Kept);
                writer.Write(placement.DrawnWidth);
                writer.Write(placement.DrawnHeight);
            }
        }))
            return;
        RemoveOthers(file);
    }

    /// <summary>The file of the copies made after the build of the atlas kept in <paramref name="atlasFile"/>: the same key.</summary>
    public static string CopiesPathFor(string atlasFile) =>
        Path.Combine(Path.GetDirectoryName(atlasFile)!, CopiesPrefix + Path.GetFileName(atlasFile)[AtlasPrefix.Length..]);

    /// <summary>Writes the pages of copies and where each copy sits; failures are reported and leave no partial file.</summary>
    public void SaveCopies(string file, IReadOnlyList<StoredPage> pages, IReadOnlyList<CopyPlacement> copies) =>
        WriteAtomically(file, writer =>
        {
            writer.Write(CopiesMagic);
            writer.Write(Format);
            WritePages(writer, pages);
            writer.Write(copies.Count);
            foreach (var copy in copies)
            {
                writer.Write(copy.Path);
                writer.Write(copy.SizeClass);
                writer.Write(copy.Recipe);
                writer.Write(copy.Page);
                writer.Write(copy.X);
                writer.Write(copy.Y);
                WriteRect(writer, copy.Kept);
                writer.Write(copy.DrawnWidth);
                writer.Write(copy.DrawnHeight);
            }
        });

    /// <summary>The pages of copies (packed, checked against their hashes) and the copies, or false when there are none or they cannot be used.</summary>
    public bool TryReadCopies(string file, out List<StoredPage> pages, out List<CopyPlacement> copies)
    {
        pages = [];
        copies = [];
        if (!File.Exists(file))
            return false;
        try
        {
            using var reader = new BinaryReader(OpenToRead(file), Encoding.UTF8);
            if (reader.ReadString() != CopiesMagic || reader.ReadInt32() != Format)
                throw new InvalidDataException("not a cache of copies of this kind");
            ReadPages(reader, pages, file);
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var copy = new CopyPlacement(reader.ReadString(), reader.ReadInt32(), reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(),
                    ReadRect(reader), reader.ReadSingle(), reader.ReadSingle());
                if (copy.Page < 0 || copy.Page >= pages.Count || copy.SizeClass < SpriteSlots.MinClass || copy.SizeClass > SpriteSlots.MaxClass)
                    throw new InvalidDataException("a copy on a page or of a size that is not there");
                copies.Add(copy);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or OverflowException)
        {
            log.Warning($"Art cache {file} cannot be used ({e.Message}); its copies are made again");
            pages.Clear();
            copies.Clear();
            DeleteDamaged(file);
            return false;
        }
    }

    /// <summary>Removes a file found damaged, so it is written afresh rather than reported again at every start.</summary>
    public void DeleteDamaged(string file) => TryDelete(file);

    private bool WriteAtomically(string file, Action<BinaryWriter> write)
    {
        try
        {
            AtomicFile.Replace(file, stream =>
            {
                using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
                write(writer);
            });
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Art cache {file} cannot be written: {e.Message}");
            return false;
        }
    }

    private static void WriteRect(BinaryWriter writer, TexelRect rect)
    {
        writer.Write(rect.X);
        writer.Write(rect.Y);
        writer.Write(rect.Width);
        writer.Write(rect.Height);
    }

    private static TexelRect ReadRect(BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    private static void WritePages(BinaryWriter writer, IReadOnlyList<StoredPage> pages)
    {
        writer.Write(pages.Count);
        var hashes = StoredPage.Hashes(pages);
        for (var p = 0; p < pages.Count; p++)
        {
            var page = pages[p];
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write(page.Bands.Count);
            foreach (var band in page.Bands)
            {
                writer.Write(band.Length);
                writer.Write(band);
            }
            writer.Write(hashes[p]);
        }
    }

    private static bool Fits(AtlasPlacement placement, StoredPage page)
    {
        var kept = placement.Kept;
        return placement.X >= 0 && placement.Y >= 0 && kept.X >= 0 && kept.Y >= 0 && kept.Width > 0 && kept.Height > 0
            && placement.X + kept.Width <= page.Width && placement.Y + kept.Height <= page.Height
            && kept.X < placement.DrawnWidth && kept.Y < placement.DrawnHeight;
    }

    // read straight from the file: the pages' bands are its bulk, and are copied once
    private static FileStream OpenToRead(string file) => new(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);

    // every page is read, then all are checked against their hashes at once, on every core; says where
    // each page's bands lie in the file
    private static List<PageInFile> ReadPages(BinaryReader reader, List<StoredPage> pages, string file)
    {
        var pageCount = reader.ReadInt32();
        if (pageCount < 0)
            throw new InvalidDataException("a negative number of pages");
        var hashes = new List<byte[]>();
        var where = new List<PageInFile>();
        for (var p = 0; p < pageCount; p++)
        {
            pages.Add(ReadPage(reader, out var offset, out var hash));
            hashes.Add(hash);
            where.Add(new PageInFile(file, offset, hash));
        }
        var mismatched = false;
        var actual = StoredPage.Hashes(pages);
        for (var p = 0; p < pages.Count; p++)
            mismatched |= !hashes[p].AsSpan().SequenceEqual(actual[p]);
        if (mismatched)
            throw new InvalidDataException("a page whose bands do not match their hash");
        return where;
    }

    private static StoredPage ReadPage(BinaryReader reader, out long offset, out byte[] hash)
    {
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384)
            throw new InvalidDataException("a page of an impossible size");
        var bandCount = reader.ReadInt32();
        if (bandCount != StoredPage.BandCount(height))
            throw new InvalidDataException("pages cut into bands another way");
        var bands = new byte[bandCount][];
        offset = reader.BaseStream.Position;
        for (var b = 0; b < bandCount; b++)
        {
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("a band longer than the file");
            bands[b] = reader.ReadBytes(length);
            if (bands[b].Length != length)
                throw new InvalidDataException("a band cut short");
        }
        hash = reader.ReadBytes(32);
        return new StoredPage(width, height, bands);
    }

    // a few densities (window sizes) are kept; older files, of other art or builds most likely, go, and
    // so do copies whose atlas is gone
    private void RemoveOthers(string kept)
    {
        var others = new DirectoryInfo(directory).EnumerateFiles($"{AtlasPrefix}*.bin")
            .Where(f => f.FullName != Path.GetFullPath(kept))
            .OrderByDescending(f => f.LastWriteTimeUtc)
            .Skip(KeptOthers);
        foreach (var old in others)
            TryDelete(old.FullName);
        foreach (var copies in new DirectoryInfo(directory).EnumerateFiles($"{CopiesPrefix}*.bin"))
        {
            if (!File.Exists(Path.Combine(directory, AtlasPrefix + copies.Name[CopiesPrefix.Length..])))
                TryDelete(copies.FullName);
        }
    }

    private void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Art cache {file} cannot be removed: {e.Message}");
        }
    }
}
