using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Services.Web;

/// <summary>
/// A web with only the replies a test sets up, each delivered on the next frame; any other address fails
/// as an unreachable host would. Every address asked for is remembered.
/// </summary>
public sealed class HeadlessWebClient(MainThreadQueue mainThread) : IWebClient
{
    private readonly Dictionary<string, Action<WebGet>> replies = new(StringComparer.Ordinal);
    private readonly List<string> requested = [];

    public IReadOnlyList<string> Requested => requested;

    public void ReplyText(string address, string text) => replies[address] = request => request.Succeed(text);

    public void ReplyPicture(string address, Picture picture) => replies[address] = request => request.Succeed(picture);

    public void ReplyError(string address, string error) => replies[address] = request => request.Fail(error);

    public WebGet GetText(string address, int maxBytes) => Answer(address);

    public WebGet GetPicture(string address, PictureLimits limits) => Answer(address);

    private WebGet Answer(string address)
    {
        requested.Add(address);
        var request = new WebGet(address);
        var reply = replies.GetValueOrDefault(address, static r => r.Fail("no network here"));
        mainThread.Post(() => reply(request));
        return request;
    }
}
