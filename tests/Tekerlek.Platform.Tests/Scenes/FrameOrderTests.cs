/*
 * Pins the order of events within one frame. Probes, a routine, a delayed call, the draw callback,
 * an input script and the preferences all write to one shared journal, which is compared with the
 * full expected sequence. A first frame settles the starting objects, then the journal is cleared
 * and the second frame is recorded.
 */
using System.Collections;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_input_first_steps_physics_frame_steps_routines_after_frame_drawing_then_destroys_and_the_flush()
    {
        var journal = new List<string>();
        var registry = new SceneRegistry().Add(new EmptyScene());
        using var log = new Log(echoToConsole: false);
        using var host = new Host(new HostOptions { Scenes = registry, Log = log, Preferences = new FlushRecorder(journal) });
        ScriptInput.Of(host).Script = new InputRecorder(host, journal);
        host.Draw = _ => journal.Add("draw");
        Assert.True(host.Start("Empty"));

        var player = host.CreateObject("Player").Add(new Probe("Player", journal));
        var doomed = host.CreateObject("Doomed").Add(new Probe("Doomed", journal));
        // Takes Player and Doomed through their start-up calls, so that in the recorded frame only
        // Newcomer has them.
        host.RunFrame(GameClock.FixedStep);

        bool keySeen = false;
        // The key is pressed by the script in the same frame, so this is true only if input is
        // written before the frame steps.
        player.OnEveryFrame = p => keySeen = p.Input.GetKeyDown(Key.Space);
        player.StartRoutine(Routine(journal));
        player.Invoke(DelayedStep, 0f);
        // Requested before the frame, yet Doomed still gets its steps and goes only after drawing.
        host.Destroy(doomed.Object);
        SceneObject newcomer = host.CreateObject("Newcomer");
        newcomer.Add(new Probe("Newcomer", journal));
        // Newcomer and Gate are both left where they were created and so overlap, which raises the
        // trigger in the first physics step. Without gravity the body does not fall away.
        newcomer.Add<SphereCollider>();
        newcomer.Add<Rigidbody>().UseGravity = false;
        host.CreateObject("Gate").Add<BoxCollider>().IsTrigger = true;
        journal.Clear();

        // A frame exactly one fixed step long gives one physics step, so each probe has one
        // physics entry.
        host.RunFrame(GameClock.FixedStep);

        Assert.True(keySeen);
        Assert.Equal(
            [
                "input written",
                "Newcomer.Created", "Newcomer.Enabled", "Newcomer.BeforeFirstFrame",
                "Player.EveryPhysicsStep", "Doomed.EveryPhysicsStep", "Newcomer.EveryPhysicsStep", "Newcomer.TriggerEntered(Gate)",
                "Player.EveryFrame", "Doomed.EveryFrame", "Newcomer.EveryFrame",
                "routine after a frame", "delayed step",
                "Player.AfterFrame", "Doomed.AfterFrame", "Newcomer.AfterFrame",
                "draw", "routine after drawing",
                "Doomed.Disabled", "Doomed.Destroyed",
                "flush",
            ],
            journal);

        void DelayedStep() => journal.Add("delayed step");
    }

    private static IEnumerator Routine(List<string> journal)
    {
        // Holds the routine until the frame steps have run; the later wait holds it until after
        // drawing.
        yield return null;
        journal.Add("routine after a frame");
        yield return Wait.EndOfFrame;
        journal.Add("routine after drawing");
    }

    /// <summary>Writes input the way a play script does.</summary>
    private sealed class InputRecorder(Host host, List<string> journal) : IFrameInput
    {
        public void WriteFrameInput()
        {
            // Writes only in the second frame, the one being recorded.
            if (host.Clock.FrameCount == 2)
            {
                host.Input.SetKey(Key.Space, true);
                journal.Add("input written");
            }
        }
    }

    private sealed class FlushRecorder(List<string> journal) : MemoryPreferences
    {
        public override void Flush() => journal.Add("flush");
    }
}
