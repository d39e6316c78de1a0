/*
 * These tests check the file of later copies that sits beside an atlas, from writing it to serving
 * a sprite out of it. AtlasCache derives the file's path from the atlas's and writes the pages
 * with their placements, and LaterCopies loads that file and answers lookups by art and number.
 * Damage is made by editing or misplacing what SaveCopies wrote, so the loader meets real files.
 * The tests share one temporary folder and one log per instance, and xUnit makes a new instance
 * for each case, so files and warnings do not leak between cases.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using SkiaSharp;

namespace Kestrova.Tests.Desktop;

/// <summary>The copies made after the atlas's build, kept on disk beside it: read back whole, refused when damaged or stale.</summary>
public sealed class LaterCopiesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrova-copies-");
    private readonly Log log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// CopiesPathFor swaps the "atlas-" prefix for "copies-" and keeps the rest, so the name needs
    /// that shape although only the last test writes this file.
    /// </summary>
    private string AtlasFile => Path.Combine(folder.FullName, "atlas-0123456789ABCDEF-KEY.bin");

    private static StoredPage Page()
    {
        var pixels = new byte[64 * 300 * 4];
        // The pattern repeats every 251 bytes while a row is 64 * 4 = 256, so neighbouring rows
        // differ and a shifted or swapped row would show in the comparison.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i * 13 % 251);
        return StoredPage.Compress(64, 300, pixels);
    }

    // where a fresh page's packer puts two copies: below the white patch's shelf, side by side
    private static readonly CopyPlacement[] Copies =
    [
        new("Frontend/button", 1, "", 0, 2, 6, new TexelRect(0, 0, 30, 20), 29.5f, 19.25f),
        new("Icon:Units/Caveman", 0, "RECIPE", 0, 36, 6, new TexelRect(1, 0, 10, 12), 11f, 11.5f),
    ];

    /// <summary>
    /// The lookup needs only the path and the recipe, so drawing is left empty.
    /// </summary>
    private sealed class Art(string path, string recipe) : ArtSource(path, 10f, 10f)
    {
        public override string Recipe => recipe;

        public override void Draw(SKCanvas canvas)
        {
        }
    }

    [Fact]
    public void Kept_copies_share_the_atlas_key_and_come_back_where_they_were_for_the_same_recipe_only()
    {
        var cache = new AtlasCache(folder.FullName, log);
        var file = AtlasCache.CopiesPathFor(AtlasFile);
        cache.SaveCopies(file, [Page()], Copies);

        Assert.Equal(Path.Combine(folder.FullName, "copies-0123456789ABCDEF-KEY.bin"), file);
        Assert.True(cache.TryReadCopies(file, out var pages, out var copies));
        using (var pixels = pages[0].Inflate())
        using (var expected = Page().Inflate())
            Assert.True(pixels.Bytes.SequenceEqual(expected.Bytes));
        Assert.Equal(Copies, copies);

        using var later = new LaterCopies(log);
        later.Load(cache, file);
        // The name, the number and the recipe must agree with the first placement: the same art
        // asked for with 0 instead of 1 is a miss below.
        Assert.True(later.TryKept(new Art("Frontend/button", ""), 1, out var button));
        // Texture coordinates are the placement over the page's size: x 2 of 64 and y 6 of 300.
        Assert.Equal(2f / 64, button.Uv.U0, 6);
        Assert.Equal(6f / 300, button.Uv.V0, 6);
        Assert.True(button.IsDrawable);
        Assert.False(later.TryKept(new Art("Frontend/button", ""), 0, out _));
        // a composed sprite of the same name drawn from other parts is made again
        Assert.False(later.TryKept(new Art("Icon:Units/Caveman", "OTHER PARTS"), 0, out _));
        // A lookup that misses is ordinary, so neither refusal above may leave a warning.
        Assert.False(log.HasWarnings());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("misplaced")]
    public void A_damaged_file_of_copies_is_reported_removed_and_not_used(string damage)
    {
        var cache = new AtlasCache(folder.FullName, log);
        var file = AtlasCache.CopiesPathFor(AtlasFile);
        // a copy where the packer would never have put it says the file is not what was written
        cache.SaveCopies(file, [Page()], damage == "misplaced" ? [Copies[0] with { X = 40 }] : Copies);
        // The misplaced case is not edited from here on: its file is intact as written, and only
        // the placement inside it can give it away.
        var bytes = File.ReadAllBytes(file);
        if (damage == "truncated")
            File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        else if (damage == "flipped")
        {
            // One byte changes and the length stays the same, so a check of the size alone would
            // not notice.
            bytes[bytes.Length / 3] ^= 0x5A;
            File.WriteAllBytes(file, bytes);
        }

        using var later = new LaterCopies(log);
        later.Load(cache, file);

        Assert.False(later.TryKept(new Art("Frontend/button", ""), 1, out _));
        // Nothing is used in part: even the pages are dropped when the file is refused.
        Assert.Empty(later.Pages);
        Assert.True(log.HasWarnings());
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void Copies_go_with_their_atlas_and_the_layout_is_part_of_the_key()
    {
        var cache = new AtlasCache(folder.FullName, log);
        var orphan = Path.Combine(folder.FullName, "copies-0123456789ABCDEF-GONE.bin");
        cache.SaveCopies(orphan, [Page()], Copies);
        cache.SaveCopies(AtlasCache.CopiesPathFor(AtlasFile), [Page()], Copies);

        // Saving the atlas is what clears the folder: the copies named after another key go, and
        // those sharing this atlas's key stay.
        cache.Save(AtlasFile, [(64, 300, new byte[64 * 300 * 4])], []);

        Assert.Equal(["atlas-0123456789ABCDEF-KEY.bin", "copies-0123456789ABCDEF-KEY.bin"], folder.GetFiles().Select(f => f.Name).Order(StringComparer.Ordinal));
        var arts = SvgArtSet.Load(new Kestrova.Platform.Resources.SpriteLibrary(Harness.MatchHarness.ArtRoot), log);
        // The art, scale and page size are equal in both calls, so only the last argument can make
        // the paths differ.
        Assert.NotEqual(cache.PathFor(arts, 1.8f, 4096, "Frontend/"), cache.PathFor(arts, 1.8f, 4096, "Ads/"));
    }
}
