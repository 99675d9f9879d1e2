/*
 * Checks how a SqlitePreferences store behaves while a second SQLite connection holds the write
 * lock on its database. The tests first flush a value, so the preferences table exists before
 * HoldWriteLock inserts into it, then change that value under the lock and look at the elapsed
 * time and HasUnsavedChanges. ReadOnDisk goes round the store and shows what has been committed to
 * the file.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>Another program holding the store's write lock must never hold up a frame, nor lose a change.</summary>
public sealed class StoreBusyTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new(echoToConsole: false);

    private string DbPath => folder.File("preferences.db");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void While_another_program_holds_the_file_frames_go_on_the_changes_wait_in_memory_and_are_written_when_it_lets_go()
    {
        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log);
        store.SetInt("Para", 100);
        store.Flush();
        var notices = new List<string>();
        store.Notice += notices.Add;

        using (SqliteConnection other = HoldWriteLock())
        {
            // The 30 flushes and the Save share one two-second budget, about 65 ms a call, so a
            // flush that sat out a long busy timeout would fail here.
            var watch = Stopwatch.StartNew();
            for (int frame = 1; frame <= 30; frame++)
            {
                store.SetInt("Para", 100 + frame);
                store.Flush();
            }

            store.Save();
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2), $"30 frames took {watch.Elapsed}");
            Assert.True(store.HasUnsavedChanges);
            // Assert.Single makes this a check on repetition as well: 31 failed writes may raise
            // one notice and log one line.
            Assert.Contains("in use by another program", Assert.Single(notices), StringComparison.Ordinal);
            Assert.Contains("is busy", Assert.Single(log.RecentLines()), StringComparison.Ordinal);
            // An open write transaction still lets readers in, and they see the last committed
            // value, 100.
            Assert.Equal("100", ReadOnDisk("Para"));
        }

        // Leaving the block closed the other connection and rolled its insert back. One flush now
        // writes the newest value, 100 + 30 = 130.
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal("130", ReadOnDisk("Para"));
        Assert.Contains("written again", log.RecentLines()[^1], StringComparison.Ordinal);
        Assert.Single(notices);
    }

    [Fact]
    public void Closing_while_the_file_is_held_waits_a_bounded_time_and_leaves_the_change_unsaved()
    {
        // Not declared with using, because Dispose is the call being timed and the store is
        // queried afterwards.
        SqlitePreferences store = SqlitePreferences.Open(DbPath, log);
        store.SetInt("Para", 1);
        store.Flush();
        using SqliteConnection other = HoldWriteLock();
        store.SetInt("Para", 2);

        var watch = Stopwatch.StartNew();
        store.Dispose();

        Assert.True(watch.Elapsed < SqlitePreferences.ClosingBusyWait + TimeSpan.FromSeconds(2), $"closing took {watch.Elapsed}");
        Assert.True(store.HasUnsavedChanges);
    }

    /// <summary>A second connection in the middle of a write, as another program holding the file would be.</summary>
    private SqliteConnection HoldWriteLock()
    {
        var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using SqliteCommand begin = connection.CreateCommand();
        // BEGIN IMMEDIATE takes the write lock at once. There is no COMMIT, so the lock lasts
        // until the caller disposes the connection, and with pooling off that really closes it.
        begin.CommandText = "BEGIN IMMEDIATE; INSERT INTO preferences (key, kind, value) VALUES ('other', 1, 1);";
        begin.ExecuteNonQuery();
        return connection;
    }

    private string? ReadOnDisk(string key)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM preferences WHERE key = $key;";
        select.Parameters.AddWithValue("$key", key);
        // A missing key makes ExecuteScalar return null, which Convert.ToString turns into an
        // empty string.
        return Convert.ToString(select.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
