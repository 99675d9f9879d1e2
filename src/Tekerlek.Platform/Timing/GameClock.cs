namespace Tekerlek.Platform.Timing;

/// <summary>
/// Game time: the frame time is the real time since the last frame, capped at 0.1 s, times the global time
/// scale; game time is the sum of frame times. The time scale survives scene loads.
/// </summary>
public sealed class GameClock
{
    /// <summary>The fixed physics step; the behaviours' tuning is per step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The longest real frame the clock counts, so a stall does not fling the simulation forward.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>
    /// How close a time must come to a due time to count as reaching it. Frame times are single-precision, so
    /// five frames of 0.02 s add up to a hair under 0.1 s; a microsecond is far below any frame.
    /// </summary>
    public const double DueTolerance = 1e-6;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? System.Math.Max(0f, value) : 1f;
    }

    /// <summary>Seconds of game time this frame lasts; 0 while the time scale is 0.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds this frame lasts, capped, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since start.</summary>
    public double TimeExact { get; private set; }

    public float Time => (float)TimeExact;

    /// <summary>Real seconds since start (capped per frame).</summary>
    public double RealTime { get; private set; }

    public float FixedDeltaTime => FixedStep;

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>True while a physics step runs, so that frame-time readers there see the fixed step.</summary>
    public bool InPhysicsStep { get; internal set; }

    /// <summary>The frame time as a behaviour should use it: the fixed step inside a physics step.</summary>
    public float StepTime => InPhysicsStep ? FixedStep : DeltaTime;

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = System.Math.Clamp(float.IsFinite(realSeconds) ? realSeconds : 0f, 0f, MaxFrameTime);
        DeltaTime = UnscaledDeltaTime * timeScale;
        TimeExact += DeltaTime;
        RealTime += UnscaledDeltaTime;
    }
}
