/*
 * Checks how the menu banner reads its JSON reply, fetches the picture, shows itself and opens its
 * link, using canned replies instead of a network. Fixture loads the reply and picture into the
 * headless web client before the menu scene starts, and RunUntilSettled then runs frames until the
 * banner shows or logs a reason. The last test covers only how the address is put together from
 * static settings.
 */
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Services.Web;
using Kestrova.Services;

namespace Kestrova.Tests.Services;

public sealed class BannerTests
{
    private const string PictureAddress = "https://cdn.example/tower.png";

    /// <summary>
    /// A null reply, or withPicture set to false, leaves that address unregistered, and the client
    /// then fails it with "no network here". The blank picture is 4 by 2 pixels at 4 bytes each, 32
    /// bytes in all.
    /// </summary>
    private static BannerFixture Fixture(string? reply, bool withPicture = true) => new(harness =>
    {
        var web = (HeadlessWebClient)harness.Engine.Web;
        if (reply != null)
            web.ReplyText(MakerSite.BannerAddress, reply);
        if (withPicture)
            web.ReplyPicture(PictureAddress, new Picture(4, 2, new byte[4 * 2 * 4]));
    });

    /// <summary>
    /// Places the given JSON beside a complete "ios" entry, so a banner that read the wrong
    /// platform would show other values.
    /// </summary>
    private static string Reply(string android) => $$"""{"ios":{"text":"x","link":"y","img":"z"},"android":{{android}}}""";

    private static readonly string GoodReply = Reply($$"""{"text":"Try Tidewatch","link":"https://games.example/tidewatch","img":"{{PictureAddress}}"}""");

    [Fact]
    public void A_reply_with_a_banner_shows_its_picture_and_text_on_the_main_screen_and_opens_its_link()
    {
        var menu = Fixture(GoodReply);
        menu.Harness.Frame();
        // One frame is not enough for both the reply and the picture, so the canvas must still be
        // off here.
        Assert.False(menu.Banner.canvas.Enabled);
        menu.RunUntilSettled();
        Assert.True(menu.IsShown);
        Assert.Equal("Try Tidewatch", menu.Banner.text.Text);
        Assert.Equal((4, 2), (menu.Banner.image.Sprite!.Picture!.Width, menu.Banner.image.Sprite.Picture.Height));
        Assert.Equal(PictureWrap.Clamp, menu.Banner.image.Sprite.Picture.Wrap);
        var lines = menu.Harness.Log.Lines.Select(l => l.Text).ToList();
        // The last three lines must come in this order: the request, the raw reply, then the
        // values read from it.
        Assert.Equal(["Request the banner", GoodReply, $"Banner Text (UiText) https://games.example/tidewatch {PictureAddress}"], lines[^3..]);
        Assert.Empty(menu.Reasons);

        menu.Banner.FollowLink();
        Assert.Equal(["https://games.example/tidewatch"], menu.Opener.Opened);
    }

    /// <summary>
    /// The rows fail at successive steps: no reply, empty, not JSON, not an object, no "android",
    /// "android" not an object, a missing member, and members of the wrong type. A null reply is a
    /// network failure, while an empty string is a reply that arrived.
    /// </summary>
    [Theory]
    [InlineData(null, "No banner: no network here")]
    [InlineData("", "No banner: the reply is empty")]
    [InlineData("<html>offline</html>", "No banner: the reply is not JSON")]
    [InlineData("[1, 2]", "No banner: the reply is not a JSON object")]
    [InlineData("""{"ios":{"text":"x","link":"y","img":"z"}}""", "No banner: the reply has no \"android\" member")]
    [InlineData("""{"android":"text"}""", "No banner: \"android\" is not an object")]
    [InlineData("""{"android":{"text":"x","img":"z"}}""", "No banner: \"android\" has no \"link\"")]
    [InlineData("""{"android":{"text":5,"link":"y","img":"z"}}""", "No banner: \"android\".\"text\" is not a string")]
    [InlineData("""{"android":{"text":"x","link":{"href":"y"},"img":"z"}}""", "No banner: \"android\".\"link\" is not a string")]
    [InlineData("""{"android":{"text":"x","link":"y","img":["z"]}}""", "No banner: \"android\".\"img\" is not a string")]
    public void A_reply_without_a_whole_banner_leaves_it_hidden_and_the_link_empty(string? reply, string reason)
    {
        var menu = Fixture(reply);
        menu.RunUntilSettled();
        Assert.False(menu.IsShown);
        Assert.Equal([reason], menu.Reasons);
        Assert.Equal("", menu.Banner.link);
        // With the link still empty, following it must not reach the URL opener.
        menu.Banner.FollowLink();
        Assert.Empty(menu.Opener.Opened);
    }

    [Fact]
    public void An_empty_picture_address_takes_the_text_and_link_but_never_shows_the_banner()
    {
        var menu = Fixture(Reply("""{"text":"Tidewatch","link":"https://games.example/t","img":""}"""));
        menu.RunUntilSettled();
        // Ten more frames after settling make sure the banner does not appear late and the reason
        // is not logged again.
        menu.Harness.Step(10);
        Assert.False(menu.IsShown);
        Assert.Equal("https://games.example/t", menu.Banner.link);
        Assert.Equal(["No banner: the reply gives no picture address"], menu.Reasons);
    }

    [Fact]
    public void A_failed_picture_download_leaves_the_banner_hidden()
    {
        var menu = Fixture(GoodReply, withPicture: false);
        menu.RunUntilSettled();
        Assert.False(menu.IsShown);
        // The "No banner" prefix also matches "No banner picture", so the exact list proves that
        // the JSON step logged no failure of its own.
        Assert.Equal(["No banner picture: no network here"], menu.Harness.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("No banner", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_banner_is_hidden_off_the_main_screen_and_back_on_it()
    {
        var menu = Fixture(GoodReply);
        menu.RunUntilSettled();
        // Leaving the main screen deactivates the banner's object. The picture is kept, so a
        // single frame back on M_MAIN is enough to show it again.
        foreach (var state in new[] { MainMenu.M_GAME_TYPE_SELECT, MainMenu.M_DIFFICULTY, MainMenu.M_CREDITS, MainMenu.M_ACHIEVEMENTS, MainMenu.M_GENERALS_SELECT })
        {
            menu.Menu.menu = state;
            menu.Harness.Frame();
            Assert.False(menu.Banner.canvas.Object.ActiveSelf);
        }
        menu.Menu.menu = MainMenu.M_MAIN;
        menu.Harness.Frame();
        Assert.True(menu.IsShown);
    }

    [Fact]
    public void Following_the_link_before_the_reply_has_arrived_opens_nothing()
    {
        var menu = Fixture(GoodReply);
        // Called before any frame has run, when the banner has no link yet.
        menu.Banner.FollowLink();
        menu.Harness.Frame();
        Assert.Equal("", menu.Banner.link);
        Assert.Empty(menu.Opener.Opened);
    }

    [Fact]
    public void The_endpoint_is_the_makers_site_unless_configuration_names_another()
    {
        // A full endpoint wins over the host, and a host gets "/banner.php" appended. The
        // assertions build on each other, each setting staying in force for the next.
        Assert.Equal(MakerSite.DefaultHost + "/banner.php", MakerSite.BannerAddress);
        MakerSite.host = "http://127.0.0.1:8080";
        Assert.Equal("http://127.0.0.1:8080/banner.php", MakerSite.BannerAddress);
        MakerSite.bannerEndpoint = "https://ads.example/kestrova.json";
        Assert.Equal("https://ads.example/kestrova.json", MakerSite.BannerAddress);
        // These settings are static and would otherwise carry over into later tests.
        MakerSite.resetProcessState();
    }
}
