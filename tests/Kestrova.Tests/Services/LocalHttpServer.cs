/*
 * Serves scripted HTTP replies to tests over real sockets. The constructor starts listening and
 * leaves an accept loop running in the background; each connection is served on its own, reading
 * one request head, looking up its path and letting the handler write the raw bytes. Reply,
 * ReplyJson and Redirect build well-formed handlers on top of On. One cancellation source ends the
 * loop and the waiting handlers on Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrova.Tests.Services;

/// <summary>
/// A raw HTTP server on 127.0.0.1 at a free port, answering each request's path with a handler that writes
/// whatever it likes to the socket (well-formed replies, silence, a trickle, an endless body).
/// </summary>
internal sealed class LocalHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number is known only after Start, which is
    /// why Root reads it from the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Keys are compared exactly with the request target, case and any query string included.
    /// </summary>
    private readonly Dictionary<string, Func<Stream, CancellationToken, Task>> routes = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource stop = new();

    public LocalHttpServer()
    {
        listener.Start();
        // Not awaited, so the constructor returns while the loop waits for connections; the
        // listener is already started, so early ones can queue.
        _ = AcceptLoop();
    }

    public string Root => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>
    /// Counted once the request head is read and before the route lookup, so requests answered with
    /// 404 count too.
    /// </summary>
    public int Requests { get; private set; }

    public void On(string path, Func<Stream, CancellationToken, Task> handler) => routes[path] = handler;

    /// <summary>
    /// Each extra header must end in \r\n, because the blank line that closes the head follows
    /// directly. Redirect, for example, passes its Location header with that ending.
    /// </summary>
    public void Reply(string path, string contentType, byte[] body, string status = "200 OK", string extraHeaders = "") =>
        On(path, async (stream, token) =>
        {
            var head = $"HTTP/1.1 {status}\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n{extraHeaders}\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
            await stream.WriteAsync(body, token);
        });

    public void ReplyJson(string path, string json) => Reply(path, "application/json", Encoding.UTF8.GetBytes(json));

    public void Redirect(string path, string location) => Reply(path, "text/plain", [], "302 Found", $"Location: {location}\r\n");

    private async Task AcceptLoop()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so a handler that stalls does not keep the next connection waiting.
                _ = Serve(client);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Disposing the client closes the connection once the handler returns, so each connection
        // carries one request.
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPath(stream);
                Requests++;
                if (routes.TryGetValue(path, out var handler))
                    await handler(stream, stop.Token);
                else
                    await stream.WriteAsync("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray(), stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    /// <summary>
    /// Reads one byte at a time up to the blank line that ends the head, giving up after 8192
    /// characters or when the peer closes.
    /// </summary>
    private async Task<string> ReadRequestPath(Stream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && head.Length < 8192)
        {
            if (await stream.ReadAsync(one, stop.Token) == 0)
                break;
            head.Append((char)one[0]);
        }
        // "GET /banner.php HTTP/1.1" splits into three parts and yields "/banner.php"; an empty
        // head yields one part and falls back to "/".
        var requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "/";
    }

    public void Dispose()
    {
        // Cancelling comes first, so that the accept loop and handlers waiting on the token can
        // end; the source is disposed last because they use its token.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
