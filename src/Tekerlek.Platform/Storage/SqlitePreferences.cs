using System.Globalization;
using Microsoft.Data.Sqlite;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Storage;

/// <summary>
/// The durable preference store: every value is held in memory and read from there; changed keys are written
/// to one SQLite file in a single transaction by <see cref="Flush"/> (end of frame), <see cref="Save"/> and
/// <see cref="Dispose"/>. The file runs in WAL mode with synchronous=NORMAL, so a commit survives the process
/// being killed. A write never holds up a frame: when another program holds the file, or the disk is full,
/// the changes stay in memory and later frames try again (a full disk first gets the journal's room back). A
/// file that is not exactly a store of ours is set aside under a new name, never deleted or changed, and the
/// newest backup that opens takes its place, as it does for a store that is missing or empty beside backups.
/// A store that can be read but not written is played on read-only.
/// </summary>
public sealed class SqlitePreferences : MemoryPreferences, IDisposable
{
    /// <summary>How long a frame's write waits for another program to let go of the file.</summary>
    public static readonly TimeSpan FrameBusyWait = TimeSpan.FromMilliseconds(5);

    /// <summary>How long the last write, when the store closes, waits for it.</summary>
    public static readonly TimeSpan ClosingBusyWait = TimeSpan.FromSeconds(2);

    /// <summary>What became of a saved game that has to be replaced.</summary>
    private enum Loss
    {
        Unreadable,
        Empty,
        Missing,
    }

    private readonly Dictionary<string, PreferenceValue?> dirty = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, PreferenceValue?>> writeBuffer = [];
    private readonly Log log;
    private readonly string filePath;
    private readonly TimeProvider clock;
    private PreferenceFile? file;
    private bool clearPending;
    private bool lastWriteFailed;

    private SqlitePreferences(string filePath, Log log, TimeProvider clock)
    {
        this.filePath = filePath;
        this.log = log;
        this.clock = clock;
    }

    /// <summary>Raised with words for the player when saving runs into trouble after the store has opened.</summary>
    public event Action<string>? Notice;

    /// <summary>Set when the store could not use its file as it was: what happened, in words for the player.</summary>
    public string? RecoveryMessage { get; private set; }

    /// <summary>False when no file could be opened at all and the store keeps values for this run only.</summary>
    public bool IsDurable => file is not null;

    /// <summary>The file could be read but not written (a read-only folder): the game plays on its values, and keeps no change.</summary>
    public bool IsReadOnly => file?.IsReadOnly ?? false;

    /// <summary>Changes that are not on disk yet (the last write failed, or the store cannot write at all).</summary>
    public bool HasUnsavedChanges => dirty.Count > 0 || clearPending;

    /// <summary>Opens (or creates) the store at <paramref name="filePath"/> and loads every value into memory.</summary>
    public static SqlitePreferences Open(string filePath, Log log) => Open(filePath, log, TimeProvider.System);

    /// <inheritdoc cref="Open(string, Log)"/>
    public static SqlitePreferences Open(string filePath, Log log, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(filePath);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var store = new SqlitePreferences(Path.GetFullPath(filePath), log, clock);
        store.OpenFile();
        return store;
    }

    public override void Save() => Write(FrameBusyWait);

    public override void Flush()
    {
        if (dirty.Count > 0 || clearPending)
        {
            Write(FrameBusyWait);
        }
    }

    public void Dispose()
    {
        Write(ClosingBusyWait);
        file?.Dispose();
        file = null;
    }

    protected override void Changed(string key, PreferenceValue? value) => dirty[key] = value;

    protected override void Cleared()
    {
        dirty.Clear();
        clearPending = true;
    }

    private void OpenFile()
    {
        var info = new FileInfo(filePath);
        bool hasContent = info is { Exists: true, Length: > 0 };
        if (!hasContent && (StoreBackups.AnyBeside(filePath) || File.Exists(filePath + "-wal")))
        {
            // A save emptied or deleted beside its backups (or its journal) was a game: it comes back.
            (string reason, Loss loss) = info.Exists ? ("the file holds nothing", Loss.Empty) : ("there is no file", Loss.Missing);
            Replace(reason, loss);
            return;
        }

        if (!PreferenceFile.MayBeDatabase(filePath))
        {
            Replace("not a database file");
            return;
        }

        PreferenceFile? reader = null;
        try
        {
            // Looked at without write access first, so that a file of another program is set aside unchanged.
            if (hasContent)
            {
                reader = PreferenceFile.OpenReadOnly(filePath);
                if (ReplacementFor(reader.ReadContent()) is var (reason, loss))
                {
                    reader.Dispose();
                    reader = null;
                    Replace(reason, loss);
                    return;
                }
            }

            file = PreferenceFile.Open(filePath);
            LoadAll();
            if (file.IsReadOnly)
            {
                SayReadOnly("the file is read-only");
            }
            else if (hasContent)
            {
                BackUp();
            }
        }
        catch (SqliteException e) when (reader is not null && IsWriteRefused(e))
        {
            CloseAfterFailure();
            (file, reader) = (reader, null);
            OpenForReadingOnly(e.Message);
        }
        catch (SqliteException e) when (IsUnreadable(e))
        {
            CloseAfterFailure();
            reader?.Dispose();
            reader = null;
            Replace(e.Message);
        }
        catch (SqliteException e)
        {
            CloseAfterFailure();
            KeepInMemory($"The saved game at {filePath} cannot be opened now ({e.Message}); progress of this run will not be kept.");
        }
        finally
        {
            reader?.Dispose();
        }
    }

    /// <summary>Why a database that opened must give way to a backup or a fresh store, or null when it is ours to play on.</summary>
    private (string Reason, Loss Loss)? ReplacementFor(PreferenceFile.Content content) => content switch
    {
        PreferenceFile.Content.Foreign => ("it holds no preference store of this game", Loss.Unreadable),
        PreferenceFile.Content.Nothing when StoreBackups.AnyBeside(filePath) => ("the database holds nothing", Loss.Empty),
        _ => null,
    };

    /// <summary>The file can be read but not written: play on its values and keep the changes in memory.</summary>
    private void OpenForReadingOnly(string refusal)
    {
        try
        {
            LoadAll();
        }
        catch (SqliteException e)
        {
            // It cannot be moved aside in a folder that cannot be written, and it is not to be changed.
            CloseAfterFailure();
            KeepInMemory($"The saved game at {filePath} cannot be read ({e.Message}) nor written ({refusal}); progress of this run will not be kept.");
            return;
        }

        SayReadOnly(refusal);
    }

    private void SayReadOnly(string refusal)
    {
        RecoveryMessage = "The saved game cannot be written here: you play on from it, but changes cannot be kept.";
        log.Warning($"Preference store {filePath} cannot be written ({refusal}); it was opened read-only, and changes of this run will not be kept.");
    }

    private void LoadAll()
    {
        foreach ((string key, PreferenceValue value) in file!.ReadAll())
        {
            Load(key, value);
        }
    }

    /// <summary>
    /// Sets the file (and its journal) aside, if there is one, and puts the newest backup that opens in its place,
    /// or else a fresh store.
    /// </summary>
    private void Replace(string reason, Loss loss = Loss.Unreadable)
    {
        (string told, string logged) = loss switch
        {
            Loss.Empty => ("was empty", "is empty"),
            Loss.Missing => ("was missing", "is missing"),
            _ => ("could not be read", "is unreadable"),
        };

        string brokenPath = BrokenName(clock.GetUtcNow());
        bool setAside = File.Exists(filePath);
        try
        {
            MoveIfPresent(filePath, brokenPath);
            MoveIfPresent(filePath + "-wal", brokenPath + "-wal");
            MoveIfPresent(filePath + "-shm", brokenPath + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepInMemory($"The saved game at {filePath} {logged} ({reason}) and cannot be moved aside ({e.Message}); progress of this run will not be kept.");
            return;
        }

        string keptForPlayer = setAside ? $" and was kept as {Path.GetFileName(brokenPath)}" : "";
        string keptForLog = setAside ? $"; it was kept as {brokenPath}" : "";
        StoreBackups.Restored? restored = StoreBackups.RestoreNewest(filePath, log);
        try
        {
            file = PreferenceFile.Open(filePath);
            LoadAll();
        }
        catch (SqliteException e)
        {
            CloseAfterFailure();
            KeepInMemory($"The saved game at {filePath} {logged} ({reason}){keptForLog}; a new one cannot be created ({e.Message}), so progress of this run will not be kept.");
            return;
        }

        if (restored is { } backup)
        {
            string when = TimeZoneInfo.ConvertTimeFromUtc(backup.WrittenUtc, clock.LocalTimeZone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            RecoveryMessage = $"The saved game {told}{keptForPlayer}; the game goes on from its backup of {when}.";
            log.Warning($"Preference store {filePath} {logged} ({reason}){keptForLog}; its backup {backup.Path} of {when} took its place.");
            return;
        }

        RecoveryMessage = $"The saved game {told}{keptForPlayer}; a new game was started.";
        log.Warning($"Preference store {filePath} {logged} ({reason}){keptForLog}; a fresh store was started.");
    }

    private void BackUp()
    {
        // A store far emptier than its newest backup (a new game beside a played one) pushes no played game out.
        if (StoreBackups.NewestHeld(filePath) is int held && Values.Count * 2 < held)
        {
            log.Info($"Preference store {filePath} holds {Values.Count} values, under half the {held} of its newest backup; the backups are kept as they are.");
            return;
        }

        if (StoreBackups.Write(file!, filePath) is { } problem)
        {
            log.Warning($"Preference store {filePath} could not be backed up ({problem}); the backups there are kept.");
        }
    }

    private void KeepInMemory(string message)
    {
        RecoveryMessage = message;
        log.Error(message);
    }

    private void CloseAfterFailure()
    {
        file?.Dispose();
        file = null;

        // The driver keeps files open in its pool; they must be closed before the file can be renamed.
        SqliteConnection.ClearAllPools();
    }

    private string BrokenName(DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string candidate = $"{filePath}.broken-{stamp}";
        for (int n = 2; File.Exists(candidate); n++)
        {
            candidate = $"{filePath}.broken-{stamp}-{n}";
        }

        return candidate;
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (File.Exists(from))
        {
            File.Move(from, to);
        }
    }

    private void Write(TimeSpan busyWait)
    {
        if (file is null || file.IsReadOnly || (dirty.Count == 0 && !clearPending))
        {
            return;
        }

        writeBuffer.Clear();
        writeBuffer.AddRange(dirty);
        SqliteException? failure = TryWrite(file, busyWait);
        if (failure is { SqliteErrorCode: SqliteErrorCodes.Full } && file.EmptyJournal())
        {
            // The journal's room went back to the disk: the changes may fit now.
            failure = TryWrite(file, busyWait);
        }

        if (failure is not null)
        {
            // The pending changes stay marked, so the next flush tries again; said once per failing stretch.
            if (!lastWriteFailed)
            {
                SayWriteFailed(failure);
            }

            lastWriteFailed = true;
            return;
        }

        if (lastWriteFailed)
        {
            log.Info($"Preference store {filePath} is written again.");
            lastWriteFailed = false;
        }

        dirty.Clear();
        clearPending = false;
    }

    private SqliteException? TryWrite(PreferenceFile target, TimeSpan busyWait)
    {
        try
        {
            target.Write(clearPending, writeBuffer, busyWait);
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
    }

    private void SayWriteFailed(SqliteException e)
    {
        if (e.SqliteErrorCode is SqliteErrorCodes.Busy or SqliteErrorCodes.Locked)
        {
            log.Warning($"Preference store {filePath} is busy: another program holds it ({e.Message}); changes are kept in memory and written when it is free.");
            Notice?.Invoke("The saved game is in use by another program; your progress is kept and is saved when it is free.");
        }
        else
        {
            log.Error($"Preference store {filePath} cannot be written ({e.Message}); changes are kept and retried.");
            Notice?.Invoke("The game cannot be saved just now; your progress is kept and saving is tried again.");
        }
    }

    /// <summary>The file may be read but not written: its folder or file refuse it, or the disk has no room.</summary>
    private static bool IsWriteRefused(SqliteException e) =>
        e.SqliteErrorCode is SqliteErrorCodes.ReadOnly or SqliteErrorCodes.CantOpen or SqliteErrorCodes.Permission
            or SqliteErrorCodes.Full or SqliteErrorCodes.IoErr;

    /// <summary>Errors that mean the file's content is not a store we can read: such a file is set aside.</summary>
    private static bool IsUnreadable(SqliteException e) => e.SqliteErrorCode switch
    {
        SqliteErrorCodes.Busy or SqliteErrorCodes.Locked or SqliteErrorCodes.CantOpen or SqliteErrorCodes.ReadOnly
            or SqliteErrorCodes.Permission or SqliteErrorCodes.Full or SqliteErrorCodes.IoErr => false,
        _ => true,
    };
}
