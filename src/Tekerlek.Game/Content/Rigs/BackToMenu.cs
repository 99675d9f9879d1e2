using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The way back every scene has: a button to the main menu, with the back arrow, that Escape presses too.</summary>
internal static class BackToMenu
{
    public const string MenuScene = "MainMenu";

    /// <summary>A button "<paramref name="name"/>" leading to the main menu, followed on <paramref name="shortcut"/> (Escape unless told otherwise) while it is shown.</summary>
    public static Button Build(UiBuilder ui, Component parent, Placement place, string name = "BackButton", string? label = null, Key? shortcut = Key.Escape)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Button back = ui.Button(parent, name, label ?? GameText.Get("Common.Menu"), place, 24, Palette.Button);
        ButtonIcon.BeforeLabel(ui, back, MenuIcons.Back, 22f);
        back.Clicked += SceneLink.On(back, MenuScene, shortcut).Load;
        return back;
    }
}
