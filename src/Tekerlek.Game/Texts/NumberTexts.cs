using System.Collections.Concurrent;
using System.Globalization;

namespace Tekerlek.Game.Texts;

/// <summary>
/// The texts of the whole numbers a score label shows, each after a fixed prefix, made once when the table is,
/// so that a label changing its number in the middle of play makes no new text.
/// </summary>
public sealed class NumberTexts
{
    private readonly string prefix;
    private readonly string[] texts;

    /// <param name="prefix">What stands before each number ("+", "Score: ", or nothing).</param>
    /// <param name="count">How many numbers, from 0, are made up front; others are made when asked for.</param>
    public NumberTexts(string prefix, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        this.prefix = prefix ?? string.Empty;
        texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = Make(i);
        }
    }

    private static readonly ConcurrentDictionary<string, NumberTexts> Shared = new(StringComparer.Ordinal);

    /// <summary>Plain numbers from 0 to 999.</summary>
    public static NumberTexts Plain { get; } = new(string.Empty, 1000);

    /// <summary>
    /// The table of numbers 0 to 999 after <paramref name="prefix"/>, made once per prefix: a caption read in the
    /// game's language finds the same table every time the language is the same.
    /// </summary>
    public static NumberTexts For(string prefix) => Shared.GetOrAdd(prefix ?? string.Empty, static text => new NumberTexts(text, 1000));

    /// <summary>This table's numbers after its prefix in the language spoken now; itself when the prefix is no game text.</summary>
    public NumberTexts InLanguageSpoken()
    {
        string translated = GameText.Translate(prefix);
        return ReferenceEquals(translated, prefix) ? this : For(translated);
    }

    /// <summary>The prefix and <paramref name="value"/> in plain decimal digits.</summary>
    public string Of(int value) => value >= 0 && value < texts.Length ? texts[value] : Make(value);

    private string Make(int value) => prefix + value.ToString(CultureInfo.InvariantCulture);
}
