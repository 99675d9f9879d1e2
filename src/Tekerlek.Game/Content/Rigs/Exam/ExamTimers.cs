using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// The exam's two clocks at the top of the screen: "ExamTimerBar" (<see cref="barsayac"/>), the time the exam
/// should take, which shows "ExamTimeHint" when it is up; and under it "DeadlineBar" (<see cref="uyarıverme"/>),
/// the hard limit, which pauses the game under "TimesUpPanel" when it is up.
/// </summary>
public static class ExamTimers
{
    public const string FrameName = "ExamTimer";
    public const string BarName = "ExamTimerBar";
    public const string HintName = "ExamTimeHint";
    public const string DeadlineBarName = "DeadlineBar";

    /// <summary>
    /// Builds both bars and the panel on <paramref name="canvas"/>: the exam time is <paramref name="examSeconds"/>,
    /// the limit <paramref name="limitSeconds"/>; gives the two bars, the exam's time first.
    /// </summary>
    public static CountdownBar[] Build(UiBuilder ui, Canvas canvas, float examSeconds, float limitSeconds, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Image frame = ui.Panel(canvas, FrameName, Placement.At(Anchor.Top, 0f, -12f, 480f, 92f), Palette.Panel);
        ui.Label(frame, "ExamTimeCaption", GameText.Get("Exam.Time"), 22, Placement.At(Anchor.TopLeft, 14f, -6f, 90f, 30f), TextAnchor.MiddleLeft, Palette.TextDim);
        Text hint = ui.Label(frame, HintName, GameText.Get("Exam.TimeHint"), 22, Placement.At(Anchor.TopRight, -14f, -6f, 340f, 30f), TextAnchor.MiddleRight, Palette.Warning);
        barsayac time = TimerBar.Build<barsayac>(ui, frame, BarName, Placement.At(Anchor.Top, 0f, -38f, 452f, 24f), Palette.Accent, examSeconds, hint.Object);

        ui.Label(frame, "DeadlineCaption", GameText.Get("Exam.Deadline"), 16, Placement.At(Anchor.BottomLeft, 14f, 5f, 80f, 20f), TextAnchor.MiddleLeft, Palette.TextDim);
        SceneObject timesUp = TimesUpPanel.Build(ui, exits);
        uyarıverme limit = TimerBar.Build<uyarıverme>(ui, frame, DeadlineBarName, Placement.At(Anchor.BottomRight, -14f, 8f, 360f, 14f), Palette.Danger, limitSeconds, timesUp);
        return [time, limit];
    }
}
