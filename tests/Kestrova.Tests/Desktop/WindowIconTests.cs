using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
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
}
