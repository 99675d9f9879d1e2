using System.Collections;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Hosts the help assistant's downloads: each runs in a timed routine on this object, which watches the web
/// request and reports it on the main thread, in a later frame. The host lives on an ordinary scene object;
/// when it goes, the downloads under way go with it and never report.
/// </summary>
public sealed class Downloader : Behaviour
{
    private static readonly HostScoped<Downloader> _instance = new();

    private static readonly HostScoped<Action> NetworkReady = new();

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
        Downloader? live = _instance.Get(host);
        if (live is null || live.IsDestroyed)
        {
            live = host.CreateObject("Downloader").Add<Downloader>();
            _instance.Set(host, live);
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

    protected override void Destroyed()
    {
        foreach (WebRequest request in underWay)
        {
            request.Abort();
        }

        underWay.Clear();
        if (_instance.Get(Host) == this)
        {
            _instance.Set(Host, null);
        }
    }

    private IEnumerator Fetch(string url, Action<WebRequest> completion)
    {
        WebRequest request = WebRequests.For(Host).Get(url);
        underWay.Add(request);

        // The request's own time limit bounds this wait.
        yield return null;
        yield return Wait.Until(() => request.IsDone);
        underWay.Remove(request);

        Log.Info($"downloaded {url}, www.text = {CleaunupText(request.Text)}, www.error = {request.Error ?? ""}");
        if (request.Error is null)
        {
            NetworkReady.Get(Host)?.Invoke();
        }

        completion(request);
    }
}
