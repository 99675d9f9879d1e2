using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Net;

/// <summary>
/// Sends one game's web requests: HTTP GETs with a time limit and a body size limit, over the game's own
/// connection pool. Each host has one, made with the default limits on first use and closed with the host; a
/// test may give its host one with other limits before the game asks.
/// </summary>
public sealed class WebRequests : IDisposable
{
    public const long DefaultMaxBodyBytes = 8L * 1024 * 1024;

    private readonly HttpClient client;

    public WebRequests(TimeSpan? timeout = null, long maxBodyBytes = DefaultMaxBodyBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBodyBytes);
        Timeout = timeout ?? DefaultTimeout;
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(Timeout, TimeSpan.Zero, nameof(timeout));
        MaxBodyBytes = maxBodyBytes;

        // Each request sets its own limit, so the client's own timeout is off.
        client = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
    }

    public static TimeSpan DefaultTimeout { get; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a request may take from sending to the last byte of the body.</summary>
    public TimeSpan Timeout { get; }

    /// <summary>The largest body accepted; a larger one fails the request.</summary>
    public long MaxBodyBytes { get; }

    /// <summary>The host's sender, made with the default limits the first time it is asked for.</summary>
    public static WebRequests Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new WebRequests());
    }

    /// <summary>Starts a GET of <paramref name="url"/> and returns at once; watch <see cref="WebRequest.IsDone"/>.</summary>
    public WebRequest Get(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new WebRequest(url);
        request.Begin(client, Timeout, MaxBodyBytes);
        return request;
    }

    public void Dispose() => client.Dispose();
}
