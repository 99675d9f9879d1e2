using Raylib_cs;

namespace Tekerlek.Benchmarks.Startup;

/// <summary>
/// The least a Raylib-cs program does to show a frame: opens a window of the game's size and flags, shows one
/// cleared frame and closes. The start-up comparison's peer.
/// </summary>
internal static class BareWindow
{
    public const string Mode = "bare-window";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
