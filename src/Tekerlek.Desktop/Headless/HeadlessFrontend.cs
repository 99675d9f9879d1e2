using System.Diagnostics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Headless;

/// <summary>A run without a window: nothing is drawn or heard, and the interface is laid out on a 1280 × 720 screen.</summary>
public sealed class HeadlessFrontend : IFrontend
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;

    private readonly Stopwatch clock = new();

    public bool CloseRequested => false;

    public bool ReadsPlayerInput { get; set; }

    public void Attach(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Screen.Width = ScreenWidth;
        host.Screen.Height = ScreenHeight;
        host.Input.ScreenSize = new(ScreenWidth, ScreenHeight);
        clock.Start();
    }

    public float BeginFrame()
    {
        float seconds = (float)clock.Elapsed.TotalSeconds;
        clock.Restart();
        return seconds;
    }

    public bool TrySaveScreenshot(string path, out string error)
    {
        error = "a headless run draws nothing, so there is no screenshot to write";
        return false;
    }

    public void Dispose()
    {
    }
}
