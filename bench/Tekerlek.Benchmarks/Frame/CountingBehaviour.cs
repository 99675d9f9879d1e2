using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Frame;

/// <summary>A behaviour whose every-frame step does the plain loop's work.</summary>
public sealed class CountingBehaviour : Behaviour
{
    public int Count { get; private set; }

    protected internal override void EveryFrame() => Count++;
}
