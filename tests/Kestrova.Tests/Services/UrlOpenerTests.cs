/*
 * Feeds one address per row to DesktopUrlOpener and records its launch callback, so no browser
 * starts. A row with an expected address must give one launch and an empty log; a row with null
 * must give no launch and one log line. Addresses may change on the way: the store search address
 * comes out as the games page on the default host.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Services;

namespace Kestrova.Tests.Services;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://games.example/tidewatch", "https://games.example/tidewatch")]
    [InlineData("http://127.0.0.1:8080/page?a=1&b=2;rm -rf ~", "http://127.0.0.1:8080/page?a=1&b=2;rm -rf ~")]
    [InlineData(MakerSite.StoreSearch, MakerSite.DefaultHost + MakerSite.GamesPath)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("-https://games.example", null)]
    [InlineData("--help", null)]
    [InlineData("mailto:someone@example.com", null)]
    [InlineData("market://details?id=other.game", null)]
    [InlineData("https://games.example/\nsecond", null)]
    [InlineData("games.example/tidewatch", null)]
    [InlineData("", null)]
    public void Only_web_addresses_reach_the_opener_as_one_argument(string address, string? opened)
    {
        Harness.MatchHarness.ResetProcessState();
        var log = new Log();
        var launched = new List<(string Program, string Argument)>();
        // Program and argument arrive as separate strings, so the row holding an ampersand, a
        // semicolon and spaces shows that such an address is passed on whole.
        var opener = new DesktopUrlOpener(log, MakerSite.WebPageFor, (program, argument) => launched.Add((program, argument)));
        opener.Open(address);
        if (opened == null)
        {
            Assert.Empty(launched);
            Assert.StartsWith("Not opened: ", Assert.Single(log.Lines).Text, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal([(DesktopUrlOpener.Opener, opened)], launched);
            Assert.Empty(log.Lines);
        }
    }
}
