using BenchmarkDotNet.Attributes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Frame;

/// <summary>
/// The cost of one host frame over many behaviours, and of a plain loop of virtual calls to the same
/// behaviours' every-frame steps, each in a process of its own: absolute times and allocations. Their ratio
/// and its bound (twice the plain loop) are measured in one process by the "ratio" run. A frame over
/// behaviours that override no step must cost under a twentieth of one that calls all of them.
/// </summary>
[MemoryDiagnoser]
public class HostFrameBenchmarks
{
    private const float FrameSeconds = 0.02f;

    private Behaviour[] busyBehaviours = [];
    private Host? busyHost;
    private Host? idleHost;
    private Log log = null!;

    [Params(10_000)]
    public int Behaviours { get; set; }

    /// <summary>Each benchmark runs in its own process; it builds only the host it measures.</summary>
    [GlobalSetup(Targets = [nameof(PlainVirtualLoop), nameof(HostFrameBusy)])]
    public void SetupBusy()
    {
        log = new Log(echoToConsole: false);
        busyHost = StartHost<CountingBehaviour>();
        busyBehaviours = [.. busyHost.FindComponents<Behaviour>()];
    }

    [GlobalSetup(Target = nameof(HostFrameIdle))]
    public void SetupIdle()
    {
        log = new Log(echoToConsole: false);
        idleHost = StartHost<IdleBehaviour>();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        busyHost?.Dispose();
        idleHost?.Dispose();
        log.Dispose();
    }

    [Benchmark(Baseline = true, Description = "plain virtual calls")]
    public void PlainVirtualLoop()
    {
        Behaviour[] all = busyBehaviours;
        for (int i = 0; i < all.Length; i++)
        {
            all[i].EveryFrame();
        }
    }

    [Benchmark(Description = "host frame, every behaviour steps")]
    public void HostFrameBusy() => busyHost!.RunFrame(FrameSeconds);

    [Benchmark(Description = "host frame, no behaviour steps")]
    public void HostFrameIdle() => idleHost!.RunFrame(FrameSeconds);

    private Host StartHost<T>()
        where T : Behaviour, new()
    {
        var host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(new CrowdScene<T>(Behaviours)), Log = log });
        host.Start(CrowdScene<T>.SceneName);

        // The first frames give every behaviour its first steps; what is measured is the steady frame.
        host.RunFrame(FrameSeconds);
        host.RunFrame(FrameSeconds);
        return host;
    }
}
