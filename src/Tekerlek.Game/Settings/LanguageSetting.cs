using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The language buttons, one per language the game speaks (in <see cref="GameLanguage.All"/>'s order): the
/// one in use is marked; choosing another keeps it, saved at once, and every text on screen switches to it
/// together, in place (<see cref="LanguageChange"/>): the scene goes on where it was.
/// </summary>
public sealed class LanguageSetting : Behaviour
{
    /// <summary>The buttons, in the order of <see cref="GameLanguage.All"/>.</summary>
    public Image[] buttons = [];

    public Color chosenColor;

    public Color otherColor;

    public void Choose(string code)
    {
        if (LanguageChange.To(Host, code))
        {
            Mark();
        }
    }

    protected override void Enabled() => Mark();

    private void Mark()
    {
        string current = GameLanguage.Code(Preferences, Host.Culture);
        for (int i = 0; i < buttons.Length && i < GameLanguage.All.Count; i++)
        {
            buttons[i].Color = GameLanguage.All[i] == current ? chosenColor : otherColor;
        }
    }
}
