using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The language buttons, one per language the game speaks (in <see cref="GameLanguage.All"/>'s order): the
/// one in use is marked; choosing another keeps it, saved at once, and builds the scene again, so every text
/// on screen switches together.
/// </summary>
public sealed class LanguageSetting : Behaviour
{
    /// <summary>The buttons, in the order of <see cref="GameLanguage.All"/>.</summary>
    public Image[] buttons = [];

    public Color chosenColor;

    public Color otherColor;

    public void Choose(string code)
    {
        if (code == GameLanguage.Code(Preferences, Host.Culture))
        {
            return;
        }

        GameLanguage.Choose(Preferences, code);
        Preferences.Save();
        Host.Scenes.Load(Object.Scene.Name);
    }

    protected override void Enabled()
    {
        string current = GameLanguage.Code(Preferences, Host.Culture);
        for (int i = 0; i < buttons.Length && i < GameLanguage.All.Count; i++)
        {
            buttons[i].Color = GameLanguage.All[i] == current ? chosenColor : otherColor;
        }
    }
}
