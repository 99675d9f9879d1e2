using Tekerlek.Desktop.Running;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.CommandLine;

/// <summary>What one run of the game was asked to do, as read from the command line.</summary>
public sealed record RunSettings
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>The scene to start in; null starts on the build list's start scene.</summary>
    public string? Scene { get; init; }

    public string? DataDirectory { get; init; }

    public bool Headless { get; init; }

    /// <summary>Quit normally after this many frames; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Every frame lasts this many seconds, whatever the real time; null uses the real time.</summary>
    public float? FixedDeltaTime { get; init; }

    public int? Seed { get; init; }

    /// <summary>Where to write what the window shows after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    public string? ScriptPath { get; init; }

    /// <summary>A recorded exam run (".tkr") to play again, in the replay scene, instead of the start scene.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Where to record what the game plays, as a WAV file; also in a headless run, which otherwise plays nothing.</summary>
    public string? AudioOutPath { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>The graphics quality to start with, over the kept setting; null follows the setting.</summary>
    public GraphicsQuality? Graphics { get; init; }

    /// <summary>Whether the window draws the 3D world multisampled, whatever the graphics quality; null as the quality says.</summary>
    public bool? Multisampling { get; init; }

    /// <summary>An error to raise after the first frame, to try the crash report; never set by a player.</summary>
    public ForcedError ForcedError { get; init; }
}
