/*
 * Saves atlas pages and their placements to a file in a temporary folder and checks what comes
 * back, from whole files, damaged files and files changed after opening. TryLoad returns the
 * pixels at once, while TryRead returns pages that are unpacked later with Inflate. xUnit builds a
 * new instance for each test case, so each has its own folder and log, and Dispose removes them.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Desktop;

public sealed class AtlasCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrova-atlas-");
    private readonly Log log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Builds new arrays with the same contents on every call, so loaded pages can be compared with
    /// a fresh copy.
    /// </summary>
    private static List<(int Width, int Height, byte[] Pixels)> Pages()
    {
        // a full page of a pattern and a short one, taller than one band so both are cut
        var first = new byte[64 * 600 * 4];
        // The pattern repeats every 251 bytes while a row is 256 bytes long, so neighbouring rows
        // differ and a shifted or swapped row would show.
        for (var i = 0; i < first.Length; i++)
            first[i] = (byte)(i * 7 % 251);
        return [(64, 600, first), (32, 8, new byte[32 * 8 * 4])];
    }

    // the magic (a length byte and 14 letters), the format, the page count, the first page's width, height and band count
    private const int FirstBandLengthAt = 15 + (5 * sizeof(int));

    /// <summary>
    /// Fractional sizes and a rectangle that does not start at 0,0 make a rounded or dropped value
    /// show up after loading.
    /// </summary>
    private static readonly AtlasPlacement[] Placements = [new("Units/arm", 0, 6, 6, new TexelRect(0, 0, 41, 9), 40.5f, 8.25f), new("Hud/coin", 1, 2, 2, new TexelRect(3, 1, 6, 3), 10f, 4f)];

    [Fact]
    public void Saved_pages_and_placements_load_back_the_same()
    {
        var cache = new AtlasCache(folder.FullName, log);
        var file = Path.Combine(folder.FullName, "atlas-test.bin");

        cache.Save(file, Pages(), Placements);

        Assert.True(cache.TryLoad(file, out var pages, out var placements));
        Assert.Equal(Pages().Select(p => (p.Width, p.Height)), pages.Select(p => (p.Width, p.Height)));
        Assert.Equal(Pages()[0].Pixels, pages[0].Pixels);
        Assert.Equal(Placements, placements);
        // Only the finished file may remain, with no temporary file beside it.
        Assert.Equal(["atlas-test.bin"], folder.GetFiles().Select(f => f.Name));
        Assert.False(log.HasWarnings());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("foreign")]
    [InlineData("oversized")]
    public void A_damaged_file_is_reported_and_not_used(string damage)
    {
        var cache = new AtlasCache(folder.FullName, log);
        var file = Path.Combine(folder.FullName, "atlas-test.bin");
        // A good file is written first, so the damage done below is the only reason for refusing
        // it.
        cache.Save(file, Pages(), Placements);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": bytes = bytes[..(bytes.Length / 2)]; break;
            // XOR with a non-zero value is certain to change the byte, whatever it held.
            case "flipped": bytes[bytes.Length / 3] ^= 0x5A; break;
            // the first band says it is 2 GB long: refused, not a 2 GB array asked for
            case "oversized": BitConverter.TryWriteBytes(bytes.AsSpan(FirstBandLengthAt), int.MaxValue); break;
            default: bytes = "not an atlas at all"u8.ToArray(); break;
        }
        File.WriteAllBytes(file, bytes);

        // Damage is an ordinary outcome for the caller: false, two empty lists and a warning in
        // the log, not an exception.
        Assert.False(cache.TryLoad(file, out var pages, out var placements));
        Assert.Empty(pages);
        Assert.Empty(placements);
        Assert.True(log.HasWarnings());
    }

    [Theory]
    [InlineData("kept")]
    [InlineData("removed")]
    [InlineData("replaced")]
    public void A_page_left_on_disk_is_read_again_when_unpacked_and_checked_again(string since)
    {
        var cache = new AtlasCache(folder.FullName, log);
        var file = Path.Combine(folder.FullName, "atlas-test.bin");
        cache.Save(file, Pages(), Placements);
        // With held: 1 the first page is kept in memory and the second is left in the file, to be
        // fetched by Inflate.
        Assert.True(cache.TryRead(file, out var pages, out _, held: 1));
        // "kept" has no case because the file is left as it was.
        switch (since)
        {
            case "removed": File.Delete(file); break;
            // another build's pages under the same name: the page's own hash tells
            case "replaced": cache.Save(file, [Pages()[0], (32, 8, Enumerable.Repeat((byte)9, 32 * 8 * 4).ToArray())], Placements); break;
        }

        // The first page unpacks in all three cases, as it no longer needs the file.
        using (var first = pages[0].Inflate())
            Assert.Equal(Pages()[0].Pixels, first.Bytes.ToArray());
        if (since == "kept")
        {
            using var second = pages[1].Inflate();
            Assert.Equal(Pages()[1].Pixels, second.Bytes.ToArray());
        }
        else
        {
            // A vanished file and a valid file with other pixels fail in the same way, so a caller
            // has one exception to handle. The replacement has the same page sizes, so size alone
            // would not give it away.
            Assert.Throws<InvalidDataException>(() => pages[1].Inflate());
        }
    }

    [Fact]
    public void The_key_follows_the_density_and_the_art()
    {
        var cache = new AtlasCache(folder.FullName, log);
        var arts = SvgArtSet.Load(new SpriteLibrary(MatchHarness.ArtRoot), log);
        // The temporary folder holds none of the game's art, so this set differs from the real
        // one.
        var other = SvgArtSet.Load(new SpriteLibrary(folder.FullName), log);

        var atDensity = cache.PathFor(arts, 1.8f, 4096);

        Assert.Equal(atDensity, cache.PathFor(arts, 1.8f, 4096));
        // The path must follow even a tiny change of density; rounding it would let pages made for
        // one density be used for another.
        Assert.NotEqual(atDensity, cache.PathFor(arts, 1.80001f, 4096));
        Assert.NotEqual(atDensity, cache.PathFor(other, 1.8f, 4096));
        Assert.StartsWith(folder.FullName, atDensity, StringComparison.Ordinal);
    }
}
