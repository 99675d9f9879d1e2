using Raylib_cs;
using Tekerlek.Desktop.CommandLine;

namespace Tekerlek.Desktop.Window;

/// <summary>The native window: opened resizable with vsync, titled "Tekerlek"; Escape is the game's back key, not a close.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tekerlek";

    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;

    private GameWindow()
    {
    }

    public static int Width => Raylib.GetScreenWidth();

    public static int Height => Raylib.GetScreenHeight();

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window; null with the reason when no display can be reached.</summary>
    public static GameWindow? TryOpen(RunSettings settings, out string? error)
    {
        ArgumentNullException.ThrowIfNull(settings);
        error = DisplayProbe.WhyNoDisplay();
        if (error is not null)
        {
            return null;
        }

        // Raylib reports on standard output, which play scripts keep for their own lines; the window checks
        // every result itself and logs what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (settings.Fullscreen)
        {
            flags |= ConfigFlags.FullscreenMode;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            error = "the display refused to open a window";
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        error = null;
        return new GameWindow();
    }

    public static void ToggleFullscreen() => Raylib.ToggleFullscreen();

    public void Dispose() => Raylib.CloseWindow();
}
