/*
 * Reads each language's sheet from the assembly's resources on first access and keeps the text in
 * a Lazy, so later reads return the same string.
 */
using System.Reflection;

namespace Tekerlek.Game.Assistant;

/// <summary>The question sheets shipped inside the game (embedded CSV files), answering when no download can.</summary>
public static class BuiltInSheets
{
    /// <summary>
    /// Lazy also keeps an exception from Read and throws it again on later access.
    /// </summary>
    private static readonly Lazy<string> TurkishText = new(() => Read("questions-tr.csv"));
    private static readonly Lazy<string> EnglishText = new(() => Read("questions-en.csv"));
    private static readonly Lazy<string> RussianText = new(() => Read("questions-ru.csv"));

    public static string Turkish => TurkishText.Value;

    public static string English => EnglishText.Value;

    public static string Russian => RussianText.Value;

    private static string Read(string fileName)
    {
        // Resource names are case-sensitive, so this must match the embedded name exactly.
        string name = "Tekerlek.Game.Assistant.Sheets." + fileName;
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The built-in question sheet {name} is missing from the game.");
        // Decodes as UTF-8 unless a byte order mark says otherwise.
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
