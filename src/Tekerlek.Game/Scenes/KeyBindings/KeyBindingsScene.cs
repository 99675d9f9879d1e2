using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.KeyBindings;

/// <summary>The key-bindings page on a screen of its own, for trying it out and for tests; listed in the development view only.</summary>
public sealed class KeyBindingsScene : SceneDefinition
{
    public const string SceneName = "KeyBindings";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        MainCamera.Create(scene, fieldOfView: 60f);
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        Image backdrop = ui.Panel(canvas, "Backdrop", Placement.Fill, Palette.Backdrop);
        KeyBindingsPage.Build(ui, backdrop.RectTransform);
        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopRight, -24f, -24f, 160f, 52f), label: GameText.Get("Common.Menu"));
    }
}
