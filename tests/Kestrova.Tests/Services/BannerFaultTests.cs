/*
 * Runs the menu banner through the real HTTP client against a local server that stalls, floods,
 * lies about sizes, redirects or sends broken data. Each test registers handlers on the server,
 * calls Run to open the menu and wait for an outcome, and passes the fixture to AssertHiddenFor
 * when the banner must stay hidden. The tests match on the logged reason, so they also pin down
 * which check refused the reply. Handlers must be registered before Run, since loading the menu
 * starts the request.
 */
using System.Buffers.Binary;
using System.Text;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Services;
using Kestrova.Services;

namespace Kestrova.Tests.Services;

/// <summary>
/// The banner against a real HTTP server on this machine that misbehaves in every way a server can hurt
/// a game. Each case ends in seconds: the client's whole-request time-out is short here.
/// </summary>
public sealed class BannerFaultTests : IDisposable
{
    // short, so a case ends in seconds, and still ample for a reply from this machine under load
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    private readonly LocalHttpServer server = new();
    /// <summary>
    /// A fresh folder for each test backs the preferences store; it must still be empty after a
    /// refused banner.
    /// </summary>
    private readonly string dataFolder = Directory.CreateTempSubdirectory("kestrova-banner-").FullName;
    /// <summary>
    /// Created inside Run, because it needs the harness's main thread; it stays null until then.
    /// </summary>
    private HttpWebClient? client;

    /// <summary>
    /// With three dollar signs only triple braces interpolate, so the single braces stay literal
    /// JSON.
    /// </summary>
    private string Good(string img) => $$$"""{"android":{"text":"Try Tidewatch","link":"https://games.example/tidewatch","img":"{{{img}}}"}}""";

    private BannerFixture Run()
    {
        // The client and host are set in the arrange callback, which the fixture runs before
        // loading the menu scene; set later, the banner would not ask this server.
        var menu = new BannerFixture(new PreferencesStore(dataFolder, new Log()), harness =>
        {
            client = new HttpWebClient(harness.Engine.MainThread, Timeout);
            harness.Engine.Web = client;
            MakerSite.host = server.Root;
        });
        // Waits in real time for up to 20 seconds by default, which leaves room for the 3-second
        // client time-out to be reported.
        menu.RunUntilSettled();
        return menu;
    }

    /// <summary>
    /// Expects exactly one logged reason, matched by its start so that callers can leave out a
    /// variable ending. It also checks that no link was opened and nothing was written to the data
    /// folder.
    /// </summary>
    private void AssertHiddenFor(BannerFixture menu, string reasonStart)
    {
        Assert.False(menu.IsShown);
        var reason = Assert.Single(menu.Reasons);
        Assert.StartsWith(reasonStart, reason, StringComparison.Ordinal);
        Assert.Empty(menu.Opener.Opened);
        Assert.Empty(Directory.EnumerateFileSystemEntries(dataFolder));
        // the menu keeps running
        menu.Harness.Step(5);
    }

    /// <summary>
    /// Builds the first 33 bytes of a PNG: 8 of signature, then the IHDR chunk with 4 of length, 4
    /// of type, 13 of data and 4 of checksum. Width and height are big-endian at offsets 16 and 20,
    /// followed by 8 bits per channel and colour type 6, RGBA. The checksum stays zero, so this
    /// serves tests about refusal, not pictures that must decode.
    /// </summary>
    private static byte[] PngHeader(uint width, uint height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        // Accepts the request and then waits on the server's token, so the handler ends when the
        // server is disposed.
        server.On("/banner.php", (_, token) => Task.Delay(System.Threading.Timeout.Infinite, token));
        AssertHiddenFor(Run(), "No banner: no complete reply within 3 s");
    }

    [Fact]
    public void A_body_sent_a_byte_a_second_times_out_as_a_whole()
    {
        // A byte arrives every second, so a time-out on each read would keep being renewed. The
        // full body would take about 1000 seconds; only a limit on the whole request ends it after
        // 3.
        server.On("/banner.php", async (stream, token) =>
        {
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n"u8.ToArray(), token);
            for (var i = 0; i < 1000; i++)
            {
                await stream.WriteAsync("{"u8.ToArray(), token);
                await stream.FlushAsync(token);
                await Task.Delay(1000, token);
            }
        });
        AssertHiddenFor(Run(), "No banner: no complete reply within 3 s");
    }

    [Fact]
    public void An_endless_body_is_cut_off_at_the_size_cap()
    {
        server.On("/banner.php", async (stream, token) =>
        {
            // No Content-Length is sent, so the client can learn the size only by counting what it
            // reads.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n\r\n"u8.ToArray(), token);
            var chunk = Encoding.ASCII.GetBytes(new string(' ', 8192));
            while (!token.IsCancellationRequested)
                await stream.WriteAsync(chunk, token);
        });
        AssertHiddenFor(Run(), $"No banner: a reply of more than {Banner.ReplyLimit} bytes");
    }

    [Fact]
    public void A_declared_length_over_the_cap_is_refused_before_reading()
    {
        // Only one byte of the declared 900000000 is sent. The reason quotes the declared figure,
        // so the refusal came from the header and not from counting.
        server.On("/banner.php", async (stream, token) =>
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 900000000\r\n\r\n{"u8.ToArray(), token));
        AssertHiddenFor(Run(), "No banner: a reply of 900000000 bytes, over the limit");
    }

    [Fact]
    public void A_picture_whose_header_claims_a_hundred_thousand_pixels_a_side_is_refused_before_decoding()
    {
        server.ReplyJson("/banner.php", Good(server.Root + "/huge.png"));
        // Few bytes are sent, so the byte cap cannot catch this one; decoded at 4 bytes a pixel,
        // it would need 40 GB.
        server.Reply("/huge.png", "image/png", PngHeader(100000, 100000));
        var menu = Run();
        AssertHiddenFor(menu, "No banner picture: a picture of 100000×100000 pixels, over the limit of 2048×2048");
        // Text and link are taken from the JSON before the picture is fetched, so the link is set
        // although the banner stays hidden.
        Assert.Equal("https://games.example/tidewatch", menu.Banner.link);
    }

    [Fact]
    public void A_picture_over_the_byte_cap_is_refused()
    {
        server.ReplyJson("/banner.php", Good(server.Root + "/heavy.png"));
        // One byte over the cap, behind a header for a modest 64×64 picture, so the byte count is
        // the only limit exceeded.
        var heavy = new byte[Banner.PictureLimits.MaxBytes + 1];
        PngHeader(64, 64).CopyTo(heavy, 0);
        server.Reply("/heavy.png", "image/png", heavy);
        AssertHiddenFor(Run(), "No banner picture: a reply of");
    }

    [Theory]
    [InlineData("<html><body>Not a picture</body></html>")]
    [InlineData("\u0089PNG\r\n\u001a\n broken")]
    public void A_picture_that_is_not_a_picture_is_refused(string body)
    {
        server.ReplyJson("/banner.php", Good(server.Root + "/fake.png"));
        // Latin-1 turns each character into one byte, which keeps the leading 0x89 intact; UTF-8
        // would make two bytes of it. The second case therefore carries a true PNG signature with
        // no header behind it.
        server.Reply("/fake.png", "image/png", Encoding.Latin1.GetBytes(body));
        AssertHiddenFor(Run(), "No banner picture: the reply is not a PNG or JPEG picture");
    }

    [Fact]
    public void A_valid_png_header_over_broken_data_is_refused_by_the_decoder()
    {
        server.ReplyJson("/banner.php", Good(server.Root + "/torn.png"));
        // The 32×32 header passes the size checks, so the refusal has to come from decoding the
        // zero bytes that follow.
        server.Reply("/torn.png", "image/png", [.. PngHeader(32, 32), .. new byte[64]]);
        AssertHiddenFor(Run(), "No banner picture: the picture");
    }

    [Fact]
    public void Redirects_are_limited()
    {
        // Builds a chain from /banner.php to /hop1, /hop2 and on to /hop6. The chain must stay
        // longer than MaxRedirects, or the client would reach /hop6, which has no handler, and
        // report a 404 instead.
        for (var i = 0; i < 6; i++)
            server.Redirect(i == 0 ? "/banner.php" : "/hop" + i, server.Root + "/hop" + (i + 1));
        AssertHiddenFor(Run(), $"No banner: more than {HttpWebClient.MaxRedirects} redirects");
        // The first request plus one for each redirect followed; the redirect that exceeds the
        // limit is not requested.
        Assert.Equal(HttpWebClient.MaxRedirects + 1, server.Requests);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/banner")]
    [InlineData("javascript:alert(1)")]
    public void A_redirect_away_from_http_and_https_is_refused(string location)
    {
        server.Redirect("/banner.php", location);
        AssertHiddenFor(Run(), "No banner: a redirect is not an http or https address");
    }

    [Fact]
    public void A_redirect_within_the_web_is_followed()
    {
        // The location is relative, so the client has to resolve it against the address it asked.
        server.Redirect("/banner.php", "/moved/banner.json");
        server.ReplyJson("/moved/banner.json", Good(server.Root + "/pic.png"));
        server.Reply("/pic.png", "image/png", Pictures.Png(48, 24));
        var menu = Run();
        Assert.True(menu.IsShown);
        Assert.Equal(48, menu.Banner.image.Sprite!.Picture!.Width);
    }

    [Theory]
    [InlineData("Sorry, we are down for maintenance", "No banner: the reply is not JSON")]
    [InlineData("""{"ios":{"text":"x","link":"y","img":"z"}}""", "No banner: the reply has no \"android\" member")]
    [InlineData("""{"android":{"text":12,"link":"y","img":"z"}}""", "No banner: \"android\".\"text\" is not a string")]
    [InlineData("""{"android":{"text":"x","link":{"a":1},"img":"z"}}""", "No banner: \"android\".\"link\" is not a string")]
    [InlineData("""{"android":{"text":"x","link":"y","img":["z"]}}""", "No banner: \"android\".\"img\" is not a string")]
    public void Replies_that_hold_no_banner_leave_it_hidden(string reply, string reason)
    {
        server.ReplyJson("/banner.php", reply);
        AssertHiddenFor(Run(), reason);
    }

    [Fact]
    public void An_error_status_leaves_the_banner_hidden()
    {
        // The body is not JSON either, but the reason names the status, so the status is checked
        // first.
        server.Reply("/banner.php", "text/html", Encoding.UTF8.GetBytes("<h1>gone</h1>"), "500 Internal Server Error");
        AssertHiddenFor(Run(), "No banner: HTTP 500");
    }

    public void Dispose()
    {
        // The client goes first, so its connections are closed before the server stops. It is null
        // if a test failed before Run created it.
        client?.Dispose();
        server.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
