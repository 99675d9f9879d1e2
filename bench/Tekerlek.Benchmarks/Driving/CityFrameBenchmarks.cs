using BenchmarkDotNet.Attributes;

namespace Tekerlek.Benchmarks.Driving;

/// <summary>
/// One headless frame of the town with the player driving, with the traffic moving and with it standing
/// still: absolute times and allocations. Their ratio and its bounds are measured in one process by the
/// "city" run.
/// </summary>
[MemoryDiagnoser]
public class CityFrameBenchmarks
{
    private CityDrive? drive;

    [GlobalSetup(Target = nameof(TrafficStill))]
    public void SetupStill() => drive = new CityDrive(trafficMoves: false);

    [GlobalSetup(Target = nameof(TrafficMoving))]
    public void SetupMoving() => drive = new CityDrive(trafficMoves: true);

    [GlobalCleanup]
    public void Cleanup() => drive?.Dispose();

    [Benchmark(Baseline = true, Description = "town frame, traffic standing still")]
    public void TrafficStill() => drive!.Frame();

    [Benchmark(Description = "town frame, traffic moving")]
    public void TrafficMoving() => drive!.Frame();
}
