/*
 * Opens stores whose file or folder is unusable as it stands and checks what is set aside, what is
 * restored and what the player is told. The tests prepare files through Execute or plain file
 * writes, open a SqlitePreferences on the same path, and then inspect the results with Query and
 * byte comparisons. The fake clock stands at Now, which makes the name of a set-aside file
 * predictable. Ordinary starts are covered too, because they create the backups that a later
 * recovery draws on.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>Stores that cannot be used as they are: another program's file, a read-only folder, a damaged file beside its backups.</summary>
public sealed class StoreRecoveryTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly Log log = new(echoToConsole: false);
    private readonly FakeTimeProvider clock = new(Now);

    private string DbPath => folder.File("preferences.db");

    /// <summary>
    /// The suffix is Now in UTC, 2026-03-04 05:06:07, written as 20260304T050607Z. Change the two
    /// together.
    /// </summary>
    private string BrokenPath => DbPath + ".broken-20260304T050607Z";

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("DELETE")]
    [InlineData("WAL")]
    public void Another_programs_database_is_set_aside_byte_for_byte_and_a_fresh_store_begins(string journal)
    {
        Execute(DbPath, $"PRAGMA journal_mode={journal}; CREATE TABLE cars (name TEXT); INSERT INTO cars VALUES ('Kartal');");
        // Execute has closed its unpooled connection by now. In the WAL case the last close moves
        // the log into the main file, so these bytes hold the whole database.
        byte[] original = File.ReadAllBytes(DbPath);

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.NotNull(store.RecoveryMessage);
            Assert.False(store.HasKey("name"));
            store.SetInt("fresh", 1);
        }

        Assert.Equal(original, File.ReadAllBytes(BrokenPath));
        // group_concat joins the names of all tables, so the result equals "cars" only if no
        // preference table was added to the other program's file.
        Assert.Equal("cars", Query(BrokenPath, "SELECT group_concat(name) FROM sqlite_schema WHERE type = 'table';"));
        Assert.Contains("holds no preference table", Assert.Single(log.RecentLines()), StringComparison.Ordinal);
        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log, clock);
        Assert.Equal(1, reopened.GetInt("fresh"));
    }

    [Fact]
    public void A_database_with_no_tables_yet_is_taken_as_a_store_that_was_never_written()
    {
        // Leaves a valid database without any table. The cars database above differs by holding a
        // foreign table, and that is what gets a file set aside.
        Execute(DbPath, "PRAGMA journal_mode=WAL; PRAGMA user_version = 0;");

        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

        Assert.Null(store.RecoveryMessage);
        Assert.False(File.Exists(BrokenPath));
    }

    [Fact]
    public void In_a_folder_that_cannot_be_written_the_saved_values_are_played_on_and_nothing_is_set_aside()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            store.SetInt("Para", 777);
            store.SetString("şirketİsmi", "Öz Taşımacılık");
        }

        // Taken after the first store has closed, so any backup, set-aside or journal file added
        // later shows up as a difference.
        string[] before = Directory.GetFileSystemEntries(folder.Path);
        byte[] saved = File.ReadAllBytes(DbPath);
        // The inner store is disposed before the folder becomes writable again, so closing with an
        // unsaved change is covered by the comparisons below as well.
        using (ReadOnlyFolder.Make(folder.Path))
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

            Assert.True(store.IsReadOnly, string.Join("\n", log.RecentLines()));
            Assert.Contains("changes cannot be kept", store.RecoveryMessage, StringComparison.Ordinal);
            Assert.Equal(777, store.GetInt("Para"));
            Assert.Equal("Öz Taşımacılık", store.GetString("şirketİsmi"));
            // The change lives in memory alone: GetInt returns 5, HasUnsavedChanges stays true,
            // and the file keeps 777.
            store.SetInt("Para", 5);
            var watch = Stopwatch.StartNew();
            store.Flush();
            store.Save();
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"{watch.Elapsed}");
            Assert.Equal(5, store.GetInt("Para"));
            Assert.True(store.HasUnsavedChanges);
            Assert.Contains("opened read-only", Assert.Single(log.RecentLines()), StringComparison.Ordinal);
        }

        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(saved, File.ReadAllBytes(DbPath));
    }

    [Fact]
    public void Each_start_of_a_store_that_opens_cleanly_keeps_a_copy_and_moves_the_older_ones_down()
    {
        // Run n reads n - 1, left by the run before, and run 1 reads the default 0. Values are
        // saved by Dispose here, as nothing calls Flush. Backup 1 is checked before the write
        // because the copy is made while opening, and run 1 has no earlier store to copy.
        for (int run = 1; run <= 5; run++)
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);
            Assert.Equal(run == 1 ? 0 : run - 1, store.GetInt("run"));
            Assert.Equal(run > 1, File.Exists(Backup(1)));
            store.SetInt("run", run);
        }

        // The start of run 5 copied the value 4, so the backups hold 4, 3 and 2 from newest to
        // oldest. The copy holding 1 has dropped off the end.
        Assert.Equal(["4", "3", "2"], new[] { Backup(1), Backup(2), Backup(3) }.Select(b => Query(b, "SELECT value FROM preferences WHERE key = 'run';")));
        Assert.False(File.Exists(Backup(4)));
        Assert.False(File.Exists(DbPath + ".backup-new"));
        Assert.Empty(log.RecentLines());
    }

    [Fact]
    public void A_damaged_store_is_replaced_by_the_newest_backup_that_opens_and_says_from_when()
    {
        for (int run = 1; run <= 3; run++)
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);
            store.SetInt("Para", run * 100);
        }

        // Backup 1 holds 200, backup 2 holds 100; the newest is damaged too, and the store itself.
        File.WriteAllText(Backup(1), "garbage in the newest backup");
        // The date in the recovery message comes from the backup's last write time. This one
        // differs from the clock's date, so the assertion can tell the two apart.
        File.SetLastWriteTimeUtc(Backup(2), new DateTime(2026, 2, 1, 9, 30, 0, DateTimeKind.Utc));
        byte[] backupBefore = File.ReadAllBytes(Backup(2));
        File.WriteAllText(DbPath, "garbage in the store");

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.Equal(100, store.GetInt("Para"));
            Assert.Contains("backup of 2026-02-01 09:30", store.RecoveryMessage, StringComparison.Ordinal);
            string line = Assert.Single(log.RecentLines());
            Assert.Contains(BrokenPath, line, StringComparison.Ordinal);
            Assert.Contains(Backup(2), line, StringComparison.Ordinal);
            store.SetInt("Para", 150);
        }

        Assert.Equal("garbage in the store", File.ReadAllText(BrokenPath));
        // Recovery leaves the backup in place, and the later write of 150 goes to the store file
        // alone. This has to be compared before reopening, since a clean start moves the copies
        // down.
        Assert.Equal(backupBefore, File.ReadAllBytes(Backup(2)));
        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log, clock);
        Assert.Null(reopened.RecoveryMessage);
        Assert.Equal(150, reopened.GetInt("Para"));
    }

    [Fact]
    public void When_no_backup_opens_a_fresh_store_begins()
    {
        // Two kinds of unusable backup: a file that is not SQLite at all, and a valid database
        // without a preference table. Backup 3 does not exist, so the search ends with nothing to
        // restore.
        File.WriteAllText(Backup(1), "not a database");
        Execute(Backup(2), "CREATE TABLE cars (name TEXT);");
        File.WriteAllText(DbPath, "garbage in the store");

        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

        Assert.Contains("a new game was started", store.RecoveryMessage, StringComparison.Ordinal);
        Assert.False(store.HasKey("cars"));
        Assert.Equal("not a database", File.ReadAllText(Backup(1)));
    }

    private string Backup(int number) => $"{DbPath}.backup-{number}";

    /// <summary>
    /// Runs all statements in the text over one connection and creates the database if it is
    /// missing. With pooling off the file is released on return, so tests can read or overwrite it
    /// directly.
    /// </summary>
    private static void Execute(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the first column of the first row as text, so a stored 4 comes back as "4" and no
    /// row gives an empty string. Read-only mode makes a missing file an error instead of creating
    /// it.
    /// </summary>
    private static string? Query(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
