using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// One exam run as it can be played again: the seed the run's random draws start from, the vehicle driven, the
/// car's state at the start, the command of every physics step, and how it ended. The car's pose every few
/// steps goes with it, for the ghost and to show where a replay stands. The buffers are made once, as large
/// as the run may grow, so that recording a step makes nothing.
/// </summary>
public sealed class ExamRun
{
    /// <summary>The longest run kept: ten minutes of physics steps.</summary>
    public const int MaxSteps = 30_000;

    /// <summary>Steps between two poses kept: a tenth of a second.</summary>
    public const int PoseInterval = 5;

    private readonly CarCommand[] commands;
    private readonly CarPose[] poses;

    public ExamRun(int stepCapacity = MaxSteps)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stepCapacity);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(stepCapacity, MaxSteps);
        commands = new CarCommand[stepCapacity];
        poses = new CarPose[PosesFor(stepCapacity)];
    }

    public int Seed { get; set; }

    /// <summary>The vehicle driven: its place in the catalogue.</summary>
    public int Vehicle { get; set; }

    public DateTime RecordedUtc { get; set; }

    public ExamRunEnd End { get; set; }

    /// <summary>The grade's rank when <see cref="End"/> is <see cref="ExamRunEnd.Graded"/>, else 0.</summary>
    public int GradeRank { get; set; }

    /// <summary>The lives left when the run ended.</summary>
    public int Lives { get; set; }

    /// <summary>The physics steps the car stood in the exam before the run began (the briefing), up to <see cref="MaxSteps"/>.</summary>
    public int LeadSteps { get; set; }

    public CarState Start { get; set; }

    /// <summary>Where the car stood after the last step: a replay that ends elsewhere has not played the run.</summary>
    public CarPose Finish { get; set; }

    public int StepCount { get; private set; }

    public int PoseCount { get; private set; }

    /// <summary>The length of the run in game time.</summary>
    public float Seconds => StepCount * GameClock.FixedStep;

    public bool IsFull => StepCount >= commands.Length;

    /// <summary>How many poses a run of <paramref name="steps"/> steps keeps: one before each <see cref="PoseInterval"/>-th step.</summary>
    public static int PosesFor(int steps) => (steps + PoseInterval - 1) / PoseInterval;

    public CarCommand Command(int step) => commands[step];

    public CarPose Pose(int index) => poses[index];

    /// <summary>Forgets the steps, to record a run from the start again.</summary>
    public void Clear()
    {
        StepCount = 0;
        PoseCount = 0;
        End = ExamRunEnd.Left;
        GradeRank = 0;
    }

    /// <summary>Adds a step: its command, and the car's pose before it when a pose falls due; false when the run is full.</summary>
    public bool TryAdd(CarCommand command, CarPose before)
    {
        if (IsFull)
        {
            return false;
        }

        if (StepCount % PoseInterval == 0)
        {
            poses[PoseCount++] = before;
        }

        commands[StepCount++] = command;
        return true;
    }
}
