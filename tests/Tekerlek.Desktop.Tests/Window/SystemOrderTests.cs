/*
 * Runs the same busy scene for 30 frames in three ways, in a window, with a hand-built headless
 * frontend and host, and in HeadlessHost, and compares the order of the host's systems each time.
 * Each run is disposed before the next begins, so the type lists are read while their host is
 * still alive.
 */
using Tekerlek.Desktop.Headless;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SystemOrderTests
{
    /// <summary>
    /// The expected turn order; a change to the host's systems must be matched here.
    /// </summary>
    private static readonly Type[] Documented =
    [
        typeof(ScriptInput), typeof(EventSystem), typeof(PhysicsWorld), typeof(PhysicsWorld2D), typeof(UiWorld), typeof(AudioWorld), typeof(RenderWorld),
    ];

    /// <summary>Testbed has bodies, colliders, a canvas and sounds: every system has work in it.</summary>
    private const string BusyScene = "Testbed";

    [WindowFact]
    public void The_systems_take_their_turns_in_one_order_in_the_window_and_in_both_headless_runs()
    {
        Type[] window;
        using (var run = new InProcessWindow(BuildList.Create(), BusyScene))
        {
            run.Frames(30);
            window = SystemTypes(run.Host);
        }

        Type[] headlessFrontend;
        using (var log = new Log(echoToConsole: false))
        using (var frontend = new HeadlessFrontend())
        using (var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log }))
        {
            frontend.Attach(host);
            Assert.True(host.Start(BusyScene));
            for (int i = 0; i < 30; i++)
            {
                // The frontend begins the frame and hands its result to the host, the loop that
                // the other two runs keep inside their own helpers.
                host.RunFrame(frontend.BeginFrame());
            }

            headlessFrontend = SystemTypes(host);
        }

        Type[] testHost;
        using (var game = new HeadlessHost(BuildList.Create(), BusyScene))
        {
            game.RunFrames(30);
            testHost = SystemTypes(game.Host);
        }

        // Array equality checks length and order, so an added, missing or swapped system fails.
        Assert.Equal(Documented, window);
        Assert.Equal(Documented, headlessFrontend);
        Assert.Equal(Documented, testHost);
    }

    /// <summary>
    /// Takes the runtime type, so a subclass of a listed system would not match.
    /// </summary>
    private static Type[] SystemTypes(Host host) => [.. host.Systems.Select(s => s.GetType())];
}
