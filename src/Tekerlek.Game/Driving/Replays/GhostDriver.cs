using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// The ghost of the player's best run: a see-through car with no body, standing at the run's start until the
/// exam's run begins and then driving the best run's poses step for step beside the player, and at its
/// finish once that run is over. The gap label says how far behind (+) or ahead (−) of the best run the
/// player is: the player's time against the best run's time at the point of its path nearest the player,
/// looked for a little behind and ahead of the last one found, so a path that passes near itself is followed
/// in order. The gap shows from the run's start; its texts are made once, and again when the language changes.
/// </summary>
public sealed class GhostDriver : Behaviour, IFollowsLanguage
{
    /// <summary>The largest gap shown, in tenths of a second; a larger one shows as this.</summary>
    private const int LongestGap = 999;

    /// <summary>How many poses behind and ahead of the last match the player is looked for: a second ahead a frame follows any drive, and never jumps to where the path comes back past itself.</summary>
    private const int LookBack = 20;
    private const int LookAhead = 10;

    /// <summary>Poses this much (squared metres) further than the nearest count as the same spot.</summary>
    private const float SameSpot = 0.0025f;

    public ExamRun? run;

    /// <summary>The recording of the run being driven: its steps are the player's time.</summary>
    public ExamRunRecorder? recorder;

    /// <summary>The player's car.</summary>
    public Transform? player;

    public Text? gapLabel;

    /// <summary>What shows the gap, hidden until the run begins.</summary>
    public SceneObject? gapPanel;

    private string[] gapTexts = [];
    private int match;
    private int shownGap = int.MinValue;

    /// <summary>The gap to the best run in seconds: positive when the player is behind.</summary>
    public float GapSeconds { get; private set; }

    /// <summary>The gap's texts in the language now spoken.</summary>
    public void LanguageChanged()
    {
        MakeTexts();
        if (shownGap != int.MinValue && gapLabel is not null)
        {
            gapLabel.Content = gapTexts[shownGap + LongestGap];
        }
    }

    protected override void BeforeFirstFrame()
    {
        MakeTexts();
        if (run is { PoseCount: > 0 })
        {
            Place(run.Pose(0));
        }
    }

    protected override void EveryFrame()
    {
        if (run is null || recorder is null || run.PoseCount == 0 || !recorder.IsRecording)
        {
            return;
        }

        int step = recorder.Steps;
        Place(step < run.StepCount ? PoseAt(step) : run.Finish);
        if (player is not null && gapLabel is not null)
        {
            ShowGap(step);
        }
    }

    /// <summary>The best run's pose at <paramref name="step"/>, between the two poses kept around it.</summary>
    private CarPose PoseAt(int step)
    {
        int index = step / ExamRun.PoseInterval;
        CarPose from = run!.Pose(index);
        if (index + 1 >= run.PoseCount)
        {
            return from;
        }

        CarPose to = run.Pose(index + 1);
        float t = (step % ExamRun.PoseInterval) / (float)ExamRun.PoseInterval;
        return new CarPose(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
    }

    private void Place(CarPose pose) => Transform.SetPositionAndRotation(pose.Position, pose.Rotation);

    private void ShowGap(int step)
    {
        match = Nearest(player!.Position, step);
        GapSeconds = (step - (match * ExamRun.PoseInterval)) * GameClock.FixedStep;
        int tenths = System.Math.Clamp((int)MathF.Round(GapSeconds * 10f), -LongestGap, LongestGap);
        if (tenths != shownGap)
        {
            shownGap = tenths;
            gapLabel!.Content = gapTexts[tenths + LongestGap];
            if (gapPanel is { ActiveSelf: false })
            {
                gapPanel.SetActive(true);
            }
        }
    }

    /// <summary>
    /// The pose of the best run nearest <paramref name="at"/>, a little behind or ahead of the last one: where
    /// several lie about as near (the car stood there), the one nearest in time to <paramref name="step"/>.
    /// </summary>
    private int Nearest(Vector3 at, int step)
    {
        int first = System.Math.Max(0, match - LookBack);
        int last = System.Math.Min(run!.PoseCount - 1, match + LookAhead);
        float nearest = float.MaxValue;
        for (int i = first; i <= last; i++)
        {
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(at, run.Pose(i).Position));
        }

        int best = match;
        int bestApart = int.MaxValue;
        for (int i = first; i <= last; i++)
        {
            int apart = System.Math.Abs((i * ExamRun.PoseInterval) - step);
            if (Vector3.DistanceSquared(at, run.Pose(i).Position) <= nearest + SameSpot && apart < bestApart)
            {
                best = i;
                bestApart = apart;
            }
        }

        return best;
    }

    private void MakeTexts()
    {
        gapTexts = new string[(2 * LongestGap) + 1];
        for (int tenths = -LongestGap; tenths <= LongestGap; tenths++)
        {
            string sign = tenths > 0 ? "+" : tenths < 0 ? "−" : "±";
            string seconds = (System.Math.Abs(tenths) / 10f).ToString("0.0", CultureInfo.InvariantCulture);
            gapTexts[tenths + LongestGap] = GameText.Format("Replays.Gap", sign + seconds);
        }
    }
}
