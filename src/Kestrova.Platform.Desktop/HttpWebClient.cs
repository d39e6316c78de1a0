using System.Net;
using System.Text;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Web;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// GETs over the network on the thread pool, finished on the main thread (even setting a request up, the
/// client's first connection especially, stays off the main thread). Each request is bounded: one
/// time-out for the whole of it (connecting, headers and every byte of the body), a cap on the reply's
/// bytes, at most a few redirects and only to http or https. Pictures are checked by their header's width
/// and height before they are decoded, and decoded off the main thread.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int MaxRedirects = 3;

    private readonly MainThreadQueue mainThread;
    private readonly HttpClient client;

    public HttpWebClient(MainThreadQueue mainThread, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(mainThread);
        this.mainThread = mainThread;
        Timeout = timeout;
        // redirects are followed by hand, so each hop's scheme can be checked; no decompression, so the
        // size cap is the size received
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.None,
            UseCookies = false,
            ConnectTimeout = timeout,
        };
        client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    /// <summary>The longest a whole request may take.</summary>
    public TimeSpan Timeout { get; }

    public WebGet GetText(string address, int maxBytes)
    {
        var request = new WebGet(address);
        _ = Task.Run(() => Run(request, maxBytes, bytes => Encoding.UTF8.GetString(bytes), (r, text) => r.Succeed(text)));
        return request;
    }

    public WebGet GetPicture(string address, PictureLimits limits)
    {
        var request = new WebGet(address);
        _ = Task.Run(() => Run(request, limits.MaxBytes, bytes => PictureDecoder.Decode(bytes, limits), (r, picture) => r.Succeed(picture)));
        return request;
    }

    private async Task Run<T>(WebGet request, int maxBytes, Func<byte[], T> read, Action<WebGet, T> succeed)
    {
        T result;
        try
        {
            var bytes = await Download(request.Address, maxBytes).ConfigureAwait(false);
            result = read(bytes);
        }
        catch (WebFault fault)
        {
            Post(request, fault.Message);
            return;
        }
        catch (OperationCanceledException)
        {
            Post(request, $"no complete reply within {Timeout.TotalSeconds:0.#} s");
            return;
        }
        catch (HttpRequestException e)
        {
            Post(request, e.Message);
            return;
        }
        catch (IOException e)
        {
            Post(request, e.Message);
            return;
        }
        mainThread.Post(() => succeed(request, result));
    }

    private void Post(WebGet request, string error) => mainThread.Post(() => request.Fail(error));

    private async Task<byte[]> Download(string address, int maxBytes)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        var token = deadline.Token;
        var uri = WebAddress.Checked(address);
        for (var hops = 0; ; hops++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                if (hops >= MaxRedirects)
                    throw new WebFault($"more than {MaxRedirects} redirects");
                var location = response.Headers.Location ?? throw new WebFault("a redirect without a location");
                uri = WebAddress.Checked(new Uri(uri, location).ToString(), "a redirect");
                continue;
            }
            if (!response.IsSuccessStatusCode)
                throw new WebFault($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            if (response.Content.Headers.ContentLength > maxBytes)
                throw new WebFault($"a reply of {response.Content.Headers.ContentLength} bytes, over the limit of {maxBytes}");
            var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            await using (stream.ConfigureAwait(false))
                return await ReadCapped(stream, maxBytes, token).ConfigureAwait(false);
        }
    }

    private static async Task<byte[]> ReadCapped(Stream stream, int maxBytes, CancellationToken token)
    {
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            var read = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (read == 0)
                return body.ToArray();
            if (body.Length + read > maxBytes)
                throw new WebFault($"a reply of more than {maxBytes} bytes");
            body.Write(buffer, 0, read);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    public void Dispose() => client.Dispose();
}
