/*
 * Opens SqlitePreferences on files that are foreign, read-only, damaged, emptied or missing, and
 * checks what the opening reports, which values it yields and what it leaves on disk. A test
 * prepares the files with Execute, PlayRuns or plain file writes, opens the store and, once that
 * store is disposed, inspects the files by bytes or through Query. Opening a healthy store copies
 * it to backup 1 and moves older copies down, so backups lag one run behind the store; the
 * expected numbers rest on that. The folder, log and fixed clock are shared within a test, while
 * xUnit builds a new instance for each case.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.Tests.Support;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>Stores that cannot be used as they are: another program's file, a read-only folder, a damaged file beside its backups.</summary>
public sealed class StoreRecoveryTests : IDisposable
{
    /// <summary>
    /// BrokenPath spells this same instant as 20260304T050607Z, so the two must change together.
    /// The clock stands still, which makes the name of a set-aside file predictable.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly Log log = new(echoToConsole: false);
    private readonly FakeTimeProvider clock = new(Now);

    private string DbPath => folder.File("preferences.db");

    private string BrokenPath => DbPath + ".broken-20260304T050607Z";

    /// <summary>
    /// The log is closed before the folder that held the test's files is removed.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>Databases that look like a store at a glance, and are not one.</summary>
    public static TheoryData<string, string> ForeignDatabases => new()
    {
        { "another program's table", "PRAGMA journal_mode=DELETE; CREATE TABLE cars (name TEXT); INSERT INTO cars VALUES ('Kartal');" },
        { "the same in write-ahead mode", "PRAGMA journal_mode=WAL; CREATE TABLE cars (name TEXT); INSERT INTO cars VALUES ('Kartal');" },
        { "a view of that name", "CREATE VIEW preferences AS SELECT 'Para' AS key, 1 AS kind, 500 AS value;" },
        {
            "a wider table beside another",
            "PRAGMA journal_mode=WAL; CREATE TABLE preferences (key TEXT PRIMARY KEY, kind INTEGER, value, extra); " +
            "CREATE TABLE notes (text TEXT); INSERT INTO preferences VALUES ('Para', 1, 500, 'x');"
        },
        { "nothing but a version", "PRAGMA user_version = 7;" },
        {
            "a store of a later format",
            "CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; PRAGMA user_version = 2;"
        },
    };

    [Theory]
    [MemberData(nameof(ForeignDatabases))]
    public void A_database_that_is_not_exactly_a_store_of_ours_is_set_aside_byte_for_byte_and_a_fresh_store_begins(string description, string sql)
    {
        Execute(DbPath, sql);
        // Execute has closed its unpooled connection by now, so in the write-ahead cases SQLite
        // has folded the journal into this file and the bytes are the whole database.
        byte[] original = File.ReadAllBytes(DbPath);

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.NotNull(store.RecoveryMessage);
            // Two of the foreign databases do offer a key named Para with 500, so a store that
            // read them in spite of their shape would fail here.
            Assert.False(store.HasKey("Para"), description);
            store.SetInt("fresh", 1);
        }

        Assert.Equal(original, File.ReadAllBytes(BrokenPath));
        // Single also demands that the opening logged one line and no more.
        Assert.Contains("no preference store of this game", Assert.Single(log.RecentLines()), StringComparison.Ordinal);
        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log, clock);
        // The message belongs to the opening that recovered: the fresh store now on disk is an
        // ordinary one, so the next opening has nothing to report.
        Assert.Null(reopened.RecoveryMessage);
        Assert.Equal(1, reopened.GetInt("fresh"));
    }

    /// <summary>
    /// The table has the right shape but user_version was never set, so it is SQLite's default of
    /// 0. That must count as a store of ours, unlike the versions 2 and 7 among the foreign
    /// databases.
    /// </summary>
    [Fact]
    public void A_store_written_before_stores_carried_their_format_is_ours_and_is_marked()
    {
        Execute(DbPath, "PRAGMA journal_mode=WAL; CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID; INSERT INTO preferences VALUES ('Para', 1, 640);");

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.Null(store.RecoveryMessage);
            Assert.Equal(640, store.GetInt("Para"));
        }

        Assert.Equal("1", Query(DbPath, "PRAGMA user_version;"));
        // The backup made by this opening carries the mark too, so restoring it later yields a
        // store that is already marked.
        Assert.Equal("1", Query(Backup(1), "PRAGMA user_version;"));
        Assert.Empty(log.RecentLines());
    }

    [Fact]
    public void A_database_with_no_tables_yet_is_taken_as_a_store_that_was_never_written()
    {
        // Without tables the version decides: 0 is taken as an unwritten store, while the same
        // emptiness with version 7 is set aside as foreign.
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

        // Names and bytes are recorded once the store has closed, so a later difference can only
        // come from the read-only opening.
        string[] before = Directory.GetFileSystemEntries(folder.Path);
        byte[] saved = File.ReadAllBytes(DbPath);
        using (ReadOnlyFolder.Make(folder.Path))
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

            Assert.True(store.IsReadOnly, string.Join("\n", log.RecentLines()));
            Assert.Contains("changes cannot be kept", store.RecoveryMessage, StringComparison.Ordinal);
            Assert.Equal(777, store.GetInt("Para"));
            Assert.Equal("Öz Taşımacılık", store.GetString("şirketİsmi"));
            store.SetInt("Para", 5);
            // Saving is known to be impossible here, so Flush and Save must return promptly
            // instead of waiting or retrying until the second is over.
            var watch = Stopwatch.StartNew();
            store.Flush();
            store.Save();
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"{watch.Elapsed}");
            // The change lives on in memory for this session, and HasUnsavedChanges stays true
            // because it never reached the disk.
            Assert.Equal(5, store.GetInt("Para"));
            Assert.True(store.HasUnsavedChanges);
            Assert.Contains("opened read-only", Assert.Single(log.RecentLines()), StringComparison.Ordinal);
        }

        // Compared after the read-only guard is disposed, and so after the store's own closing,
        // which must not have written or left anything either.
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(saved, File.ReadAllBytes(DbPath));
    }

    [OtherUserTheory]
    [InlineData("closed", 777)]
    [InlineData("killed with its journal", 4242)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_in_a_folder_of_another_user_is_played_on_read_only_and_left_as_it_was(string state, int saved)
    {
        // Both cases start from a cleanly closed store with 777. In the second a helper process
        // then saves 4242 and is killed, so that value has to be found with the journal still
        // lying beside the database.
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            store.SetInt("Para", 777);
        }

        if (saved != 777)
        {
            using Process child = StoreChild.Start(StoreChild.Switch, DbPath, "Para", "4242");
            // The helper prints this only after its flush, so killing it from here on cannot lose
            // the 4242.
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            child.Kill();
            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(30)), "the killed helper process did not end");
            // Guards the premise: if the kill left no journal, this case would only repeat the
            // closed one.
            Assert.True(File.Exists(DbPath + "-wal"), state);
        }

        // The folder and its files belong to this (super)user; the helper runs as one who may only read them.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // Taken before the reader runs, as contents by path, to show afterwards that it neither
        // added, removed nor altered a file.
        Dictionary<string, byte[]> before = Directory.GetFiles(folder.Path).ToDictionary(f => f, File.ReadAllBytes);
        foreach (string file in before.Keys)
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        // The reader also tries to set Para to 5 before it closes; the byte comparison below
        // proves that this change did not reach the files.
        string output = StoreChild.RunToEnd(TestMachine.Setpriv, [
            $"--reuid={TestMachine.OtherUser}", $"--regid={TestMachine.OtherUser}", "--clear-groups",
            StoreChild.Dotnet, "exec", StoreChild.AssemblyPath, StoreChild.ReaderSwitch, DbPath, "Para", "5"]);

        Assert.Equal(
            $"Para={saved}\nreadonly=True\nsaid=The saved game cannot be written here: you play on from it, but changes cannot be kept.\n",
            output);
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void Each_start_of_a_store_that_opens_cleanly_keeps_a_copy_and_moves_the_older_ones_down()
    {
        // Run n finds the n - 1 of the run before and copies it before writing its own number. Run
        // 1 has nothing to copy; after run 5 the copies hold 4, 3 and 2, and the 1 has dropped off
        // the end.
        for (int run = 1; run <= 5; run++)
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);
            Assert.Equal(run == 1 ? 0 : run - 1, store.GetInt("run"));
            Assert.Equal(run > 1, File.Exists(Backup(1)));
            store.SetInt("run", run);
        }

        Assert.Equal(["4", "3", "2"], new[] { Backup(1), Backup(2), Backup(3) }.Select(b => Query(b, "SELECT value FROM preferences WHERE key = 'run';")));
        Assert.False(File.Exists(Backup(4)));
        // No copy under this working name may remain beside the numbered ones.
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
        // The date in the recovery message is expected to be the backup file's last write time, so
        // it is pinned here.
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
            // Writing to the recovered store shows it is a working one: the 150 must survive the
            // reopening below.
            store.SetInt("Para", 150);
        }

        Assert.Equal("garbage in the store", File.ReadAllText(BrokenPath));
        // The backup is copied into place, not moved or opened as the store, so it keeps its bytes
        // even after 150 was saved.
        Assert.Equal(backupBefore, File.ReadAllBytes(Backup(2)));
        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log, clock);
        Assert.Null(reopened.RecoveryMessage);
        Assert.Equal(150, reopened.GetInt("Para"));
    }

    [Theory]
    [InlineData("emptied", "was empty")]
    [InlineData("deleted", "was missing")]
    [InlineData("emptied under its journal", "was empty")]
    public void A_save_emptied_or_deleted_beside_its_backups_comes_back_from_the_newest(string what, string said)
    {
        PlayRuns(3, run => run * 100);
        // Checks the premise: the third run saved 300, but its backup was taken at opening and
        // holds the 200 of the second. The 300 is what gets lost.
        Assert.Equal("200", Query(Backup(1), "SELECT value FROM preferences WHERE key = 'Para';"));
        File.SetLastWriteTimeUtc(Backup(1), new DateTime(2026, 2, 1, 9, 30, 0, DateTimeKind.Utc));
        switch (what)
        {
            case "emptied":
                File.WriteAllBytes(DbPath, []);
                break;
            case "deleted":
                File.Delete(DbPath);
                break;
            default:
                File.WriteAllBytes(DbPath, []);
                File.WriteAllText(DbPath + "-wal", "a journal left behind");
                break;
        }

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.Equal(200, store.GetInt("Para"));
            // A deleted file leaves nothing to set aside, so only the emptied cases name a kept
            // file.
            Assert.Equal($"The saved game {said}{(what == "deleted" ? "" : $" and was kept as {Path.GetFileName(BrokenPath)}")}; the game goes on from its backup of 2026-02-01 09:30.", store.RecoveryMessage);
            Assert.Contains(Backup(1), Assert.Single(log.RecentLines()), StringComparison.Ordinal);
        }

        Assert.Equal(what != "deleted", File.Exists(BrokenPath));
        // A leftover journal moves away together with its database; left in place it would lie
        // beside the restored store, to which it does not belong.
        Assert.Equal(what == "emptied under its journal", File.Exists(BrokenPath + "-wal"));

        // Later starts play on from there, and the played game fills the backups again.
        PlayRuns(3, _ => 200);
        Assert.All(new[] { Backup(1), Backup(2), Backup(3) }, b => Assert.Equal("200", Query(b, "SELECT value FROM preferences WHERE key = 'Para';")));
    }

    [Fact]
    public void A_new_game_beside_a_played_one_pushes_no_played_backup_out_until_it_holds_half_as_much()
    {
        // A career of 40 values in every backup, then the game is reset to a few values of a first start.
        PlayRuns(4, run => run, played: 40);
        // This opening still backs up the fourth run, so the backups hold runs 4, 3 and 2 with 40
        // values each before the reset leaves a single one.
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            store.DeleteAll();
            store.SetInt("Para", 1000);
        }

        string[] backups = [Backup(1), Backup(2), Backup(3)];
        byte[][] played = [.. backups.Select(File.ReadAllBytes)];

        PlayRuns(4, _ => 1000);

        Assert.Equal(played, backups.Select(File.ReadAllBytes));
        Assert.Contains(log.RecentLines(), line => line.Contains("under half the 40 of its newest backup", StringComparison.Ordinal));

        // Played on to half the career's size, the new game is backed up again.
        PlayRuns(1, _ => 1000, played: 20);
        // The run before was opened with one value and wrote 20. Only this opening finds those 20,
        // which is not under half of 40, so it makes a backup and moves the newest career copy
        // down to backup 2.
        PlayRuns(1, _ => 1000);
        Assert.Equal("20", Query(Backup(1), "SELECT count(*) FROM preferences;"));
        Assert.Equal(played[0], File.ReadAllBytes(Backup(2)));
    }

    /// <summary>Starts the game <paramref name="runs"/> times; each run sets Para and, if asked, that many more values.</summary>
    private void PlayRuns(int runs, Func<int, int> para, int played = 0)
    {
        for (int run = 1; run <= runs; run++)
        {
            using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);
            store.SetInt("Para", para(run));
            // Starts at 1 because Para already counts as one value: played 40 writes Para and 39
            // more, while 0 or 1 writes Para alone.
            for (int n = 1; n < played; n++)
            {
                store.SetInt($"value{n}", n);
            }
        }
    }

    [Fact]
    public void When_no_backup_opens_a_fresh_store_begins()
    {
        // The two backups fail in different ways: the first is no database at all, the second is a
        // sound database but no store.
        File.WriteAllText(Backup(1), "not a database");
        Execute(Backup(2), "CREATE TABLE cars (name TEXT);");
        File.WriteAllText(DbPath, "garbage in the store");

        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

        Assert.Contains("a new game was started", store.RecoveryMessage, StringComparison.Ordinal);
        Assert.False(store.HasKey("cars"));
        Assert.Equal("not a database", File.ReadAllText(Backup(1)));
    }

    /// <summary>
    /// Number 1 is the newest backup and higher numbers are older.
    /// </summary>
    private string Backup(int number) => $"{DbPath}.backup-{number}";

    private static void Execute(string path, string sql)
    {
        // Creates the file if it is missing. Without pooling, disposing the connection really
        // closes the file, so a test can read, overwrite or delete it straight afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Query(string path, string sql)
    {
        // Read-only mode makes a missing file an error instead of creating an empty database, so a
        // check cannot bring about the file it looks for.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        // Returns the first column of the first row as text, so an integer 200 is compared as
        // "200".
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
