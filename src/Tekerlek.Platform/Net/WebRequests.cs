using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Net;

/// <summary>
/// Sends the game's web requests: HTTP GETs with a time limit and a body size limit, over one shared
/// connection pool. A host may carry its own as a service (tests shorten the time limit); otherwise <see cref="Shared"/> serves.
/// </summary>
public sealed class WebRequests : IDisposable
{
    public const long DefaultMaxBodyBytes = 8L * 1024 * 1024;

    private static readonly Lazy<WebRequests> SharedInstance = new(() => new WebRequests());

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

    /// <summary>The process-wide sender with the default limits.</summary>
    public static WebRequests Shared => SharedInstance.Value;

    /// <summary>How long a request may take from sending to the last byte of the body.</summary>
    public TimeSpan Timeout { get; }

    /// <summary>The largest body accepted; a larger one fails the request.</summary>
    public long MaxBodyBytes { get; }

    /// <summary>The sender the host carries, or the shared one.</summary>
    public static WebRequests For(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.Get<WebRequests>() ?? Shared;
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
