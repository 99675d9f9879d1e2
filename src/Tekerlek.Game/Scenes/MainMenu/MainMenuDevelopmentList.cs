using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The scenes a player is not shown (test and development scenes, and those reached from another scene), as a
/// list of "SceneButton_" buttons in "DevelopmentPanel" that shows only in the development view (F3), under the
/// frame rate the view draws in the corner.
/// </summary>
internal static class MainMenuDevelopmentList
{
    private const float Width = 240f;
    private const float ButtonHeight = 38f;
    private const float Gap = 6f;

    public static void Build(UiBuilder ui, SceneRegistry registry)
    {
        Canvas canvas = ui.Canvas("DevelopmentCanvas", 30);
        var hidden = new List<string>();
        foreach (SceneDefinition scene in registry.Scenes)
        {
            if (scene.Menu is null && scene.Name != MainMenuScene.SceneName)
            {
                hidden.Add(scene.Name);
            }
        }

        StackLayout panel = ui.Column(canvas, "DevelopmentPanel", spacing: Gap, place: Placement.At(Anchor.TopLeft, 24f, -48f, Width, 0f), background: Palette.Backdrop);
        panel.Padding = new Padding(12f, 6f, 12f, 14f);
        ui.Label(panel, "DevelopmentHeading", GameText.Get("Dev.Heading"), 22, Placement.Sized(0f, 34f), TextAnchor.MiddleLeft, Palette.Warning);
        for (int i = 0; i < hidden.Count; i++)
        {
            Button button = ui.Button(panel, MainMenuScene.SceneButtonPrefix + hidden[i], hidden[i], Placement.Sized(0f, ButtonHeight), 20, Palette.Button);
            button.Clicked += SceneLink.On(button, hidden[i]).Load;
        }

        canvas.Object.Add<DevelopmentOnly>().Target = panel.Object;
    }
}
