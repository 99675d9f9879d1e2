using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Texts;

/// <summary>
/// Finds the texts a running game shows that belong to another language than the one it speaks: every shown
/// label (interface texts, so button captions too, and texts standing in the world) is read and reported when
/// <list type="bullet">
/// <item>it is, word for word, another language's text of a key whose text in this language differs;</item>
/// <item>a Turkish or English screen shows Cyrillic letters;</item>
/// <item>an English or Russian screen shows a letter only Turkish has (ğ ı ş İ Ğ Ş);</item>
/// <item>a Russian screen shows a Latin word (two letters or more; single letters are key names, "W A S D").</item>
/// </list>
/// What the game shows as it stands in every language is left out: the <see cref="AllowedLiterals"/> inside a
/// text, whole labels that show data (<see cref="DataLabels"/>, and what the player typed into a field), and
/// the development view's panels, which a player never sees.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>
    /// Texts shown as they stand whatever the language: keycap words, the game's name, the jumper's score
    /// captions, the level bar's "LV" (play scripts read it in every language), and the names of the languages on the settings' language buttons, each written in its own language.
    /// </summary>
    public static readonly IReadOnlyList<string> AllowedLiterals =
    [
        "Backspace",
        "English",
        "Esc",
        "GPS Start",
        "HighScore: ",
        "LV",
        "Score: ",
        "Shift",
        "TEKERLEK",
        "Tekerlek",
        "Türkçe",
        "Русский",
    ];

    /// <summary>Objects whose label shows data rather than words of the game: number plates, the names the player gave, the keys bound to the driving actions, the gearbox's letters.</summary>
    public static readonly IReadOnlySet<string> DataLabels = new HashSet<string>(StringComparer.Ordinal)
    {
        "CompanyNameLabel",
        "GearLabel",
        "KeyName",
        "PlateLabel",
        "PlateText",
        "PlayerNameLabel",
    };

    private const string TurkishOnlyLetters = "ğışİĞŞ";

    private static readonly Lazy<TextTables> Tables = new(() => new TextTables());

    // A label's verdict depends only on its text and the language; a script checks every frame, so each is worked out once.
    private static readonly ConcurrentDictionary<(string Text, string Language), string?> Verdicts = new();

    /// <summary>One label that does not speak the screen's language, and why.</summary>
    public sealed record Finding(string Path, string Text, string Reason)
    {
        public override string ToString() => $"{Path} \"{Text}\": {Reason}";
    }

    /// <summary>
    /// Every shown label of every loaded scene of <paramref name="host"/> that is not in <paramref name="language"/>;
    /// with <paramref name="includeHidden"/> the labels of hidden panels too (their texts are set when the scene is built).
    /// </summary>
    public static IReadOnlyList<Finding> Check(Host host, string language, bool includeHidden = false)
    {
        ArgumentNullException.ThrowIfNull(host);
        var findings = new List<Finding>();
        var typed = new HashSet<Text>();
        var developmentPanels = new HashSet<SceneObject>();
        List<Component> labels = [];
        Visit(host, includeHidden, owner =>
        {
            foreach (Component part in owner.Components)
            {
                if (part is InputField { TextComponent: { } field })
                {
                    typed.Add(field);
                }
                else if (part is DevelopmentOnly { Target: { } panel })
                {
                    developmentPanels.Add(panel);
                }
                else if (part is Text or TextMesh)
                {
                    labels.Add(part);
                }
            }
        });

        foreach (Component label in labels.Where(label => !Within(label.Object, developmentPanels)))
        {
            if (label is Text text && !typed.Contains(text))
            {
                Add(findings, text.Object, text.Content, language);
            }
            else if (label is TextMesh words)
            {
                Add(findings, words.Object, words.Text, language);
            }
        }

        return findings;
    }

    /// <summary>Why <paramref name="text"/> is not in <paramref name="language"/>, or null when it is.</summary>
    public static string? Reason(string text, string language)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Verdicts.GetOrAdd((text, language), static key => Judge(key.Text, key.Language));
    }

    private static string? Judge(string text, string language)
    {
        if (text.Length == 0)
        {
            return null;
        }

        if (Tables.Value.ForeignKey(text, language) is { } key)
        {
            return $"the {key.Language} text of {key.Name}";
        }

        string words = AllowedLiterals.Aggregate(text, static (rest, literal) => rest.Replace(literal, " ", StringComparison.Ordinal));
        if (language != GameLanguage.Russian && words.Any(IsCyrillic))
        {
            return "Cyrillic letters";
        }

        if (language != GameLanguage.Turkish && words.Any(letter => TurkishOnlyLetters.Contains(letter, StringComparison.Ordinal)))
        {
            return "Turkish letters";
        }

        if (language == GameLanguage.Russian && LatinWord().Match(words) is { Success: true } latin)
        {
            return $"the Latin word \"{latin.Value}\"";
        }

        return null;
    }

    private static void Add(List<Finding> findings, SceneObject owner, string text, string language)
    {
        if (!DataLabels.Contains(owner.Name) && Reason(text, language) is { } reason)
        {
            findings.Add(new Finding(PathOf(owner), text, reason));
        }
    }

    private static void Visit(Host host, bool includeHidden, Action<SceneObject> visit)
    {
        if (!includeHidden)
        {
            host.VisitActive(visit);
            return;
        }

        foreach (Scene scene in host.Scenes.Loaded)
        {
            scene.VisitAll(visit);
        }
    }

    private static bool Within(SceneObject owner, HashSet<SceneObject> panels)
    {
        for (Transform? at = owner.Transform; at is not null; at = at.Parent)
        {
            if (panels.Contains(at.Object))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsCyrillic(char letter) => letter is >= '\u0400' and <= '\u04FF';

    private static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (Transform? at = target.Transform; at is not null; at = at.Parent)
        {
            names.Add(at.Object.Name);
        }

        names.Reverse();
        return target.Scene.Name + ":" + string.Join('/', names);
    }

    [GeneratedRegex(@"[A-Za-z\u00C0-\u024F]{2,}")]
    private static partial Regex LatinWord();

    /// <summary>Every text of every area in each language, and the keys each text is the text of.</summary>
    private sealed class TextTables
    {
        private readonly Dictionary<string, Dictionary<string, string>> byLanguage = new(StringComparer.Ordinal);

        public TextTables()
        {
            foreach (string language in GameLanguage.All)
            {
                var texts = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (string area in GameText.AreaNames)
                {
                    foreach ((string name, string text) in GameText.AreaIn(area, CultureInfo.GetCultureInfo(language)))
                    {
                        texts[area + "." + name] = text;
                    }
                }

                byLanguage[language] = texts;
            }
        }

        /// <summary>
        /// A key another language gives exactly <paramref name="text"/> while <paramref name="language"/> words it
        /// otherwise; none when the text is also one of this language's own.
        /// </summary>
        public (string Language, string Name)? ForeignKey(string text, string language)
        {
            Dictionary<string, string> own = byLanguage[language];
            if (own.ContainsValue(text))
            {
                return null;
            }

            foreach ((string other, Dictionary<string, string> texts) in byLanguage)
            {
                if (other == language)
                {
                    continue;
                }

                foreach ((string key, string foreign) in texts)
                {
                    if (foreign == text && own.TryGetValue(key, out string? mine) && mine != text)
                    {
                        return (other, key);
                    }
                }
            }

            return null;
        }
    }
}
