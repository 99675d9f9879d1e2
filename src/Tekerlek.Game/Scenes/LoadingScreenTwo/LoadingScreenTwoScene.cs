using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.LoadingScreenTwo;

/// <summary>
/// The loading screen between the town and the exam: the bar "LoadingBar" and the percentage "LoadingText"
/// fill while "Exam" is built in the background, over pictures that change every 2 s. Reached only through
/// the exam centre's gate, so it is not in the menu.
/// </summary>
public sealed class LoadingScreenTwoScene : SceneDefinition
{
    public const string SceneName = "loadingscreentwo";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        MainCamera.Create(scene, fieldOfView: 60f);
        LoadingScreenBarSystem screen = LoadingOverlay.Build(scene, shown: true);
        LoadingOverlay.LoadOnStart(screen, ExamScene.SceneName);

        var ui = new UiBuilder(scene);
        Canvas way = ui.Canvas("BackCanvas", sortOrder: 1000);
        BackToMenu.Build(ui, way, Placement.At(Anchor.TopLeft, 20f, -20f, 130f, 48f));
    }
}
