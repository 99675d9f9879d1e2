using Tekerlek.Game.Driving.Replays;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>What a driven exam has for its runs: the recorder on the player's car, which keeps every run.</summary>
public static class ExamRecording
{
    public static ExamRunRecorder Build(UiBuilder ui, Canvas hud, ExamParts exam, int vehicle)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(hud);
        ArgumentNullException.ThrowIfNull(exam);
        ExamRunRecorder recorder = exam.Car.Object.Add<ExamRunRecorder>();
        recorder.briefing = exam.Briefing;
        recorder.pages = exam.Lives.paneller;
        recorder.lives = exam.Lives;
        recorder.timesUp = exam.TimesUp;
        recorder.vehicle = vehicle;
        exam.Car.CommandTap = recorder;
        return recorder;
    }
}
