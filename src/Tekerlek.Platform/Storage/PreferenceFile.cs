using Microsoft.Data.Sqlite;

namespace Tekerlek.Platform.Storage;

/// <summary>
/// The SQLite file behind the durable store: one table of key, kind and value. Keys and values always travel
/// as parameters. The commands are prepared once and reused for every write.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private const string Schema =
        "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; " +
        "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;

    private PreferenceFile(SqliteConnection connection)
    {
        this.connection = connection;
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

    /// <summary>Opens or creates the file and its table; throws <see cref="SqliteException"/> when it cannot.</summary>
    public static PreferenceFile Open(string path)
    {
        var text = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            using SqliteCommand setup = connection.CreateCommand();
            setup.CommandText = Schema;
            setup.ExecuteNonQuery();
            return new PreferenceFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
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

    /// <summary>Every stored value; rows of an unknown kind are passed over.</summary>
    public List<KeyValuePair<string, PreferenceValue>> ReadAll()
    {
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM preferences;";
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (Decode(reader) is PreferenceValue value)
            {
                rows.Add(new(reader.GetString(0), value));
            }
        }

        return rows;
    }

    /// <summary>Writes one batch of changes in a single transaction: a clear first when asked, then each key (null deletes it).</summary>
    public void Write(bool clearFirst, List<KeyValuePair<string, PreferenceValue?>> changes)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        delete.Transaction = transaction;
        deleteAll.Transaction = transaction;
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

        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private static PreferenceValue? Decode(SqliteDataReader reader)
    {
        if (reader.IsDBNull(0))
        {
            return null;
        }

        bool missing = reader.IsDBNull(2);
        return (PreferenceKind)reader.GetInt64(1) switch
        {
            PreferenceKind.Int when !missing => PreferenceValue.Of((int)reader.GetInt64(2)),

            // SQLite keeps a NaN as NULL.
            PreferenceKind.Float => PreferenceValue.Of(missing ? float.NaN : (float)reader.GetDouble(2)),
            PreferenceKind.String when !missing => PreferenceValue.Of(reader.GetString(2)),
            _ => null,
        };
    }
}
