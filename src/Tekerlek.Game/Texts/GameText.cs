using System.Collections.Concurrent;
using System.Globalization;
using System.Resources;

namespace Tekerlek.Game.Texts;

/// <summary>
/// The texts a player reads, in the game's language. A key is "Area.Name": the area names a resource file
/// under Texts/Resources (Area.resx in English, Area.tr.resx and Area.ru.resx beside it), the name one text
/// in it. A key that has no text reads as the key itself, so a missing text shows up on screen and in tests
/// instead of leaving a blank.
/// </summary>
public static class GameText
{
    private const string ResourcePrefix = "Tekerlek.Game.Texts.Resources.";
    private static readonly ConcurrentDictionary<string, ResourceManager> Areas = new(StringComparer.Ordinal);

    /// <summary>The text of <paramref name="key"/> in the running game's language.</summary>
    public static string Get(string key) => In(GameLanguage.Current, key);

    /// <summary>The text of <paramref name="key"/> with <paramref name="argument"/> put in its {0}.</summary>
    public static string Format(string key, object? argument)
    {
        CultureInfo language = GameLanguage.Current;
        return string.Format(language, In(language, key), argument);
    }

    public static string Format(string key, object? first, object? second)
    {
        CultureInfo language = GameLanguage.Current;
        return string.Format(language, In(language, key), first, second);
    }

    public static string Format(string key, object? first, object? second, object? third)
    {
        CultureInfo language = GameLanguage.Current;
        return string.Format(language, In(language, key), first, second, third);
    }

    public static string In(CultureInfo language, string key)
    {
        ArgumentNullException.ThrowIfNull(language);
        ArgumentNullException.ThrowIfNull(key);
        int dot = key.IndexOf('.', StringComparison.Ordinal);
        if (dot <= 0 || dot == key.Length - 1)
        {
            return key;
        }

        ResourceManager area = Areas.GetOrAdd(key[..dot], static name => new ResourceManager(ResourcePrefix + name, typeof(GameText).Assembly));
        try
        {
            return area.GetString(key[(dot + 1)..], language) ?? key;
        }
        catch (MissingManifestResourceException)
        {
            return key;
        }
    }

    /// <summary>The areas the game ships texts for (the names of the English resource files).</summary>
    public static IReadOnlyList<string> AreaNames { get; } = typeof(GameText).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal) && name.EndsWith(".resources", StringComparison.Ordinal))
        .Select(name => name[ResourcePrefix.Length..^".resources".Length])
        .Order(StringComparer.Ordinal)
        .ToArray();

    /// <summary>Every text of one area in one language, and only that language's own (no fall-back to English).</summary>
    public static IReadOnlyDictionary<string, string> AreaIn(string area, CultureInfo language)
    {
        ArgumentNullException.ThrowIfNull(language);
        var manager = new ResourceManager(ResourcePrefix + area, typeof(GameText).Assembly);
        ResourceSet? set = manager.GetResourceSet(language, createIfNotExists: true, tryParents: false);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (set is null)
        {
            return texts;
        }

        foreach (System.Collections.DictionaryEntry entry in set)
        {
            if (entry.Key is string name && entry.Value is string text)
            {
                texts[name] = text;
            }
        }

        return texts;
    }
}
