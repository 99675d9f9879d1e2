using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// Records the exam run on the player's car: how many physics steps the car stood before the briefing
/// closed, and from the first step after, the seed of the run's random draws, the car's start state and every
/// step's command, until a result page or
/// the time limit shows or the player leaves; then the run is kept (<see cref="ExamReplays"/>). The run's
/// buffers are made with the recorder, so a step recorded makes nothing.
/// </summary>
public sealed class ExamRunRecorder : Behaviour, ICarCommandTap
{
    public ExamBriefing? briefing;
    public SinavSonucllari? pages;
    public DubaKontrol? lives;

    /// <summary>The panel the time limit shows.</summary>
    public SceneObject? timesUp;

    /// <summary>The vehicle driven, its place in the catalogue.</summary>
    public int vehicle;

    private readonly ExamRun run = new();
    private bool recording;
    private bool done;
    private int lead;

    public bool IsRecording => recording;

    /// <summary>The steps of the run recorded so far.</summary>
    public int Steps => run.StepCount;

    public CarCommand Take(CarController car, CarCommand fromControls)
    {
        ArgumentNullException.ThrowIfNull(car);
        if (!recording)
        {
            if (done || briefing is not { IsClosed: true })
            {
                lead = System.Math.Min(lead + 1, ExamRun.MaxSteps);
                return fromControls;
            }

            Begin(car);
        }

        if (!run.TryAdd(fromControls, new CarPose(car.Transform.Position, car.Transform.Rotation)))
        {
            Finish(ExamRunEnd.Left);
        }

        return fromControls;
    }

    protected override void EveryFrame()
    {
        if (!recording)
        {
            return;
        }

        if (pages?.uzman?.ActiveSelf == true || pages?.baslangic?.ActiveSelf == true || pages?.acemi?.ActiveSelf == true)
        {
            Finish(ExamRunEnd.Graded);
        }
        else if (pages?.yenidenDene?.ActiveSelf == true)
        {
            Finish(ExamRunEnd.OutOfLives);
        }
        else if (timesUp?.ActiveSelf == true)
        {
            Finish(ExamRunEnd.TimeUp);
        }
    }

    protected override void Destroyed()
    {
        if (recording && run.StepCount > 0)
        {
            Finish(ExamRunEnd.Left);
        }
    }

    /// <summary>The run's random draws start from a seed of its own, and the car from the state it stands in.</summary>
    private void Begin(CarController car)
    {
        run.Clear();
        run.Seed = Host.Random.Next();
        Host.Reseed(run.Seed);
        run.Vehicle = vehicle;
        run.LeadSteps = lead;
        run.RecordedUtc = ExamReplays.Of(Host).Now;
        run.Start = RunStart.Read(car);
        RunStart.Place(car, run.Start);
        recording = true;
    }

    private void Finish(ExamRunEnd end)
    {
        recording = false;
        done = true;
        run.End = end;
        run.Finish = new CarPose(Transform.Position, Transform.Rotation);
        run.Lives = lives?.currentLife ?? 0;

        // A grade's rank is the lives it is given for.
        run.GradeRank = end == ExamRunEnd.Graded && lives is not null && pages?.GradeFor(lives.currentLife) is not null ? lives.currentLife : 0;
        ExamReplays.Of(Host).Keep(run);
    }
}
