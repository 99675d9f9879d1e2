/*
 * Checks that pausing a drive stops the game clock and that each way out leaves the right time
 * scale behind. The first two tests run in every driving scene, opening the menu by key or button
 * and leaving by key, resume, main menu or Escape. A small built scene sets the pause against a
 * component that also writes the time scale, and the last test changes the language while paused.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Navigation;

public sealed class PauseTests
{
    private const string ResumeLabel = "PauseCanvas/PausePanel/PauseBox/ResumeButton/Label";

    public static TheoryData<string> DrivingScenes => ["City", "Exam", "Career", "Testbed", "Village", "Depot"];

    [Theory]
    [MemberData(nameof(DrivingScenes))]
    public void P_and_the_pause_button_stop_the_drive_and_give_back_the_time_scale_it_had(string scene)
    {
        using HeadlessGame game = HeadlessGame.Start(scene);
        game.RunFrames(3);
        // Half speed is used because a resume that simply wrote 1 would pass unnoticed at normal
        // speed.
        game.Host.Clock.TimeScale = 0.5f;
        Assert.True(game.IsShown(PauseMenu.ButtonName));
        Assert.False(game.IsShown(PauseMenu.PanelName));

        game.Key(GamePause.PauseKey);
        double stoppedAt = game.Host.Clock.TimeExact;
        game.RunFrames(30);
        Assert.True(game.IsShown(PauseMenu.PanelName));
        Assert.Equal(0f, game.Host.Clock.TimeScale);
        // The comparison is exact: at a time scale of zero, thirty frames must add nothing at all.
        Assert.Equal(stoppedAt, game.Host.Clock.TimeExact);

        game.Key(GamePause.PauseKey);
        Assert.False(game.IsShown(PauseMenu.PanelName));
        Assert.Equal(0.5f, game.Host.Clock.TimeScale);

        game.Click(PauseMenu.ButtonName);
        Assert.Equal(0f, game.Host.Clock.TimeScale);
        game.Click(PauseMenu.SettingsName);
        Assert.True(game.IsShown(SettingsPage.PanelName));
        // One press from the settings page closes it and resumes the drive, rather than stepping
        // back to the pause panel.
        game.Key(GamePause.PauseKey);
        Assert.False(game.IsShown(SettingsPage.PageName));
        Assert.Equal(0.5f, game.Host.Clock.TimeScale);

        game.Click(PauseMenu.ButtonName);
        game.Click(PauseMenu.ResumeName);
        Assert.Equal((false, 0.5f), (game.IsShown(PauseMenu.PanelName), game.Host.Clock.TimeScale));

        game.Click(PauseMenu.ButtonName);
        game.Click(PauseMenu.MenuName);
        game.RunFrames(1);
        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
        // Leaving for the main menu gives 1, not the 0.5 that resuming restores, so the menu does
        // not inherit a slowed drive.
        Assert.Equal(1f, game.Host.Clock.TimeScale);
    }

    [Theory]
    [MemberData(nameof(DrivingScenes))]
    public void Escape_while_stopped_still_goes_where_the_scene_s_back_key_goes_and_time_runs_again(string scene)
    {
        using HeadlessGame game = HeadlessGame.Start(scene);
        game.RunFrames(3);
        game.Key(GamePause.PauseKey);
        Assert.Equal(0f, game.Host.Clock.TimeScale);

        // The back key has to work while the time scale is zero, so it cannot depend on game time
        // passing.
        game.Key(Key.Escape);
        game.RunFrames(1);

        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
        Assert.Equal(1f, game.Host.Clock.TimeScale);
    }

    [Fact]
    public void A_countdown_bar_that_sets_the_time_scale_every_frame_cannot_start_the_game_under_the_pause_menu()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            barsayac bar = ui.Image(canvas, "Bar", Placement.At(Anchor.Top, 0f, 0f, 200f, 20f)).Object.Add<barsayac>();
            bar.maxTime = 0f;
            PauseMenu.Build(ui, canvas, Placement.Sized(56f, 48f));
        });
        game.RunFrames(2);

        game.Key(GamePause.PauseKey);
        double stoppedAt = game.Host.Clock.TimeExact;
        // The bar gets twenty frames in which to write its own scale. A pause that set zero only
        // once would be overwritten here.
        game.RunFrames(20);
        Assert.Equal(0f, game.Host.Clock.TimeScale);
        Assert.Equal(stoppedAt, game.Host.Clock.TimeExact);

        game.Key(GamePause.PauseKey);
        Assert.Equal(1f, game.Host.Clock.TimeScale);
    }

    [Fact]
    public void A_language_chosen_from_the_pause_menu_switches_the_paused_drive_to_it_in_place()
    {
        using HeadlessGame game = HeadlessGame.Start("Testbed");
        game.RunFrames(3);
        // The object is kept for the identity check below: reloading the scene would produce
        // another car with the same name.
        SceneObject car = game.Object("PlayerCar");
        Assert.Equal("Resume", game.Text(ResumeLabel));
        game.Click(PauseMenu.ButtonName);
        game.Click(PauseMenu.SettingsName);

        game.Click(SettingsPage.LanguagePrefix + GameLanguage.Turkish);
        game.RunFrames(2);

        Assert.Equal("Testbed", game.Host.Scenes.Active.Name);
        Assert.Equal("tr", game.Preferences.GetString(GameLanguage.Key));
        Assert.Equal("Devam et", game.Text(ResumeLabel));
        Assert.Same(car, game.Object("PlayerCar"));
        // Changing the language must neither close the two panels nor let time run.
        Assert.Equal((true, true, 0f), (game.IsShown(PauseMenu.PanelName), game.IsShown(SettingsPage.PageName), game.Host.Clock.TimeScale));
    }
}
