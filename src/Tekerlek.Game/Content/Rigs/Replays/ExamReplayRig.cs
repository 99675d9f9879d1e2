using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>
/// Turns a built exam into the replay of a run: the run's player drives the car, and the result pages only
/// show the result: they pay nothing, keep no grade and do not go back to the town; the replay's controls
/// (<see cref="ReplayHud"/>) lie along the bottom.
/// </summary>
public static class ExamReplayRig
{
    public const string PlayerName = "ReplayPlayer";

    public static ExamRunPlayer Build(UiBuilder ui, ExamParts exam, DrivingCameraSet cameras, ExamRun run)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exam);
        ArgumentNullException.ThrowIfNull(cameras);
        ExamRunPlayer player = exam.Car.Object.Add<ExamRunPlayer>();
        player.run = run;
        player.briefing = exam.Briefing;
        exam.Car.CommandTap = player;
        OnlyShowResults(exam);

        // The replay's controls take the bottom of the screen, where the speedometer stands while driving.
        ui.Scene.Find(SpeedometerPanel.PanelName, includeInactive: true)?.SetActive(false);
        ReplayHud.Build(ui, player, cameras);
        return player;
    }

    private static void OnlyShowResults(ExamParts exam)
    {
        SceneObject? panel = exam.Lives.panel;
        foreach (GradePrize prize in panel?.GetAllInChildren<GradePrize>(includeInactive: true) ?? [])
        {
            prize.purse = null;
            prize.label = null;
        }

        foreach (SceneObject? pages in new[] { panel, exam.TimesUp })
        {
            foreach (SceneCountdown countdown in pages?.GetAllInChildren<SceneCountdown>(includeInactive: true) ?? [])
            {
                countdown.IsEnabled = false;
                countdown.Transform.Parent?.Object.SetActive(false);
            }
        }
    }
}
