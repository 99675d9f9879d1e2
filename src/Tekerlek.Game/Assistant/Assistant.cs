using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Answers one question from the game's question sheet. A cached copy answers at once (and is refreshed in
/// the background when older than a day); without one the sheet is downloaded first, and when that fails the
/// built-in sheet answers. Made anew for every question.
/// </summary>
public sealed class Assistant
{
    public const string DefaultQuestion = "Default";

    private const string UrlTemplate = "/spreadsheets/d/{0}/export?format=csv&gid={1}";

    private readonly string _url;
    private readonly SavedString _dataKey;
    private readonly SavedString _timestampKey;
    private readonly string? _preloadedCsv;
    private readonly Host host;

    /// <param name="host">The game whose preference store caches the sheet and whose clock dates it.</param>
    /// <param name="baseAddress">The spreadsheet service's scheme and host.</param>
    /// <param name="tableId">The document's identifier.</param>
    /// <param name="sheetId">The tab's identifier within the document.</param>
    /// <param name="preloadedCsv">The built-in sheet answering when the first download fails; null for none.</param>
    public Assistant(Host host, string baseAddress, string tableId, string sheetId, string? preloadedCsv)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(baseAddress);
        ArgumentNullException.ThrowIfNull(tableId);
        ArgumentNullException.ThrowIfNull(sheetId);
        this.host = host;

        // The identifiers are escaped, so that neither can reach beyond its own path segment or query value.
        _url = baseAddress.TrimEnd('/') + string.Format(
            CultureInfo.InvariantCulture, UrlTemplate, Uri.EscapeDataString(tableId), Uri.EscapeDataString(sheetId));
        string hash = SheetHash.Of(_url).ToString(CultureInfo.InvariantCulture);
        _dataKey = SavedKeys.AssistantData.Of(hash);
        _timestampKey = SavedKeys.AssistantTimestamp.Of(hash);
        _preloadedCsv = preloadedCsv;
    }

    /// <summary>The age after which the cached sheet is refreshed.</summary>
    public static TimeSpan UpdateInterval { get; } = TimeSpan.FromDays(1);

    public string Url => _url;

    public string DataKey => _dataKey.Name;

    public string TimestampKey => _timestampKey.Name;

    /// <summary>
    /// Answers <paramref name="question"/> through <paramref name="callback"/>, exactly once: before returning
    /// when a cached sheet exists (a later frame when it is too long to read within one, see
    /// <see cref="LastReadSheet.LongestOnTheFrame"/>), otherwise in a later frame, once the download has finished.
    /// </summary>
    public void Ask(string question, Action<bool, string> callback)
    {
        ArgumentNullException.ThrowIfNull(question);
        ArgumentNullException.ThrowIfNull(callback);
        SavedValues saved = SavedValues.Of(host);
        if (saved.Has(_dataKey) && saved.Has(_timestampKey))
        {
            string cached = saved.Get(_dataKey);
            string stamp = saved.Get(_timestampKey);
            if (CacheTimestamp.IsStale(stamp, host.TimeProvider.GetUtcNow(), UpdateInterval))
            {
                // The refresh only rewrites the cache, for the questions after this one.
                UpdateData(_dataKey, _timestampKey, static (_, _) => { });
            }

            TryHeuristics(question, cached, callback, host);
            return;
        }

        UpdateData(_dataKey, _timestampKey, (success, text) =>
        {
            if (success)
            {
                TryHeuristics(question, text, callback, host);
            }
            else if (_preloadedCsv is not null)
            {
                TryHeuristics(question, _preloadedCsv, callback, host);
            }
            else
            {
                callback(false, text);
            }
        });
    }

    /// <summary>
    /// Downloads the sheet; when it arrives and reads as a question sheet (a long one read on a worker thread),
    /// stores its text and the UTC time under the two keys, then reports. A body that is no question sheet (a
    /// sign-in page, an empty or garbled body) is reported as a failed download and cached nowhere, so the cache
    /// or the built-in sheet answers.
    /// </summary>
    public void UpdateData(SavedString dataKey, SavedString timestampKey, Action<bool, string> callback)
    {
        ArgumentNullException.ThrowIfNull(dataKey);
        ArgumentNullException.ThrowIfNull(timestampKey);
        ArgumentNullException.ThrowIfNull(callback);
        Downloader.Download(host, _url, request =>
        {
            if (request.Error is { } error)
            {
                callback(false, error);
                return;
            }

            string text = request.Text;
            LastReadSheet.Of(host).Use(text, static reading => reading, reading =>
            {
                if (reading.Failure is { } failure)
                {
                    host.Log.Warning($"The download of {_url} is no question sheet and is not kept: {failure.Message}");
                    callback(false, failure.Message);
                    return;
                }

                SavedValues saved = SavedValues.Of(host);
                saved.Set(dataKey, text);
                saved.Set(timestampKey, CacheTimestamp.Write(host.TimeProvider.GetUtcNow()));
                callback(true, text);
            });
        });
    }

    /// <summary>
    /// Scores every entry of the sheet <paramref name="data"/> against <paramref name="question"/> and calls
    /// <paramref name="callback"/> once, before returning: with the best entry's answer (the "Default" row's
    /// when nothing matches), or with false and the reason the sheet could not answer. It never throws.
    /// </summary>
    public static void TryHeuristics(string question, string data, Action<bool, string> callback, CultureInfo? culture = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Reply(Scored(question ?? "", SheetReading.Of(data ?? ""), culture), callback);
    }

    /// <summary>
    /// As the other, lower-casing by the rules of the game's language (a Turkish player's capital I is a dotless
    /// ı, whatever the system speaks); the sheet the game read last is not read again. A sheet longer than
    /// <see cref="LastReadSheet.LongestOnTheFrame"/> is read and scored on a worker thread, and answers in a later
    /// frame (or never, when a scene load ends the help's downloader first).
    /// </summary>
    public static void TryHeuristics(string question, string data, Action<bool, string> callback, Host host)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(host);
        string asked = question ?? "";
        CultureInfo culture = GameLanguage.Of(host);
        LastReadSheet.Of(host).Use(data ?? "", reading => Scored(asked, reading, culture), outcome => Reply(outcome, callback));
    }

    /// <summary>The best entry's answer, or what kept the sheet from answering. Touches nothing but its arguments.</summary>
    private static Outcome Scored(string question, SheetReading reading, CultureInfo? culture)
    {
        if (reading.Failure is { } failure)
        {
            return new Outcome(null, failure);
        }

        try
        {
            return new Outcome(BestAnswer(question, reading.Entries(), culture), null);
        }
#pragma warning disable CA1031 // Every failure of a sheet, foreseen or not, is the player's answer text, never a crash.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return new Outcome(null, e);
        }
    }

    // A failure's message is read here, on the main thread, in the game's language.
    private static void Reply(Outcome outcome, Action<bool, string> callback) =>
        callback(outcome.Failure is null, outcome.Answer ?? outcome.Failure!.Message);

    private static string BestAnswer(string question, List<FaqEntry> entries, CultureInfo? culture)
    {
        List<string> questionWords = Heuristics.QuestionWords(question, culture);
        FaqEntry? best = null;
        foreach (FaqEntry entry in entries)
        {
            entry.Match = Heuristics.Evaluate(entry, questionWords, culture);

            // Strictly greater: of equal scores, the entry nearer the top of the sheet wins.
            if (best is null || entry.Match > best.Match)
            {
                best = entry;
            }
        }

        return best!.Match > 0 ? best.Answer : Fallback(entries).Answer;
    }

    private static FaqEntry Fallback(List<FaqEntry> entries)
    {
        FaqEntry? fallback = null;
        foreach (FaqEntry entry in entries)
        {
            if (entry.Question != DefaultQuestion)
            {
                continue;
            }

            if (fallback is not null)
            {
                throw SheetFormatException.Described("Assistant.SheetManyDefaults");
            }

            fallback = entry;
        }

        return fallback ?? throw SheetFormatException.Described("Assistant.SheetNoDefault");
    }

    private readonly record struct Outcome(string? Answer, Exception? Failure);
}
