using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>
/// What a driven exam has for its runs: the recorder on the player's car, which keeps every run, and unless
/// the player turned it off in the settings, the ghost of the best run kept (<see cref="GhostCar"/>) at
/// <paramref name="ghostGap"/>.
/// </summary>
public static class ExamRecording
{
    public static ExamRunRecorder Build(UiBuilder ui, Canvas hud, ExamParts exam, int vehicle, Placement ghostGap)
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
        if (SavedValues.Of(ui.Scene.Host).Get(SavedKeys.ExamGhost) != 0 && ExamReplays.Of(ui.Scene.Host).Best() is { } best)
        {
            GhostCar.Build(ui, hud, best, recorder, exam.Car.Transform, ghostGap);
        }

        return recorder;
    }
}
