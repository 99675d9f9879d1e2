/*
 * Accepts connections in a background loop and serves each on its own task: it reads the request
 * head, counts it, asks Handler for a ServerReply, then answers, closes or waits. A connection
 * carries one request. Accepting, reading, writing and hanging share the stop token, through which
 * Dispose ends them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tekerlek.TestSupport;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a free port, for tests: every request is answered by a handler
/// that may also close the connection or never answer. It counts the requests it has read.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the real number is in LocalEndpoint once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task acceptLoop;
    private int requestCount;

    public LoopbackHttpServer(Func<string, ServerReply> handler)
    {
        Handler = handler;
        listener.Start();
        acceptLoop = Task.Run(AcceptAsync);
    }

    /// <summary>Answers each request path; may be swapped while the server runs.</summary>
    public Func<string, ServerReply> Handler { get; set; }

    /// <summary>The scheme, host and port, without a trailing slash.</summary>
    public string BaseAddress => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public int RequestCount => Volatile.Read(ref requestCount);

    public void Dispose()
    {
        // Cancelling first ends a pending accept, which lets the loop finish; the wait is capped
        // at five seconds, and the token source is disposed only after it.
        stop.Cancel();
        listener.Stop();
        try
        {
            acceptLoop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }

        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a hanging connection does not hold up the next accept.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string? path = await ReadRequestPathAsync(stream);
                if (path is null)
                {
                    return;
                }

                // Counted before the handler runs, so closed and unanswered requests count as
                // well, while one whose head never completed does not.
                Interlocked.Increment(ref requestCount);
                ServerReply reply = Handler(path);
                switch (reply.Action)
                {
                    case ServerReply.Kind.Close:
                        // A linger time of zero makes the close abort the connection, so the
                        // client sees a reset instead of an orderly end.
                        client.Client.LingerState = new LingerOption(true, 0);
                        return;
                    case ServerReply.Kind.Hang:
                        // Ends only when Dispose cancels the token; the exception this throws is
                        // swallowed below.
                        await Task.Delay(Timeout.Infinite, stop.Token);
                        return;
                }

                // Content-Length needs the byte count, not the character count: "ş" is two bytes
                // in UTF-8.
                byte[] body = Encoding.UTF8.GetBytes(reply.Body);
                string location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
                string head = $"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\nContent-Type: {reply.ContentType}\r\n"
                    + $"{location}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
            }
        }
    }

    /// <summary>
    /// Reads byte by byte up to the blank line that ends the head; returns null if the client
    /// closes early or the head passes 16384 characters.
    /// </summary>
    private async Task<string?> ReadRequestPathAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0 || head.Length > 16384)
            {
                return null;
            }

            head.Append((char)one[0]);
        }

        // "GET /a.csv?x=1 HTTP/1.1" gives "/a.csv?x=1", query included; a line without a space
        // gives null.
        string[] requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length >= 2 ? requestLine[1] : null;
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        307 => "Temporary Redirect",
        404 => "Not Found",
        500 => "Internal Server Error",
        _ => "Status",
    };
}
