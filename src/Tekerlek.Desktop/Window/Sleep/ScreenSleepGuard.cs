using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Window.Sleep;

/// <summary>
/// Honours the game's screen-sleep setting: while it says never to sleep, the display is kept on (and nudged
/// again every <see cref="NudgeSeconds"/> of real time, well inside any screen saver's delay); any other value
/// leaves the system's own setting.
/// </summary>
internal sealed class ScreenSleepGuard : IDisposable
{
    public const float NudgeSeconds = 20f;

    private readonly IDisplayWake wake;
    private bool holding;
    private float sinceNudge;

    public ScreenSleepGuard(IDisplayWake wake) => this.wake = wake;

    /// <summary>The guard of this system; where it has no way to keep the display on, the setting is noted once in the log and otherwise ignored.</summary>
    public static ScreenSleepGuard ForThisSystem(Log log) =>
        new(OperatingSystem.IsWindows() ? new WindowsDisplayWake()
            : OperatingSystem.IsLinux() ? new X11DisplayWake(log)
            : new UnsupportedDisplayWake(log));

    public void Update(ScreenSettings screen, float realSeconds)
    {
        bool wanted = screen.SleepTimeout == ScreenSettings.NeverSleep;
        if (wanted != holding)
        {
            holding = wanted;
            sinceNudge = 0f;
            if (wanted)
            {
                wake.KeepAwake();
            }
            else
            {
                wake.Release();
            }

            return;
        }

        if (holding && (sinceNudge += realSeconds) >= NudgeSeconds)
        {
            sinceNudge = 0f;
            wake.KeepAwake();
        }
    }

    public void Dispose()
    {
        if (holding)
        {
            holding = false;
            wake.Release();
        }

        wake.Dispose();
    }
}
