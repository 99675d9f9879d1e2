using Raylib_cs;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window.Icon;
using Tekerlek.Platform.Logging;
using Texture = Tekerlek.Platform.Rendering.Texture;

namespace Tekerlek.Desktop.Window;

/// <summary>
/// The native window: opened resizable with vsync, titled "Tekerlek"; Escape is the game's back key, not a close.
/// It is made hidden at a size any display takes, then given the asked size, cut to the display's, and shown:
/// a window larger than the display is refused by the X server, which ends the process. On Linux a connection
/// of the game's own to the display is held while the window opens (see <see cref="X11Connection"/>).
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tekerlek";

    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;
    private const int WindowIconSize = 64;

    private GameWindow()
    {
    }

    public static int Width => Raylib.GetScreenWidth();

    public static int Height => Raylib.GetScreenHeight();

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window; null with the reason when no display can be reached.</summary>
    public static GameWindow? TryOpen(RunSettings settings, Log log, out string? error)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(log);
        error = DisplayProbe.WhyNoDisplay();
        if (error is not null)
        {
            return null;
        }

        using X11Connection? held = OperatingSystem.IsLinux() ? X11Connection.Open(null, out error) : null;
        if (error is not null)
        {
            return null;
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Math.Min(settings.Width, RunSettings.DefaultWidth), Math.Min(settings.Height, RunSettings.DefaultHeight), Title);
        if (!Raylib.IsWindowReady())
        {
            error = "the display refused to open a window";
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        ShowIcon();
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        (int width, int height) = FitToDisplay(settings.Width, settings.Height, log);
        Raylib.SetWindowSize(width, height);
        if (settings.Fullscreen)
        {
            Raylib.ToggleFullscreen();
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        error = null;
        return new GameWindow();
    }

    public static bool IsFullscreen => Raylib.IsWindowFullscreen();

    public static void ToggleFullscreen() => Raylib.ToggleFullscreen();

    /// <summary>The asked size, cut to the size of the display the window is on (when the display tells it).</summary>
    private static (int Width, int Height) FitToDisplay(int width, int height, Log log)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int displayWidth = Raylib.GetMonitorWidth(monitor);
        int displayHeight = Raylib.GetMonitorHeight(monitor);
        if (displayWidth <= 0 || displayHeight <= 0 || (width <= displayWidth && height <= displayHeight))
        {
            return (width, height);
        }

        (int fitWidth, int fitHeight) = (Math.Min(width, displayWidth), Math.Min(height, displayHeight));
        log.Info($"The window of {width}x{height} is larger than the display of {displayWidth}x{displayHeight}; it opens at {fitWidth}x{fitHeight}.");
        return (fitWidth, fitHeight);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The game's icon in the title bar and the task switcher; the window keeps its own copy.</summary>
    private static unsafe void ShowIcon()
    {
        Texture icon = GameIcon.Draw(WindowIconSize);
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
