using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Scenes.Career;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes.Store;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// Under the title, the career's next step, "NextStepLabel" on the button "NextStepButton": pressed, it opens the
/// profile, or presses the tile of the store, the exam or the career yard, as the step asks.
/// </summary>
internal static class MainMenuNextStep
{
    public const string ButtonName = "NextStepButton";
    public const string LabelName = "NextStepLabel";

    /// <summary>Builds the button in <paramref name="column"/>; run once the tiles and the profile are built.</summary>
    public static CareerNextStep Build(UiBuilder ui, StackLayout column, float width)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Button button = ui.Button(column, ButtonName, string.Empty, Placement.Sized(width, 38f), 20, Palette.Accent);
        button.Colors = Palette.ButtonTints;
        Text label = button.Object.Transform.Find("Label")!.Object.Get<Text>()!;
        label.Object.Name = LabelName;
        label.Color = Palette.TextDark;

        Scene scene = ui.Scene;
        CareerNextStep step = button.Object.Add<CareerNextStep>();
        step.label = label;
        step.profile = scene.Find("ProfilePanel", includeInactive: true);
        step.storeTile = Tile(scene, StoreScene.SceneName);
        step.examTile = Tile(scene, ExamScene.SceneName);
        step.careerTile = Tile(scene, CareerScene.SceneName);
        step.missionCount = CareerProgress.MissionCount;
        button.Clicked += step.Go;
        return step;
    }

    private static Button? Tile(Scene scene, string name) => scene.Find(MainMenuScene.SceneButtonPrefix + name, includeInactive: true)?.Get<Button>();
}
