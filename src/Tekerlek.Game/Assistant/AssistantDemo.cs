using System.ComponentModel;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// The help screen's controller: asks the question typed in <see cref="Question"/> and shows the answer, or
/// why there is none, in <see cref="Answer"/>, with a waiting mark while the sheet downloads.
/// </summary>
public sealed class AssistantDemo : Behaviour
{
    public const string WaitingMark = "...";

    /// <summary>The most characters of an answer shown: about what the answer box holds at its smallest font.</summary>
    public const int LongestShownAnswer = 1500;

    public InputField? Question;

    public Text? Answer;

    /// <summary>Built-in sheet (CSV text) for players of the game in English.</summary>
    public string? PreloadedDataEnglish;

    /// <summary>Built-in sheet (CSV text) for players of the game in Russian.</summary>
    public string? PreloadedDataRussian;

    /// <summary>Built-in sheet (CSV text) for players of the game in Turkish.</summary>
    public string? PreloadedDataTurkish;

    /// <summary>Where the sheet is published; when it is not set, the built-in sheet answers without a download.</summary>
    public SheetSettings Sheet = SheetSettings.None;

    /// <summary>Hands web addresses to the player's browser.</summary>
    public IUrlOpener UrlOpener = SystemUrlOpener.Instance;

    public void Ask()
    {
        string? fallback = BuiltInSheet();
        if (Answer is not null)
        {
            Answer.Content = WaitingMark;
        }

        string question = Question?.Text ?? "";

        // The field is emptied for the next question; the answer shows what this one found.
        Question?.SetTextWithoutNotify("");
        if (!Sheet.IsSet)
        {
            if (fallback is null)
            {
                OnSearchCompleted(false, GameText.Get("Assistant.NoSheet"));
                return;
            }

            Assistant.TryHeuristics(question, fallback, OnSearchCompleted, Host);
            return;
        }

        new Assistant(Host, Sheet.BaseAddress!, Sheet.DocumentId!, SheetSettings.SheetId, fallback).Ask(question, OnSearchCompleted);
    }

    /// <summary>
    /// Shows the answer, or the failure's text; the line ends of a sheet saved with CRLF are not shown. A text
    /// longer than the answer box can hold at its smallest font is cut, and ends in "…".
    /// </summary>
    public void OnSearchCompleted(bool success, string data)
    {
        if (Answer is not null)
        {
            Answer.Content = Shown(data ?? "");
        }
    }

    private static string Shown(string text)
    {
        bool cut = text.Length > LongestShownAnswer;
        if (cut)
        {
            int end = char.IsLowSurrogate(text[LongestShownAnswer]) ? LongestShownAnswer - 1 : LongestShownAnswer;
            text = text[..end];
        }

        text = text.Replace("\r\n", "\n", StringComparison.Ordinal).TrimEnd('\r');
        return cut ? text.TrimEnd() + "…" : text;
    }

    /// <summary>Opens an http or https address in the player's browser; anything else is refused with a line in the log.</summary>
    public void Navigate(string url)
    {
        if (!WebAddress.TryParse(url, out Uri address))
        {
            Log.Warning($"Not opening \"{(url ?? "").ReplaceLineEndings(" ")}\": only http and https addresses are opened.");
            return;
        }

        try
        {
            UrlOpener.Open(address);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Opening {address.AbsoluteUri} failed: {e.Message}");
        }
    }

    /// <summary>
    /// The built-in sheet in the game's language (the player's choice, else the system's); when that one is
    /// missing the English one stands in, and when that is missing too, whichever is there.
    /// </summary>
    private string? BuiltInSheet()
    {
        string? own = GameLanguage.Of(Host).TwoLetterISOLanguageName switch
        {
            GameLanguage.Turkish => PreloadedDataTurkish,
            GameLanguage.Russian => PreloadedDataRussian,
            _ => PreloadedDataEnglish,
        };
        return own ?? PreloadedDataEnglish ?? PreloadedDataTurkish ?? PreloadedDataRussian;
    }
}
