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

    private const float Width = 480f;

    /// <summary>
    /// Builds both bars on <paramref name="parent"/> (a bar's middle) and the panel: the exam time is <paramref name="examSeconds"/>,
    /// the limit <paramref name="limitSeconds"/>; gives the two bars, the exam's time first.
    /// </summary>
    public static CountdownBar[] Build(UiBuilder ui, Component parent, float examSeconds, float limitSeconds, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        StackLayout frame = ui.Column(parent, FrameName, spacing: 4f, place: Placement.Sized(Width, 0f), background: Palette.Panel);
        frame.Padding = new Padding(14f, 4f, 14f, 8f);
        StackLayout top = ui.Row(frame, "ExamTimeLine", spacing: 8f, place: Placement.Sized(0f, 30f), vertical: LayoutAlign.Center);
        ui.Label(top, "ExamTimeCaption", GameText.Get("Exam.Time"), 22, Placement.Sized(90f, 30f), TextAnchor.MiddleLeft, Palette.TextDim);
        Text hint = ui.Label(top, HintName, GameText.Get("Exam.TimeHint"), 22, Placement.Grow(height: 30f), TextAnchor.MiddleRight, Palette.Warning);
        barsayac time = TimerBar.Build<barsayac>(ui, frame, BarName, Placement.Sized(0f, 24f), Palette.Accent, examSeconds, hint.Object);

        StackLayout bottom = ui.Row(frame, "DeadlineLine", spacing: 8f, place: Placement.Sized(0f, 20f), vertical: LayoutAlign.Center);
        ui.Label(bottom, "DeadlineCaption", GameText.Get("Exam.Deadline"), 16, Placement.Sized(80f, 20f), TextAnchor.MiddleLeft, Palette.TextDim);
        SceneObject timesUp = TimesUpPanel.Build(ui, exits);
        uyarıverme limit = TimerBar.Build<uyarıverme>(ui, bottom, DeadlineBarName, Placement.Grow(height: 14f), Palette.Danger, limitSeconds, timesUp);
        return [time, limit];
    }
}
