using System.Globalization;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// The exam runs a game keeps, in the data folder's "replays" folder as "exam-&lt;UTC time&gt;.tkr": the last
/// <see cref="KeptRuns"/> runs and the best run of each grade (the fastest); older ones are deleted when a run
/// is kept. It also holds the run just driven and the run the replay scene plays next. A game without a data
/// folder keeps its runs in memory only. A file that cannot be read is refused with one line in the log.
/// </summary>
public sealed class ExamReplays
{
    public const string FolderName = "replays";
    public const string FilePrefix = "exam-";
    public const int KeptRuns = 20;

    private readonly Log log;
    private readonly TimeProvider clock;

    private ExamReplays(string? folder, Log log, TimeProvider clock)
    {
        Folder = folder;
        this.log = log;
        this.clock = clock;
    }

    /// <summary>Where the runs are kept; null when the game keeps no files.</summary>
    public string? Folder { get; }

    /// <summary>The last run recorded in this game.</summary>
    public ExamRun? LastRun { get; private set; }

    /// <summary>The time now, which a run starting keeps and its file is named after.</summary>
    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>The run the replay scene plays when it is loaded next.</summary>
    public ExamRun? Chosen { get; set; }

    /// <summary>The step of <see cref="Chosen"/> the replay scene goes to at once: a jump back on the timeline plays the run again up to there.</summary>
    public int StartAt { get; set; }

    public static ExamReplays Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static h => new ExamReplays(h.DataDirectory is { } data ? Path.Combine(data, FolderName) : null, h.Log, h.TimeProvider));
    }

    /// <summary>Keeps a finished run: it becomes the last run, is written to its own file and old runs are cleared out.</summary>
    public void Keep(ExamRun run)
    {
        ArgumentNullException.ThrowIfNull(run);
        LastRun = run;
        if (Folder is null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            string path = FreeName(run.RecordedUtc);
            string part = path + ".part";
            File.WriteAllBytes(part, ExamRunFile.Write(run));
            File.Move(part, path, overwrite: false);
            log.Info($"Exam run kept: {Path.GetFileName(path)} ({run.End}, {run.Seconds.ToString("0.00", CultureInfo.InvariantCulture)} s).");
            ClearOut();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The exam run could not be kept: {e.Message}");
        }
    }

    /// <summary>The kept runs that can be played, newest first; files that cannot be read are left out.</summary>
    public IReadOnlyList<ReplayEntry> List()
    {
        var entries = new List<ReplayEntry>();
        foreach (string path in Files())
        {
            if (Open(path) is { } run)
            {
                entries.Add(new ReplayEntry(path, run.RecordedUtc, run.End, run.GradeRank, run.Lives, run.Seconds, run.StepCount));
            }
        }

        entries.Sort((a, b) => b.RecordedUtc.CompareTo(a.RecordedUtc));
        return entries;
    }

    /// <summary>The player's best run: the best grade, and of those the fastest; null before any graded run.</summary>
    public ExamRun? Best()
    {
        ReplayEntry? best = null;
        foreach (ReplayEntry entry in List())
        {
            if (entry.End == ExamRunEnd.Graded && (best is null || entry.GradeRank > best.GradeRank || (entry.GradeRank == best.GradeRank && entry.Steps < best.Steps)))
            {
                best = entry;
            }
        }

        if (best is not null)
        {
            return Open(best.Path);
        }

        return LastRun is { End: ExamRunEnd.Graded } last ? last : null;
    }

    /// <summary>Chooses the run in a replay file for the replay scene; false (with one line in the log) when it cannot be played.</summary>
    public bool Choose(string path)
    {
        StartAt = 0;
        Chosen = Open(path);
        return Chosen is not null;
    }

    /// <summary>The run in a replay file; null, with one line in the log, when the file is missing, foreign or damaged.</summary>
    public ExamRun? Open(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string reason;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                reason = "there is no such file";
            }
            else if (file.Length > ExamRunFile.MaxFileBytes)
            {
                reason = "it is larger than any replay";
            }
            else if (ExamRunFile.Read(File.ReadAllBytes(path), VehicleCatalog.All.Count, out reason) is { } run)
            {
                return run;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        log.Warning($"Replay '{Path.GetFileName(path)}' refused: {reason}.");
        return null;
    }

    private IEnumerable<string> Files() =>
        Folder is not null && Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder, FilePrefix + "*" + ExamRunFile.Extension) : [];

    private string FreeName(DateTime recordedUtc)
    {
        string stem = Path.Combine(Folder!, FilePrefix + recordedUtc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        string path = stem + ExamRunFile.Extension;
        for (int n = 2; File.Exists(path); n++)
        {
            path = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ExamRunFile.Extension;
        }

        return path;
    }

    /// <summary>Deletes the runs that are neither among the last <see cref="KeptRuns"/> nor the best of their grade; unreadable files are left alone.</summary>
    private void ClearOut()
    {
        IReadOnlyList<ReplayEntry> entries = List();
        if (entries.Count <= KeptRuns)
        {
            return;
        }

        var kept = new HashSet<string>(entries.Take(KeptRuns).Select(e => e.Path), StringComparer.Ordinal);
        foreach (IGrouping<int, ReplayEntry> grade in entries.Where(e => e.End == ExamRunEnd.Graded).GroupBy(e => e.GradeRank))
        {
            kept.Add(grade.OrderBy(e => e.Steps).ThenByDescending(e => e.RecordedUtc).First().Path);
        }

        foreach (ReplayEntry entry in entries.Where(e => !kept.Contains(e.Path)))
        {
            File.Delete(entry.Path);
        }
    }
}
