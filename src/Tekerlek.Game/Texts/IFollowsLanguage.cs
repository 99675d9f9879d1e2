namespace Tekerlek.Game.Texts;

/// <summary>
/// A behaviour that makes a text of its own from the game's texts (a count, a composed line, a text it keeps
/// to show later) and makes it again when the player changes the language (<see cref="LanguageChange"/>).
/// </summary>
public interface IFollowsLanguage
{
    void LanguageChanged();
}
