using System.Collections.Concurrent;
using System.Globalization;
using System.Resources;
using System.Runtime.CompilerServices;

namespace Tekerlek.Game.Texts;

/// <summary>
/// The texts a player reads, in the game's language. A key is "Area.Name": the area names a resource file
/// under Texts/Resources (Area.resx in English, Area.tr.resx and Area.ru.resx beside it), the name one text
/// in it. A key that has no text reads as the key itself, so a missing text shows up on screen and in tests
/// instead of leaving a blank.
/// Every text handed out remembers where it came from (its key, and a formatted one its arguments), so that
/// when the player changes the language, whatever shows it can have it again in the new one
/// (<see cref="Translate"/>) without the scene being built again.
/// </summary>
public static class GameText
{
    private const string ResourcePrefix = "Tekerlek.Game.Texts.Resources.";
    private static readonly ConcurrentDictionary<string, ResourceManager> Areas = new(StringComparer.Ordinal);

    /// <summary>The key (and arguments) each handed-out text came from; a text no one holds any more is let go.</summary>
    private static readonly ConditionalWeakTable<string, Source> Sources = new();

    /// <summary>The text of <paramref name="key"/> in the running game's language.</summary>
    public static string Get(string key) => In(GameLanguage.Current, key);

    /// <summary>The text of <paramref name="key"/> with <paramref name="argument"/> put in its {0}.</summary>
    public static string Format(string key, object? argument) => Formatted(key, [argument]);

    public static string Format(string key, object? first, object? second) => Formatted(key, [first, second]);

    public static string Format(string key, object? first, object? second, object? third) => Formatted(key, [first, second, third]);

    public static string Format(string key, object? first, object? second, object? third, object? fourth) => Formatted(key, [first, second, third, fourth]);

    /// <summary>
    /// <paramref name="shown"/> again in the running game's language, when it is a text handed out here (a
    /// formatted one with its arguments translated too); any other text as it stands.
    /// </summary>
    public static string Translate(string shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        if (!Sources.TryGetValue(shown, out Source? source))
        {
            return shown;
        }

        if (source.Arguments is not { } arguments)
        {
            return Get(source.Key);
        }

        object?[] translated = new object?[arguments.Length];
        for (int i = 0; i < arguments.Length; i++)
        {
            translated[i] = arguments[i] is string text ? Translate(text) : arguments[i];
        }

        return Formatted(source.Key, translated);
    }

    private static string Formatted(string key, object?[] arguments)
    {
        CultureInfo language = GameLanguage.Current;
        string text = string.Format(language, In(language, key), arguments);
        Sources.AddOrUpdate(text, new Source(key, arguments));
        return text;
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
        string? text;
        try
        {
            text = area.GetString(key[(dot + 1)..], language);
        }
        catch (MissingManifestResourceException)
        {
            return key;
        }

        if (text is null)
        {
            return key;
        }

        // The resources hand out the same string for a key each time, so it is remembered once.
        if (!Sources.TryGetValue(text, out _))
        {
            Sources.AddOrUpdate(text, new Source(key, null));
        }

        return text;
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

    /// <summary>Where a handed-out text came from: its key, and the arguments of a formatted one.</summary>
    private sealed record Source(string Key, object?[]? Arguments);
}
