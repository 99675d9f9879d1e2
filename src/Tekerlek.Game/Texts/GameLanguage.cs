using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Texts;

/// <summary>
/// The language the game speaks: the one chosen in the settings (kept in the save), else the system's —
/// Turkish or Russian when the system speaks it, English otherwise.
/// </summary>
public static class GameLanguage
{
    public const string Key = "GameLanguage";

    public const string Turkish = "tr";

    public const string English = "en";

    public const string Russian = "ru";

    /// <summary>Every language the game ships, in the order the settings offer them.</summary>
    public static IReadOnlyList<string> All { get; } = [Turkish, English, Russian];

    /// <summary>The running game's language; English when no game runs here.</summary>
    public static CultureInfo Current => Host.Current is { } host ? Of(host) : CultureInfo.GetCultureInfo(English);

    public static CultureInfo Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return CultureInfo.GetCultureInfo(Code(host.Preferences, host.Culture));
    }

    /// <summary>The chosen language's code, else the one that follows <paramref name="system"/>.</summary>
    public static string Code(IPreferences preferences, CultureInfo system)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(system);
        string chosen = preferences.GetString(Key);
        return Supported(chosen) ? chosen : Follow(system);
    }

    /// <summary>Keeps the player's choice; an unknown code is refused, so the save never holds one.</summary>
    public static void Choose(IPreferences preferences, string code)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        if (!Supported(code))
        {
            throw new ArgumentException($"The game does not speak '{code}'.", nameof(code));
        }

        preferences.SetString(Key, code);
    }

    public static bool Supported(string? code) => code is Turkish or English or Russian;

    private static string Follow(CultureInfo system) => system.TwoLetterISOLanguageName switch
    {
        Turkish => Turkish,
        Russian => Russian,
        _ => English,
    };
}
