using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The exam's stages in the order they are driven, and then the finish. Only the stage in hand watches the
/// car (the others are switched off), so a stage done out of order does not count. The finish grades only
/// once every stage is done; reached before, it says which stage is next and grades nothing.
/// </summary>
public sealed class ExamRoute : Behaviour
{
    public CourseStage[] stages = [];

    /// <summary>Where the finish is, for the marker once every stage is done.</summary>
    public Transform? finish;

    /// <summary>The text key of the finish's name in the stage list.</summary>
    public string finishTitleKey = "";

    /// <summary>How many stages are done; the next one is <see cref="Current"/>.</summary>
    public int DoneCount { get; private set; }

    /// <summary>Whether the finish has graded the exam.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The stage in hand, or null once every stage is done.</summary>
    public CourseStage? Current => DoneCount < stages.Length ? stages[DoneCount] : null;

    /// <summary>Where the next thing to drive to is: the stage in hand's mark, or the finish.</summary>
    public Transform? Target => Current?.Mark ?? finish;

    /// <summary>After a stage is done, a slalom gate is passed or the exam is graded.</summary>
    public event Action? Changed;

    /// <summary>Asked by the finish line: true when every stage is done, so the exam may be graded.</summary>
    public bool TryFinish()
    {
        if (Current is { } missing)
        {
            Host.Toasts.Show(GameText.Format("Exam.StageMissing", GameText.Get(missing.titleKey)), isLong: true);
            return false;
        }

        if (!IsFinished)
        {
            IsFinished = true;
            Changed?.Invoke();
        }

        return true;
    }

    /// <summary>Told by the stage in hand when the car has done it; a stage out of turn changes nothing.</summary>
    public void StageDone(CourseStage stage)
    {
        if (stage != Current)
        {
            return;
        }

        stage.IsEnabled = false;
        DoneCount++;
        Host.Log.Info("Exam stage done: " + stage.Object.Name);
        if (Current is { } next)
        {
            next.IsEnabled = true;
        }

        Changed?.Invoke();
    }

    /// <summary>Told by the stage in hand when its own progress moves (a slalom gate passed).</summary>
    public void StageProgressed() => Changed?.Invoke();

    protected override void Created()
    {
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i].IsEnabled = i == DoneCount;
        }
    }
}
