using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Desktop.Window;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class FrameAllocationTests
{
    [WindowFact]
    public void A_drawn_main_menu_frame_allocates_nothing_once_warm()
    {
        NativeEnvironment.Set("DISPLAY", VirtualDisplay.Display);
        using var log = new Log(echoToConsole: false);
        using WindowFrontend frontend = WindowFrontend.TryOpen(new RunSettings(), log, out string? error)
            ?? throw new InvalidOperationException(error);
        using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
        frontend.Attach(host);
        Assert.True(host.Start(MainMenuScene.SceneName));

        void Frame()
        {
            frontend.BeginFrame();
            host.RunFrame(1f / 60f);
        }

        for (int i = 0; i < 180; i++)
        {
            Frame();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
