/*
 * Checks how an icon is drawn from SVG art into PNG bytes and how the result is kept in a cache
 * folder. Two tests call WindowIcon.Rasterise directly, and the last goes through WindowIcon.Make.
 * That one takes a single cache folder through being filled, swapped, damaged and outdated; each
 * step works on the file the step before left, so their order matters.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Tests.Harness;
using SkiaSharp;

namespace Kestrova.Tests.Desktop;

public sealed class WindowIconTests
{
    [Fact]
    public void The_games_icon_is_drawn_from_its_art_into_a_square_with_a_clear_outside_and_a_full_middle()
    {
        var log = new Log();
        var png = WindowIcon.Rasterise(Path.Combine(MatchHarness.ArtRoot, KestrovaGame.IconArt + ".svg"), 64, log);

        Assert.NotNull(png);
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((64, 64), (picture.Width, picture.Height));
        // The middle pixel must be fully opaque and the corner fully clear, so a filled background
        // or an empty drawing fails here.
        Assert.Equal(255, picture.GetPixel(32, 32).Alpha);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_missing_icon_is_logged_and_leaves_the_systems_own()
    {
        var log = new Log();

        Assert.Null(WindowIcon.Rasterise(Path.Combine(MatchHarness.ArtRoot, "Frontend/no_such_icon.svg"), 64, log));
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }

    [Fact]
    public void A_kept_icon_is_used_again_while_its_art_is_the_same_and_a_damaged_or_outdated_one_is_made_again()
    {
        using var folder = new TempFolder();
        var log = new Log();
        var art = Path.Combine(folder.Path, "icon.svg");
        var cache = Path.Combine(folder.Path, "cache");
        File.Copy(Path.Combine(MatchHarness.ArtRoot, KestrovaGame.IconArt + ".svg"), art);

        // The test never creates the cache folder, so this first call has to, and must leave one
        // file holding the very bytes it returned.
        var made = WindowIcon.Make(art, 64, cache, log);
        var kept = Assert.Single(Directory.GetFiles(cache));
        Assert.Equal(made, File.ReadAllBytes(kept));

        // what is kept is what is used: a different picture of the same size comes back as it is
        using (var red = new SKBitmap(64, 64))
        {
            // The art would not draw as a plain red square, so getting these bytes back shows the
            // kept file was read and not drawn afresh.
            red.Erase(SKColors.Red);
            File.WriteAllBytes(kept, red.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        Assert.Equal(File.ReadAllBytes(kept), WindowIcon.Make(art, 64, cache, log));
        Assert.Empty(log.Lines);

        // not a picture, and a picture cut short
        foreach (var damage in new[] { new byte[] { 1, 2, 3 }, made![..(made.Length / 2)] })
        {
            // A log for each kind of damage, so the single warning counted below belongs to this
            // round alone.
            var told = new Log();
            File.WriteAllBytes(kept, damage);
            Assert.Equal(made, WindowIcon.Make(art, 64, cache, told));
            Assert.Equal(LogLevel.Warning, Assert.Single(told.Lines).Level);
            Assert.Equal(made, File.ReadAllBytes(kept));
        }

        // other art has a key of its own, and the icon it replaces goes
        File.AppendAllText(art, "<!-- changed -->");
        // An SVG comment alters the file but not the picture, yet the kept file must get another
        // name.
        WindowIcon.Make(art, 64, cache, log);
        Assert.NotEqual(kept, Assert.Single(Directory.GetFiles(cache)));
    }
}
