using Microsoft.Data.Sqlite;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Storage;

/// <summary>
/// The durable preference store: every value is held in memory and read from there; changed keys are written
/// to one SQLite file in a single transaction by <see cref="Flush"/> (end of frame), <see cref="Save"/> and
/// <see cref="Dispose"/>. The file runs in WAL mode with synchronous=NORMAL, so a commit survives the process
/// being killed. A file that cannot be read is set aside under a new name, never deleted.
/// </summary>
public sealed class SqlitePreferences : MemoryPreferences, IDisposable
{
    private readonly Dictionary<string, PreferenceValue?> dirty = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, PreferenceValue?>> writeBuffer = [];
    private readonly Log log;
    private readonly string filePath;
    private PreferenceFile? file;
    private bool clearPending;
    private bool lastWriteFailed;

    private SqlitePreferences(string filePath, Log log)
    {
        this.filePath = filePath;
        this.log = log;
    }

    /// <summary>Set when the store could not use its file as it was: what happened, in words for the player.</summary>
    public string? RecoveryMessage { get; private set; }

    /// <summary>False when no file could be opened at all and the store keeps values for this run only.</summary>
    public bool IsDurable => file is not null;

    /// <summary>Opens (or creates) the store at <paramref name="filePath"/> and loads every value into memory.</summary>
    public static SqlitePreferences Open(string filePath, Log log) => Open(filePath, log, TimeProvider.System);

    /// <inheritdoc cref="Open(string, Log)"/>
    public static SqlitePreferences Open(string filePath, Log log, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(filePath);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        var store = new SqlitePreferences(Path.GetFullPath(filePath), log);
        store.OpenFile(clock);
        return store;
    }

    public override void Save() => Write();

    public override void Flush()
    {
        if (dirty.Count > 0 || clearPending)
        {
            Write();
        }
    }

    public void Dispose()
    {
        Write();
        file?.Dispose();
        file = null;
    }

    protected override void Changed(string key, PreferenceValue? value) => dirty[key] = value;

    protected override void Cleared()
    {
        dirty.Clear();
        clearPending = true;
    }

    private void OpenFile(TimeProvider clock)
    {
        if (!PreferenceFile.MayBeDatabase(filePath))
        {
            SetAside("not a database file", clock);
            return;
        }

        try
        {
            file = PreferenceFile.Open(filePath);
            LoadAll();
            return;
        }
        catch (SqliteException e) when (IsUnreadable(e))
        {
            CloseAfterFailure();
            SetAside(e.Message, clock);
        }
        catch (SqliteException e)
        {
            CloseAfterFailure();
            KeepInMemory($"The saved game at {filePath} cannot be opened now ({e.Message}); progress of this run will not be kept.");
        }
    }

    private void LoadAll()
    {
        foreach ((string key, PreferenceValue value) in file!.ReadAll())
        {
            Load(key, value);
        }
    }

    private void SetAside(string reason, TimeProvider clock)
    {
        string brokenPath = BrokenName(clock.GetUtcNow());
        try
        {
            File.Move(filePath, brokenPath);
            MoveIfPresent(filePath + "-wal", brokenPath + "-wal");
            MoveIfPresent(filePath + "-shm", brokenPath + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepInMemory($"The saved game at {filePath} is unreadable ({reason}) and cannot be moved aside ({e.Message}); progress of this run will not be kept.");
            return;
        }

        try
        {
            file = PreferenceFile.Open(filePath);
        }
        catch (SqliteException e)
        {
            CloseAfterFailure();
            KeepInMemory($"The saved game at {filePath} was unreadable ({reason}) and was kept as {Path.GetFileName(brokenPath)}; a new one cannot be created ({e.Message}), so progress of this run will not be kept.");
            return;
        }

        RecoveryMessage = $"The saved game could not be read and was kept as {Path.GetFileName(brokenPath)}; a new game was started.";
        log.Warning($"Preference store {filePath} is unreadable ({reason}); it was kept as {brokenPath} and a fresh store was started.");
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
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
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

    private void Write()
    {
        if (file is null || (dirty.Count == 0 && !clearPending))
        {
            return;
        }

        writeBuffer.Clear();
        writeBuffer.AddRange(dirty);
        try
        {
            file.Write(clearPending, writeBuffer);
        }
        catch (SqliteException e)
        {
            // The pending changes stay marked, so the next flush tries again; said once per failing stretch.
            if (!lastWriteFailed)
            {
                log.Error($"Preference store {filePath} cannot be written ({e.Message}); changes are kept and retried.");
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

    /// <summary>Errors that mean the file's content is not a store we can read: such a file is set aside.</summary>
    private static bool IsUnreadable(SqliteException e) => e.SqliteErrorCode switch
    {
        SqliteErrorCodes.Busy or SqliteErrorCodes.Locked or SqliteErrorCodes.CantOpen or SqliteErrorCodes.ReadOnly
            or SqliteErrorCodes.Permission or SqliteErrorCodes.Full or SqliteErrorCodes.IoErr => false,
        _ => true,
    };
}
