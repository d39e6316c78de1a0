using System.IO.Compression;
using System.Security.Cryptography;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// One atlas page as the disk cache keeps it: rows in bands, each compressed on its own, so a page is
/// unpacked on every core, and only when the game first draws from it. A page read from a file may let its
/// bands go until then (<see cref="LetGo"/>): they are read again, and checked again, when it is unpacked.
/// </summary>
internal sealed class StoredPage(int width, int height, byte[][] bands)
{
    /// <summary>Rows in one compressed band: a 1024-row page is unpacked and checked on eight cores.</summary>
    public const int BandRows = 128;

    private byte[][]? bands = bands;
    private PageInFile? inFile;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The compressed bands, read back from the file first if they were let go.</summary>
    /// <exception cref="InvalidDataException">The file is gone or no longer holds them.</exception>
    public IReadOnlyList<byte[]> Bands => bands ?? ReadBack();

    /// <summary>Lets the bands go, to be read from where the file holds them when they are next needed.</summary>
    public void LetGo(PageInFile where)
    {
        inFile = where;
        bands = null;
    }

    // the file may have been damaged or replaced since it was read: the bands must still match the page's hash
    private byte[][] ReadBack()
    {
        var where = inFile!;
        var read = new byte[BandCount(Height)][];
        try
        {
            using var stream = new FileStream(where.File, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
            using var reader = new BinaryReader(stream);
            stream.Position = where.Offset;
            for (var b = 0; b < read.Length; b++)
            {
                var length = reader.ReadInt32();
                if (length < 0 || length > stream.Length - stream.Position)
                    throw new InvalidDataException("a band longer than the file");
                read[b] = reader.ReadBytes(length);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"its file cannot be read again ({e.Message})", e);
        }
        var page = new StoredPage(Width, Height, read);
        if (!Hashes([page])[0].AsSpan().SequenceEqual(where.Hash))
            throw new InvalidDataException("its file changed since it was read");
        return read;
    }

    public static int BandCount(int height) => (height + BandRows - 1) / BandRows;

    /// <summary>Packs pixels (Width × Height × 4 bytes), one band per core.</summary>
    public static unsafe StoredPage Compress(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rowBytes = width * 4;
        var bands = new byte[BandCount(height)][];
        fixed (byte* data = pixels)
        {
            var start = data;
            Parallel.For(0, bands.Length, b =>
            {
                var rows = Math.Min(BandRows, height - (b * BandRows));
                using var packed = new MemoryStream();
                using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                    deflate.Write(new ReadOnlySpan<byte>(start + ((long)b * BandRows * rowBytes), rows * rowBytes));
                bands[b] = packed.ToArray();
            });
        }
        return new StoredPage(width, height, bands);
    }

    /// <summary>
    /// Each page's hash: SHA-256 over the SHA-256 of each of its compressed bands, so a damaged file is found
    /// when it is read, not when a page is first drawn; every band of every page is hashed in parallel.
    /// </summary>
    public static byte[][] Hashes(IReadOnlyList<StoredPage> pages)
    {
        var bands = new List<byte[]>();
        var bandCounts = new int[pages.Count];
        for (var p = 0; p < pages.Count; p++)
        {
            var ofPage = pages[p].Bands;
            bands.AddRange(ofPage);
            bandCounts[p] = ofPage.Count;
        }
        var bandHashes = new byte[bands.Count][];
        Parallel.For(0, bands.Count, b => bandHashes[b] = SHA256.HashData(bands[b]));
        var hashes = new byte[pages.Count][];
        var next = 0;
        for (var p = 0; p < pages.Count; p++)
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            for (var b = 0; b < bandCounts[p]; b++, next++)
            {
                var band = bands[next];
                hash.AppendData(BitConverter.GetBytes(band.Length));
                hash.AppendData(bandHashes[next]);
            }
            hashes[p] = hash.GetHashAndReset();
        }
        return hashes;
    }

    /// <summary>Unpacks every band into <paramref name="pixels"/> (Width × Height × 4 bytes), one band per core.</summary>
    /// <exception cref="InvalidDataException">A band does not unpack to its rows.</exception>
    public unsafe void InflateInto(PagePixels pixels)
    {
        var rowBytes = Width * 4;
        var data = pixels.Data;
        var packed = Bands;
        try
        {
            Parallel.For(0, packed.Count, b =>
            {
                var rows = Math.Min(BandRows, Height - (b * BandRows));
                var target = new Span<byte>(data + ((long)b * BandRows * rowBytes), rows * rowBytes);
                using var inflate = new ZLibStream(new MemoryStream(packed[b]), CompressionMode.Decompress);
                inflate.ReadExactly(target);
                if (inflate.ReadByte() != -1)
                    throw new InvalidDataException("a band longer than its rows");
            });
        }
        catch (AggregateException e) when (e.InnerException is InvalidDataException or EndOfStreamException or IOException)
        {
            throw new InvalidDataException(e.InnerException.Message, e.InnerException);
        }
    }

    /// <summary>The page's pixels unpacked into native memory; the caller frees them once uploaded.</summary>
    public PagePixels Inflate()
    {
        var pixels = new PagePixels(Width, Height);
        try
        {
            InflateInto(pixels);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
