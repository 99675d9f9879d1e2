using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Headless;

/// <summary>
/// A run without a window: nothing is drawn or heard (the sound can be recorded), and the interface is laid out on a 1280 × 720 screen.
/// Frames run as fast as they can, each standing for one frame of a 60 Hz display, so a script's waits cover
/// the same game time as in a window and a run gives the same result on any machine.
/// </summary>
public sealed class HeadlessFrontend : IFrontend
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;
    private const float FrameSeconds = 1f / 60f;

    public bool CloseRequested => false;

    public bool ReadsPlayerInput { get; set; }

    public IAudioDevice? Speakers => null;

    public string? WhyNoSpeakers => null;

    public void Attach(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Screen.Width = ScreenWidth;
        host.Screen.Height = ScreenHeight;
    }

    public float BeginFrame() => FrameSeconds;

    public bool TrySaveScreenshot(string path, out string error)
    {
        error = "a headless run draws nothing, so there is no screenshot to write";
        return false;
    }

    public void Dispose()
    {
    }
}
