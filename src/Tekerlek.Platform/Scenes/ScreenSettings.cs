using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.Scenes;

public enum RuntimePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
}

/// <summary>
/// The screen the game is shown on, in pixels, as the window (or a headless run) sets it; whether the window
/// fills the screen; the graphics quality; and the sleep setting.
/// </summary>
public sealed class ScreenSettings
{
    /// <summary>The value of <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The value that leaves the system's own setting.</summary>
    public const int SystemSetting = -2;

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public int SleepTimeout { get; set; } = SystemSetting;

    /// <summary>
    /// Whether the window fills the screen. The game sets it to ask for full screen or a window; the window
    /// follows at the start of the next frame, and its own shortcut turns it over too. A headless run only keeps it.
    /// </summary>
    public bool FullScreen { get; set; }

    /// <summary>The graphics quality the game asks for; the window follows at the start of the next frame. A headless run only keeps it.</summary>
    public GraphicsQuality Graphics { get; set; }

    public static RuntimePlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : RuntimePlatform.Linux;
}
