/*
 * Turns the callbacks a behaviour gets from its scene into text entries in a list the caller
 * supplies, so a test can assert which ones ran and in what order. Several probes may share one
 * list, which then holds their entries interleaved as the calls came, with the label telling them
 * apart. A test can also read the frame count, or hook in code that runs inside a frame.
 */
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

/// <summary>A behaviour that writes each step it gets into a journal, as "label.Step", and can act during its frame.</summary>
public sealed class Probe(string label, List<string> journal) : Behaviour
{
    public Action<Probe>? OnEveryFrame { get; set; }

    public string Label { get; } = label;

    public int Frames { get; private set; }

    /// <summary>The step names this probe recorded, in order.</summary>
    public IEnumerable<string> Steps => journal.Where(e => e.StartsWith(Label + ".", StringComparison.Ordinal)).Select(e => e[(Label.Length + 1)..]);

    public void Report(string argument) => journal.Add($"{Label}.Report({argument})");

    protected internal override void Created() => journal.Add(Label + ".Created");

    protected internal override void Enabled() => journal.Add(Label + ".Enabled");

    protected internal override void Disabled() => journal.Add(Label + ".Disabled");

    protected internal override void BeforeFirstFrame() => journal.Add(Label + ".BeforeFirstFrame");

    protected internal override void EveryPhysicsStep() => journal.Add(Label + ".EveryPhysicsStep");

    protected internal override void EveryFrame()
    {
        // Counted before the hook runs, so the hook already sees the current frame: 1 during the
        // first.
        Frames++;
        journal.Add(Label + ".EveryFrame");
        OnEveryFrame?.Invoke(this);
    }

    protected internal override void TriggerEntered(Collider other) => journal.Add($"{Label}.TriggerEntered({other.Name})");

    protected internal override void AfterFrame() => journal.Add(Label + ".AfterFrame");

    protected internal override void ApplicationQuitting() => journal.Add(Label + ".ApplicationQuitting");

    protected internal override void Destroyed() => journal.Add(Label + ".Destroyed");
}
