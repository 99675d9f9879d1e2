using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// Plays a recorded exam run again on the player's car: the briefing is closed at once, and from the first
/// physics step the run's random draws start from its seed, the car from its start state and each step takes
/// the recorded command, so the car drives the same path through the same cones to the same result. After
/// the last step the car is let go. Before the run the car stands, quickly, as many steps as it stood
/// before the run began, so that the world the run starts in is the same. Pause and speed (¼× to 4×) are the game's time scale, which physics steps
/// follow; a jump forward on the timeline runs the steps in between quickly, a jump back plays the run again
/// from its start up to there.
/// </summary>
public sealed class ExamRunPlayer : Behaviour, ICarCommandTap
{
    public const float SlowestSpeed = 0.25f;
    public const float FastestSpeed = 4f;

    /// <summary>How many times faster than real time the steps run while catching up with a jump.</summary>
    private const float CatchUpSpeed = 200f;

    public ExamRun? run;
    public ExamBriefing? briefing;

    private float speed = 1f;
    private int target = -1;
    private int leadPlayed;
    private bool wasSeeking;

    /// <summary>The steps played so far.</summary>
    public int Step { get; private set; }

    public int StepCount => run?.StepCount ?? 0;

    public bool IsPaused { get; private set; }

    /// <summary>Where the car stood after the run's last step; null until it has been played.</summary>
    public CarPose? EndPose { get; private set; }

    /// <summary>Whether the run is catching up: with the time the car stood before it began, or with a jump on the timeline.</summary>
    public bool IsSeeking => StepsToCatchUp > 0;

    private int StepsToCatchUp => (run is null ? 0 : run.LeadSteps - leadPlayed) + System.Math.Max(0, target - Step);

    public bool IsOver => Step >= StepCount;

    /// <summary>The speed of play against real time, from ¼ to 4.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            speed = Math.Clamp(float.IsFinite(value) ? value : 1f, SlowestSpeed, FastestSpeed);
            ApplyTimeScale();
        }
    }

    public void TogglePause()
    {
        IsPaused = !IsPaused;
        ApplyTimeScale();
    }

    /// <summary>Goes to <paramref name="step"/>: forward by running the steps in between, back by playing the run again up to there.</summary>
    public void Seek(int step)
    {
        step = Math.Clamp(step, 0, StepCount);
        if (step < Step)
        {
            // Back is the run played again from its start, in the scene loaded anew.
            ExamReplays.Of(Host).StartAt = step;
            Host.Scenes.Load(Object.Scene.Name);
            return;
        }

        target = step;
        ApplyTimeScale();
    }

    public CarCommand Take(CarController car, CarCommand fromControls)
    {
        ArgumentNullException.ThrowIfNull(car);
        if (run is null || IsOver)
        {
            if (run is { StepCount: > 0 } && EndPose is null)
            {
                EndPose = new CarPose(car.Transform.Position, car.Transform.Rotation);
                CheckFinish(EndPose.Value);
            }

            return default;
        }

        // The car stands as long as it stood before the run began, so the run starts from the same world.
        if (leadPlayed < run.LeadSteps)
        {
            leadPlayed++;
            return default;
        }

        if (Step == 0)
        {
            Host.Reseed(run.Seed);
            RunStart.Place(car, run.Start);
        }

        return run.Command(Step++);
    }

    protected override void BeforeFirstFrame()
    {
        briefing?.Begin();
        ExamReplays replays = ExamReplays.Of(Host);
        target = replays.StartAt > 0 ? System.Math.Min(replays.StartAt, StepCount) : -1;
        replays.StartAt = 0;
        ApplyTimeScale();
    }

    protected override void EveryFrame()
    {
        bool seeking = IsSeeking;
        if (target >= 0 && !seeking)
        {
            target = -1;
        }

        // Caught up, or another control (the pause menu) set the game's speed back to normal: the replay's speed again.
        if (seeking || wasSeeking || (Time.TimeScale > 0f && !IsPaused && Time.TimeScale != speed))
        {
            ApplyTimeScale();
        }

        wasSeeking = seeking;
    }

    /// <summary>While catching up, as fast as lands the next frame on the step asked for, if it lasts as long as this one.</summary>
    private void ApplyTimeScale() =>
        Time.TimeScale = IsSeeking ? Math.Min(CatchUpSpeed, StepsToCatchUp * GameClock.FixedStep / Math.Max(Time.UnscaledDeltaTime, 1f / 240f))
            : IsPaused ? 0f
            : speed;

    /// <summary>Says once whether the replay ended where its run did: one that did not has not played the run (the game has changed since it was recorded).</summary>
    private void CheckFinish(CarPose end)
    {
        float off = System.Numerics.Vector3.Distance(end.Position, run!.Finish.Position);
        if (off > 0.001f)
        {
            Log.Warning("The replay ended " + off.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture) + " m from where its run did.");
        }
        else
        {
            Log.Info("The replay ended where its run did.");
        }
    }
}
