using System.Diagnostics;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>The real window and a host in the test's own process, for tests that look at frames or measure them.</summary>
internal sealed class InProcessWindow : IDisposable
{
    private static readonly TimeSpan PlayerBound = TimeSpan.FromSeconds(30);

    public InProcessWindow(SceneRegistry scenes, string startScene, RunSettings? settings = null)
    {
        NativeEnvironment.Set("DISPLAY", VirtualDisplay.Display);
        Log = new Log(echoToConsole: false);
        Frontend = WindowFrontend.TryOpen(settings ?? new RunSettings(), Log, out string? error)
            ?? throw new InvalidOperationException(error);
        Host = new Host(new HostOptions { Scenes = scenes, Log = Log, Seed = 1 });
        Frontend.Attach(Host);
        Assert.True(Host.Start(startScene));
    }

    public Log Log { get; }

    public WindowFrontend Frontend { get; }

    public Host Host { get; }

    /// <summary>Runs frames of a fixed 1/60 s, reading the window's input before each, as the game's loop does.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frontend.BeginFrame();
            Host.RunFrame(1f / 60f);
        }
    }

    /// <summary>Runs frames while a player acts through the X server on another thread, for a bounded time.</summary>
    public void FramesWhile(Action player)
    {
        Task acting = Task.Run(player);
        var watch = Stopwatch.StartNew();
        while (!acting.IsCompleted && watch.Elapsed < PlayerBound)
        {
            Frames(1);
        }

        acting.GetAwaiter().GetResult();
    }

    /// <summary>What the window shows now.</summary>
    public (int Width, int Height, Raylib_cs.Color[] Pixels) Screenshot(string path)
    {
        Assert.True(Frontend.TrySaveScreenshot(path, out string error), error);
        return Png.Read(path);
    }

    public void Dispose()
    {
        Host.Dispose();
        Frontend.Dispose();
        Log.Dispose();
    }
}
