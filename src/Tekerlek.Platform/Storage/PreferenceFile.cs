using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tekerlek.Platform.Storage;

/// <summary>
/// The SQLite file behind the durable store: one table of key, kind and value. Keys, values and file names
/// always travel as parameters. The commands are prepared once and reused for every write.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>Reads the schema, so that a file that cannot be read fails on opening, not on first use.</summary>
    private const string FirstRead = "SELECT count(*) FROM sqlite_schema;";

    /// <summary>The one table of a store, as SQLite keeps its definition.</summary>
    private const string TableDefinition =
        "CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    /// <summary>The store's format, kept in the file's user version. Stores written before it was marked have 0.</summary>
    private const long FormatVersion = 1;

    /// <summary>
    /// The journal is checkpointed once it holds this many pages and cut back to the byte limit after that, so
    /// it never takes much of a nearly full disk.
    /// </summary>
    private const int JournalPages = 128;

    private const int JournalBytes = JournalPages * 4096;

    private static readonly string Setup =
        $"PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA wal_autocheckpoint={JournalPages}; PRAGMA journal_size_limit={JournalBytes};";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;

    private PreferenceFile(SqliteConnection connection, bool isReadOnly)
    {
        this.connection = connection;
        IsReadOnly = isReadOnly;
        upsert = connection.CreateCommand();
        upsert.CommandText =
            "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        upsertValue = upsert.Parameters.AddWithValue("$value", DBNull.Value);
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM preferences WHERE key = $key;";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM preferences;";
    }

    /// <summary>What a database file holds, as far as the store is concerned.</summary>
    public enum Content
    {
        /// <summary>Nothing at all, not even a version: a store that was never written, ours to begin.</summary>
        Nothing,

        /// <summary>The preference table and nothing else, marked with the store's format.</summary>
        Store,

        /// <summary>The preference table and nothing else, written before stores were marked with their format.</summary>
        UnmarkedStore,

        /// <summary>Anything else: another program's tables or views, a table of another shape, another version.</summary>
        Foreign,
    }

    /// <summary>Opened without write access: nothing can be written through it.</summary>
    public bool IsReadOnly { get; }

    /// <summary>
    /// Opens or creates the file and its table, and marks a store of an earlier build with its format; throws
    /// <see cref="SqliteException"/> when it cannot, and before changing anything when the file is not a store.
    /// </summary>
    /// <remarks>A file that cannot be written is opened for reading by SQLite itself; <see cref="IsReadOnly"/> says so.</remarks>
    public static PreferenceFile Open(string path)
    {
        PreferenceFile file = Connect(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }, FirstRead, isReadOnly: false);
        try
        {
            Content content = file.ReadContent();
            if (content == Content.Foreign)
            {
                throw new SqliteException($"{path} holds no preference store of this game", SqliteErrorCodes.NotADatabase);
            }

            file.Execute(Setup);
            if (content == Content.Nothing)
            {
                file.Execute($"BEGIN IMMEDIATE; {TableDefinition}; PRAGMA user_version={FormatVersion}; COMMIT;");
            }
            else if (content == Content.UnmarkedStore && !file.IsReadOnly)
            {
                // Marked when it can be; while another program holds the file it is marked at a later start.
                raw.sqlite3_exec(file.connection.Handle, $"PRAGMA user_version={FormatVersion};");
            }

            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens an existing file for reading only, changing nothing in it. A file in a folder that cannot be written
    /// has no room for the shared-memory file SQLite reads through; it is then read as a file nobody changes.
    /// </summary>
    public static PreferenceFile OpenReadOnly(string path, bool unchanging = false)
    {
        if (!unchanging)
        {
            try
            {
                return Connect(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }, FirstRead, isReadOnly: true);
            }
            catch (SqliteException e) when (e.SqliteErrorCode is SqliteErrorCodes.CantOpen or SqliteErrorCodes.ReadOnly
                or SqliteErrorCodes.IoErr or SqliteErrorCodes.Full)
            {
                // No shared-memory file could be made (a folder that cannot be written, a full disk): read below
                // as a file nobody changes.
            }
        }

        string uri = "file:" + path.Replace("%", "%25", StringComparison.Ordinal).Replace("?", "%3F", StringComparison.Ordinal)
            .Replace("#", "%23", StringComparison.Ordinal) + "?immutable=1";
        return Connect(new SqliteConnectionStringBuilder { DataSource = uri, Mode = SqliteOpenMode.ReadOnly, Pooling = false }, FirstRead, isReadOnly: true);
    }

    /// <summary>
    /// False for a file that exists with content that is not an SQLite database. Such a file is set aside before
    /// SQLite opens it, so that SQLite does not tidy away a journal file lying beside it.
    /// </summary>
    public static bool MayBeDatabase(string path)
    {
        ReadOnlySpan<byte> header = "SQLite format 3\0"u8;
        Span<byte> start = stackalloc byte[16];
        try
        {
            using FileStream stream = new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            int read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
            return read == 0 || (read == header.Length && start.SequenceEqual(header));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing file is made new; one that cannot be read is for SQLite to report.
            return true;
        }
    }

    /// <summary>
    /// Whether the file holds exactly a store of ours (its one table, defined as we define it, and our format),
    /// nothing yet, or something else.
    /// </summary>
    public Content ReadContent()
    {
        using SqliteCommand schema = connection.CreateCommand();
        schema.CommandText =
            "SELECT count(*), sum(type = 'table' AND name = 'preferences' AND sql = $definition), " +
            "(SELECT user_version FROM pragma_user_version) FROM sqlite_schema;";
        schema.Parameters.AddWithValue("$definition", TableDefinition);
        using SqliteDataReader row = schema.ExecuteReader();
        row.Read();
        long objects = row.GetInt64(0);
        long version = row.GetInt64(2);
        return (objects, objects == 1 && row.GetInt64(1) == 1, version) switch
        {
            (0, _, 0) => Content.Nothing,
            (1, true, FormatVersion) => Content.Store,
            (1, true, 0) => Content.UnmarkedStore,
            _ => Content.Foreign,
        };
    }

    /// <summary>Writes the journal's changes into the file and empties the journal, giving its room back; false when that cannot be done now.</summary>
    public bool EmptyJournal() => raw.sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE);") == raw.SQLITE_OK;

    /// <summary>Every stored value; rows of an unknown kind, or with a value that does not fit their kind, are passed over.</summary>
    public List<KeyValuePair<string, PreferenceValue>> ReadAll()
    {
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM preferences;";
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (!reader.IsDBNull(0) && Decode(reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetValue(2)) is PreferenceValue value)
            {
                rows.Add(new(reader.GetString(0), value));
            }
        }

        return rows;
    }

    /// <summary>
    /// Writes one batch of changes in a single transaction: a clear first when asked, then each key (null deletes
    /// it). Waits at most <paramref name="busyWait"/> for another program's hold on the file; throws a
    /// <see cref="SqliteException"/> (busy, full, ...) when the batch cannot be written, leaving the file as it was.
    /// </summary>
    public void Write(bool clearFirst, List<KeyValuePair<string, PreferenceValue?>> changes, TimeSpan busyWait)
    {
        // The driver's own wait for a busy file is whole seconds long; SQLite's is set here, and the write
        // lock is taken first, so nothing after it waits.
        raw.sqlite3_busy_timeout(connection.Handle, (int)busyWait.TotalMilliseconds);
        Execute("BEGIN IMMEDIATE;");
        try
        {
            if (clearFirst)
            {
                deleteAll.ExecuteNonQuery();
            }

            foreach ((string key, PreferenceValue? change) in changes)
            {
                if (change is PreferenceValue value)
                {
                    upsertKey.Value = key;
                    upsertKind.Value = (int)value.Kind;
                    upsertValue.Value = value.Kind switch
                    {
                        PreferenceKind.Int => value.Int,
                        PreferenceKind.Float when float.IsNaN(value.Float) => DBNull.Value,
                        PreferenceKind.Float => (double)value.Float,
                        _ => value.Text ?? "",
                    };
                    upsert.ExecuteNonQuery();
                }
                else
                {
                    deleteKey.Value = key;
                    delete.ExecuteNonQuery();
                }
            }

            Execute("COMMIT;");
        }
        catch (SqliteException)
        {
            raw.sqlite3_exec(connection.Handle, "ROLLBACK;");
            throw;
        }
    }

    /// <summary>Writes a consistent copy of the whole file to <paramref name="path"/>, which must not exist.</summary>
    public void CopyTo(string path)
    {
        using SqliteCommand vacuum = connection.CreateCommand();
        vacuum.CommandText = "VACUUM INTO $path;";
        vacuum.Parameters.AddWithValue("$path", path);
        vacuum.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private static PreferenceFile Connect(SqliteConnectionStringBuilder settings, string setup, bool isReadOnly)
    {
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using (SqliteCommand command = connection.CreateCommand())
            {
                command.CommandText = setup;
                command.ExecuteNonQuery();
            }

            return new PreferenceFile(connection, isReadOnly || raw.sqlite3_db_readonly(connection.Handle, "main") == 1);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A stored value as its kind, or null when it does not fit it: an integer out of range, text or a blob
    /// where a number belongs, a number where text belongs. SQLite keeps a NaN as NULL.
    /// </summary>
    private static PreferenceValue? Decode(long kind, object? stored) => ((PreferenceKind)kind, stored) switch
    {
        (PreferenceKind.Int, long n) when n is >= int.MinValue and <= int.MaxValue => PreferenceValue.Of((int)n),
        (PreferenceKind.Float, null) => PreferenceValue.Of(float.NaN),
        (PreferenceKind.Float, double d) when float.IsFinite((float)d) || !double.IsFinite(d) => PreferenceValue.Of((float)d),
        (PreferenceKind.Float, long n) => PreferenceValue.Of((float)n),
        (PreferenceKind.String, string text) => PreferenceValue.Of(text),
        _ => null,
    };

    private void Execute(string sql)
    {
        int result = raw.sqlite3_exec(connection.Handle, sql);
        if (result != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
        }
    }
}
