using Tekerlek.Game.Texts;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The language buttons, one per language the game speaks (in <see cref="GameLanguage.All"/>'s order): the
/// one in use is marked; choosing another keeps it, saved at once, and every text on screen switches to it
/// together, in place (<see cref="LanguageChange"/>): the scene goes on where it was.
/// </summary>
public sealed class LanguageSetting : ChoiceSetting<string>
{
    public override IReadOnlyList<string> Choices => GameLanguage.All;

    protected override string Current => GameLanguage.Code(Preferences, Host.Culture);

    protected override bool Keep(string choice) => LanguageChange.To(Host, choice);
}
