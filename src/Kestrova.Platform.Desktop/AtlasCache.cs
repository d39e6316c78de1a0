using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The rasterised atlas pages on disk, so a start with unchanged art at the same density loads pixels
/// instead of parsing and rasterising every picture. A file is keyed by the art's content hash, the
/// density, the page size and the program's build; it is written atomically (a temporary file in the same
/// folder, flushed, then moved over) and a stale or damaged one is reported, rebuilt and replaced.
/// Pages are stored in bands compressed one by one, so reading uses every core; writing uses one, in the
/// background, so the game's first frames keep the rest.
/// </summary>
internal sealed class AtlasCache(string directory, Log log)
{
    private const string Magic = "KESTROVA-ATLAS";
    private const int Format = 1;
    private const int BandRows = 256;
    private const int KeptOthers = 3;

    /// <summary>The file for a set of art at a density: the name is the key.</summary>
    public string PathFor(SvgArtSet arts, float density, int pageSize)
    {
        var build = typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId;
        var raster = typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version;
        var text = $"{Format}|{build}|{raster}|{pageSize}|{BitConverter.SingleToInt32Bits(density)}|{arts.ContentHash}";
        var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];
        return Path.Combine(directory, $"atlas-{arts.ContentHash[..16]}-{key}.bin");
    }

    /// <summary>Whether some atlas of this very art is kept (at some density), so the start may well not rasterise at all.</summary>
    public bool HasAnyOf(SvgArtSet arts) =>
        Directory.Exists(directory) && Directory.EnumerateFiles(directory, $"atlas-{arts.ContentHash[..16]}-*.bin").Any();

    /// <summary>Pages and placements from the file, or false when there is none or it cannot be used.</summary>
    public bool TryLoad(string file, out List<(int Width, int Height, byte[] Pixels)> pages, out List<AtlasPlacement> placements)
    {
        pages = [];
        placements = [];
        if (!File.Exists(file))
            return false;
        try
        {
            using var stream = File.OpenRead(file);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            if (reader.ReadString() != Magic || reader.ReadInt32() != Format)
                throw new InvalidDataException("not an atlas cache of this kind");
            var pageCount = reader.ReadInt32();
            for (var p = 0; p < pageCount; p++)
                pages.Add(ReadPage(reader));
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var placement = new AtlasPlacement(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle());
                if (placement.Page < 0 || placement.Page >= pages.Count)
                    throw new InvalidDataException("a picture on a page that is not there");
                placements.Add(placement);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or OverflowException or AggregateException)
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
        var temporary = $"{file}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(directory);
            var bands = new List<byte[][]>();
            foreach (var page in pages)
                bands.Add(CompressBands(page.Width, page.Height, page.Pixels));
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(Magic);
                    writer.Write(Format);
                    writer.Write(pages.Count);
                    for (var p = 0; p < pages.Count; p++)
                    {
                        writer.Write(pages[p].Width);
                        writer.Write(pages[p].Height);
                        writer.Write(bands[p].Length);
                        foreach (var band in bands[p])
                        {
                            writer.Write(band.Length);
                            writer.Write(band);
                        }
                    }
                    writer.Write(placements.Count);
                    foreach (var placement in placements)
                    {
                        writer.Write(placement.Path);
                        writer.Write(placement.Page);
                        writer.Write(placement.X);
                        writer.Write(placement.Y);
                        writer.Write(placement.DrawnWidth);
                        writer.Write(placement.DrawnHeight);
                    }
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
            RemoveOthers(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Art cache {file} cannot be written: {e.Message}");
            TryDelete(temporary);
        }
    }

    private static (int Width, int Height, byte[] Pixels) ReadPage(BinaryReader reader)
    {
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384)
            throw new InvalidDataException("a page of an impossible size");
        var bandCount = reader.ReadInt32();
        if (bandCount != (height + BandRows - 1) / BandRows)
            throw new InvalidDataException("pages cut into bands another way");
        var compressed = new byte[bandCount][];
        for (var b = 0; b < bandCount; b++)
            compressed[b] = reader.ReadBytes(reader.ReadInt32());
        var pixels = new byte[width * height * 4];
        var rowBytes = width * 4;
        Parallel.For(0, bandCount, b =>
        {
            var target = pixels.AsSpan(b * BandRows * rowBytes, Math.Min(BandRows, height - (b * BandRows)) * rowBytes);
            using var inflate = new ZLibStream(new MemoryStream(compressed[b]), CompressionMode.Decompress);
            inflate.ReadExactly(target);
            if (inflate.ReadByte() != -1)
                throw new InvalidDataException("a band longer than its rows");
        });
        return (width, height, pixels);
    }

    private static byte[][] CompressBands(int width, int height, byte[] pixels)
    {
        var rowBytes = width * 4;
        var bands = new byte[(height + BandRows - 1) / BandRows][];
        // one core only: this runs while the game plays its first frames, and must not slow them
        for (var b = 0; b < bands.Length; b++)
        {
            var rows = Math.Min(BandRows, height - (b * BandRows));
            using var packed = new MemoryStream();
            using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(pixels, b * BandRows * rowBytes, rows * rowBytes);
            bands[b] = packed.ToArray();
        }
        return bands;
    }

    // a few densities (window sizes) are kept; older files, of other art or builds most likely, go
    private void RemoveOthers(string kept)
    {
        var others = new DirectoryInfo(directory).EnumerateFiles("atlas-*.bin")
            .Where(f => f.FullName != Path.GetFullPath(kept))
            .OrderByDescending(f => f.LastWriteTimeUtc)
            .Skip(KeptOthers);
        foreach (var old in others)
            TryDelete(old.FullName);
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
