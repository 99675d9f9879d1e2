using System.Collections;
using System.Globalization;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Hosts the help assistant's downloads: each runs in a timed routine on this object, which watches the web
/// request and reports it on the main thread, in a later frame. The reading of a sheet too long for a frame is
/// watched here too (<see cref="LastReadSheet"/>). The host lives on an ordinary scene object; when it goes, the
/// downloads and readings under way go with it and never report.
/// </summary>
public sealed class Downloader : Behaviour
{
    private static readonly HostScoped<Downloader> _instance = new();

    private static readonly HostScoped<Action> NetworkReady = new();

    private const int LongestLoggedLine = 120;

    private readonly List<WebRequest> underWay = [];

    /// <summary>Raised after every download of the running game that finished without an error.</summary>
    public static event Action? OnNetworkReady
    {
        add => NetworkReady.Value += value;
        remove => NetworkReady.Value -= value;
    }

    /// <summary>The live host of <paramref name="host"/>'s scenes, made on first use.</summary>
    public static Downloader Instance(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Downloader? live = host.Services.Get(_instance);
        if (live is null || live.IsDestroyed)
        {
            live = host.CreateObject("Downloader").Add<Downloader>();
            host.Services.Set(_instance, live);
        }

        return live;
    }

    /// <summary>Fetches <paramref name="url"/> and calls <paramref name="completion"/> once with the finished request, in a later frame.</summary>
    public static void Download(Host host, string url, Action<WebRequest> completion)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(completion);
        host.Log.Info($"downloading {url}");
        Downloader downloader = Instance(host);
        downloader.StartRoutine(downloader.Fetch(url, completion));
    }

    /// <summary>The text on one line for the log: line feeds become spaces, tabs go.</summary>
    public static string CleaunupText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Replace('\n', ' ').Replace("\t", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// What the log says of a body: its length and the start of its first line. A sheet runs to megabytes, and
    /// the log keeps every line it is given.
    /// </summary>
    public static string Described(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int end = text.IndexOf('\n', StringComparison.Ordinal);
        ReadOnlySpan<char> first = (end < 0 ? text : text.AsSpan(0, end)).TrimEnd('\r');
        string shown = first.Length <= LongestLoggedLine ? first.ToString() : string.Concat(first[..LongestLoggedLine], "…");
        return $"{text.Length.ToString(CultureInfo.InvariantCulture)} characters, first line \"{CleaunupText(shown)}\"";
    }

    protected override void Destroyed()
    {
        foreach (WebRequest request in underWay)
        {
            request.Abort();
        }

        underWay.Clear();
        if (Host.Services.Get(_instance) == this)
        {
            Host.Services.Set(_instance, null);
        }
    }

    private IEnumerator Fetch(string url, Action<WebRequest> completion)
    {
        WebRequest request = WebRequests.Of(Host).Get(url);
        underWay.Add(request);

        // The request's own time limit bounds this wait.
        yield return null;
        yield return Wait.Until(() => request.IsDone);
        underWay.Remove(request);

        Log.Info($"downloaded {url}, www.text = {Described(request.Text)}, www.error = {request.Error ?? ""}");
        if (request.Error is null)
        {
            Host.Services.Get(NetworkReady)?.Invoke();
        }

        completion(request);
    }
}
