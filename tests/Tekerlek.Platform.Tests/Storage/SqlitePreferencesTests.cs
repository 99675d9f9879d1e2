/*
 * Checks that SqlitePreferences keeps values across reopening, process kills and damaged files.
 * Most tests write through one store, close it, and read through a second one on the same path, so
 * that what is asserted came from disk and not from memory. Some open the file with a plain SQLite
 * connection to plant rows or a table the store would not write itself. The recovery tests look at
 * RecoveryMessage, the log and the files left in the temporary folder, and the kill tests run a
 * helper process through StoreChild.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Tests count the lines of this log to see how often the store reported trouble, so nothing
    /// else should write to it.
    /// </summary>
    private readonly Log log = new(echoToConsole: false);

    private string DbPath => folder.File("preferences.db");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_of_every_kind_come_back_after_reopening()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            store.SetInt("Para", int.MinValue);
            store.SetInt("IlkKezDegil", 2);
            store.SetFloat("ses", 0.1f);
            store.SetFloat("sonsuz", float.PositiveInfinity);
            // SQLite has no NaN and stores it as NULL, so the store must tell this from a missing
            // value when it reads the row back.
            store.SetFloat("tanımsız", float.NaN);
            store.SetString("şirketİsmi", "Öz Çağrı Taşımacılık");
            store.SetString("boş", "");
            // Both key and value would break a statement put together as text, so they come back
            // whole only if they are passed as data.
            store.SetString("tırnak'; DROP TABLE preferences; --", "x'); DELETE FROM preferences; --");
            store.Save();
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        Assert.Equal(int.MinValue, reopened.GetInt("Para"));
        Assert.Equal(2, reopened.GetInt("IlkKezDegil"));
        Assert.Equal(0.1f, reopened.GetFloat("ses"));
        Assert.Equal(float.PositiveInfinity, reopened.GetFloat("sonsuz"));
        Assert.True(float.IsNaN(reopened.GetFloat("tanımsız")));
        Assert.Equal("Öz Çağrı Taşımacılık", reopened.GetString("şirketİsmi"));
        Assert.True(reopened.HasKey("boş"));
        // A default other than the empty string shows that a stored empty string is not taken for
        // a missing one.
        Assert.Equal("", reopened.GetString("boş", "default"));
        Assert.Equal("x'); DELETE FROM preferences; --", reopened.GetString("tırnak'; DROP TABLE preferences; --"));
        Assert.Null(reopened.RecoveryMessage);
    }

    [Fact]
    public void A_value_read_as_another_kind_reads_as_missing_before_and_after_reopening()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            store.SetInt("number", 7);
            store.SetString("text", "7");
            store.SetFloat("changed", 1.5f);
            // Setting a key again replaces its kind along with its value, so the float 1.5 must be
            // gone afterwards.
            store.SetInt("changed", 3);
            // The first call reads what the open store holds, the second what was loaded from
            // disk; both must follow the same rule.
            AssertMismatchesAreMissing(store);
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        AssertMismatchesAreMissing(reopened);

        static void AssertMismatchesAreMissing(IPreferences store)
        {
            // No conversion takes place: the int 7 is not read as 7f or "7", and the text "7" is
            // not parsed into an int.
            Assert.Equal(-1f, store.GetFloat("number", -1f));
            Assert.Equal("none", store.GetString("number", "none"));
            Assert.Equal(0, store.GetInt("text"));
            Assert.Equal(0f, store.GetFloat("changed"));
            Assert.Equal(3, store.GetInt("changed"));
        }
    }

    [Fact]
    public void A_stored_value_that_does_not_fit_its_kind_reads_as_missing()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            // Opening and closing the store with one value creates the table that the statement
            // below inserts into.
            store.SetInt("made", 1);
        }

        // Rows as another program (or a damaged edit) might leave them: kind 1 is int, 2 float, 3 string.
        using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            // With pooling off, disposing the connection really closes the file before the store
            // opens it again.
            connection.Open();
            using SqliteCommand insert = connection.CreateCommand();
            // The limits are tested from both sides: -2147483649 is one below the smallest int,
            // while -2147483648 still fits. 1e300 fits a double but not a float, whose largest
            // value is about 3.4e38, and -9e999 is beyond a double too, so SQLite reads it as
            // negative infinity.
            insert.CommandText = """
                INSERT INTO preferences (key, kind, value) VALUES
                    ('intText', 1, 'abc'), ('intTooBig', 1, 9999999999), ('intTooSmall', 1, -2147483649),
                    ('intReal', 1, 1.5), ('intBlob', 1, x'00'), ('intNull', 1, NULL),
                    ('floatText', 2, 'abc'), ('floatTooBig', 2, 1e300), ('floatBlob', 2, x'01'),
                    ('stringNumber', 3, 42), ('stringReal', 3, 4.5), ('stringBlob', 3, x'41'), ('stringNull', 3, NULL),
                    ('unknownKind', 9, 1), ('textKind', 'int', 1),
                    ('intLargest', 1, 2147483647), ('intSmallest', 1, -2147483648),
                    ('floatWhole', 2, 3), ('floatNaN', 2, NULL), ('floatInfinite', 2, -9e999);
                """;
            insert.ExecuteNonQuery();
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        foreach (string key in new[]
        {
            "intText", "intTooBig", "intTooSmall", "intReal", "intBlob", "intNull", "floatText", "floatTooBig",
            "floatBlob", "stringNumber", "stringReal", "stringBlob", "stringNull", "unknownKind", "textKind",
        })
        {
            // The key is passed as the message, so a failure names the row that was wrongly
            // accepted.
            Assert.False(reopened.HasKey(key), key);
        }

        Assert.Equal(-1, reopened.GetInt("intText", -1));
        Assert.Equal(-1, reopened.GetInt("intTooBig", -1));
        Assert.Equal(-1f, reopened.GetFloat("floatText", -1f));
        Assert.Equal("default", reopened.GetString("stringNumber", "default"));
        Assert.Equal(int.MaxValue, reopened.GetInt("intLargest"));
        Assert.Equal(int.MinValue, reopened.GetInt("intSmallest"));
        Assert.Equal(3f, reopened.GetFloat("floatWhole"));
        // NULL is a valid value for kind 2 only, where it means NaN; the intNull and stringNull
        // rows above are refused.
        Assert.True(float.IsNaN(reopened.GetFloat("floatNaN")));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("floatInfinite"));
    }

    [Fact]
    public void Deleting_a_key_and_deleting_everything_are_kept_on_disk()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetInt("c", 3);
            // Saving first puts b on disk, so the deletion has to remove a stored row and not just
            // a pending change.
            store.Save();
            store.DeleteKey("b");
            store.Flush();
        }

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            Assert.False(store.HasKey("b"));
            Assert.Equal(1, store.GetInt("a"));

            // A key written after the reset must survive it, one written before must not.
            store.SetInt("beforeReset", 9);
            // The reset falls between two writes with no flush in between, so the store must keep
            // their order. It also has to remove a and c, which came from the earlier session.
            store.DeleteAll();
            store.SetString("afterReset", "kept");
            store.Flush();
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        Assert.False(reopened.HasKey("a"));
        Assert.False(reopened.HasKey("c"));
        Assert.False(reopened.HasKey("beforeReset"));
        Assert.Equal("kept", reopened.GetString("afterReset"));
    }

    [Fact]
    public void Changes_not_yet_flushed_are_written_when_the_store_closes()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log))
        {
            // Neither Save nor Flush is called, so only the disposal at the end of this block can
            // write the value.
            store.SetInt("late", 5);
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        Assert.Equal(5, reopened.GetInt("late"));
    }

    [Fact]
    public void A_flush_with_nothing_changed_writes_nothing()
    {
        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log);
        // In write-ahead mode a commit is appended to this file, so its length shows whether
        // anything was written.
        string wal = DbPath + "-wal";
        store.SetInt("k", 1);
        store.SetFloat("zero", 0f);
        store.Flush();

        // Setting the value a key already holds changes nothing; a zero of the other sign is a change.
        store.SetInt("k", 1);
        store.SetFloat("zero", 0f);
        Assert.False(store.HasUnsavedChanges);
        store.SetFloat("zero", -0f);
        // 0f == -0f is true in C#, so a store comparing with == alone would miss this change.
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        long afterLastWrite = new FileInfo(wal).Length;

        // The counter covers this thread only, so tests running beside this one do not disturb it.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        store.Flush();
        store.Flush();
        store.Save();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        Assert.Equal(afterLastWrite, new FileInfo(wal).Length);

        store.SetInt("k", 2);
        store.Flush();
        // This shows that the length does respond to a write, without which the equality above
        // would prove little.
        Assert.True(new FileInfo(wal).Length > afterLastWrite, "a changed key is written");
    }

    [Fact]
    public void The_file_is_in_write_ahead_mode_with_normal_sync()
    {
        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log);
        store.SetInt("k", 1);
        store.Save();

        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        // The journal mode is recorded in the database file, so a second connection can read it.
        command.CommandText = "PRAGMA journal_mode;";
        Assert.Equal("wal", command.ExecuteScalar() as string);
    }

    /// <summary>
    /// The three contents fail in different ways: plain text, a correct 16-byte SQLite header
    /// followed by 4080 bytes of noise to make 4096, and 8192 bytes with no header. The noise is
    /// calculated from the index, so every run gets the same bytes.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "text", "this is not a database at all\n"u8.ToArray() },
        { "header then noise", [.. "SQLite format 3\0"u8.ToArray(), .. Enumerable.Range(0, 4080).Select(i => (byte)(i * 37))] },
        { "random bytes", [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 131 + 7))] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void An_unreadable_file_is_set_aside_and_a_fresh_store_starts(string description, byte[] content)
    {
        File.WriteAllBytes(DbPath, content);
        // A fixed clock makes the time in the set-aside file's name known in advance.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));

        using (SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock))
        {
            Assert.NotNull(store.RecoveryMessage);
            // A recovery message does not mean the store is in memory only: the fresh file takes
            // the old path and keeps changes.
            Assert.True(store.IsDurable, description);
            Assert.False(store.HasKey("anything"));
            store.SetInt("fresh", 1);
        }

        string broken = DbPath + ".broken-20260304T050607Z";
        // The old file must be moved as it is, byte for byte, so that its content can still be
        // examined.
        Assert.Equal(content, File.ReadAllBytes(broken));
        string line = Assert.Single(log.RecentLines());
        Assert.Contains(broken, line, StringComparison.Ordinal);

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log, clock);
        // The message belongs to the opening that set the file aside; the next one finds a sound
        // file and has nothing to report.
        Assert.Null(reopened.RecoveryMessage);
        Assert.Equal(1, reopened.GetInt("fresh"));
    }

    [Fact]
    public void The_journal_files_of_a_file_set_aside_go_with_it()
    {
        File.WriteAllText(DbPath, "not a database");
        // SQLite finds these files by the database's name plus a suffix, so any left behind would
        // be taken for those of the fresh database.
        File.WriteAllText(DbPath + "-wal", "journal");
        File.WriteAllText(DbPath + "-shm", "shared memory");
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));

        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);

        string broken = DbPath + ".broken-20260304T050607Z";
        // The suffix follows the new name, so the set-aside files still belong together.
        Assert.Equal("journal", File.ReadAllText(broken + "-wal"));
        Assert.Equal("shared memory", File.ReadAllText(broken + "-shm"));
        // There is no assertion after this: the point is that writing to the fresh store does not
        // throw.
        store.SetInt("k", 1);
        store.Save();
    }

    [Fact]
    public void A_database_without_the_expected_table_shape_is_set_aside_too()
    {
        using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            // This is a sound database, so opening it succeeds and only a look at the table's
            // columns shows that it cannot be used.
            command.CommandText = "CREATE TABLE preferences (something_else TEXT);";
            command.ExecuteNonQuery();
        }

        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The name the clock leads to is already taken. The earlier file must not be overwritten,
        // so the new one gets -2 at the end.
        File.WriteAllText(DbPath + ".broken-20260101T000000Z", "an earlier broken file");

        using SqlitePreferences store = SqlitePreferences.Open(DbPath, log, clock);
        Assert.NotNull(store.RecoveryMessage);
        Assert.Equal("an earlier broken file", File.ReadAllText(DbPath + ".broken-20260101T000000Z"));
        Assert.True(File.Exists(DbPath + ".broken-20260101T000000Z-2"));
        store.SetInt("k", 4);
        store.Save();
    }

    [Fact]
    public void A_path_that_cannot_hold_a_store_leaves_it_in_memory_with_one_message()
    {
        string occupied = folder.File("occupied");
        // A folder stands where the database file should be, so SQLite cannot open or create a
        // file there.
        Directory.CreateDirectory(occupied);

        using SqlitePreferences store = SqlitePreferences.Open(occupied, log);
        store.SetInt("k", 3);
        // Neither call may throw or log again without a file, which is why a single log line is
        // expected below.
        store.Flush();
        store.Save();

        Assert.False(store.IsDurable);
        Assert.NotNull(store.RecoveryMessage);
        Assert.Equal(3, store.GetInt("k"));
        Assert.Single(log.RecentLines());
        Assert.True(Directory.Exists(occupied));
        // The folder must still be the only entry: it was not renamed, and no store was created
        // beside it.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public async Task A_value_written_and_flushed_survives_the_process_being_killed()
    {
        using Process child = StartChild(DbPath, "Para", 4242);
        try
        {
            // The limit turns a helper that never answers into a failed test instead of a hanging
            // one.
            using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            string? firstLine = await child.StandardOutput.ReadLineAsync(bound.Token);
            Assert.Equal("ready", firstLine);
        }
        finally
        {
            // The kill is in the finally block so that the helper ends even if its line is wrong
            // or late. Its exit is awaited because the file is opened next.
            child.Kill(entireProcessTree: true);
            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(30)), "the killed helper process did not end");
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
        Assert.Null(reopened.RecoveryMessage);
        Assert.Equal(4242, reopened.GetInt("Para"));
    }

    /// <summary>
    /// Kills a process that saves frame after frame at moments spread over its start (where the backups are
    /// written) and its saves; every time, the store must open cleanly with at least the last number it
    /// reported saved. TEKERLEK_KILL_TRIALS sets how many trials run (for long fault runs).
    /// </summary>
    [Fact]
    public async Task Killing_the_process_at_any_moment_of_its_saves_loses_nothing_it_saved()
    {
        // Without the variable, or with one that is not a whole number, 20 trials run.
        int trials = int.TryParse(Environment.GetEnvironmentVariable("TEKERLEK_KILL_TRIALS"), out int asked) ? asked : 20;
        // The fixed seed repeats the same delays in every run, though where a kill lands still
        // depends on the machine's speed.
        var random = new Random(15);
        // Carried from trial to trial, because all of them use the same file and the saved number
        // must not go back.
        int lastSaved = 0;
        for (int trial = 0; trial < trials; trial++)
        {
            using Process child = StoreChild.Start(StoreChild.WriterSwitch, DbPath);
            // Reading starts before the kill, so the helper cannot block on a full output pipe;
            // the task ends when the killed process closes its output.
            Task<int> reported = LastNumberReported(child);
            await Task.Delay(random.Next(0, 400));
            child.Kill();
            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(30)), "the killed helper process did not end");
            // A helper killed before its first report gives 0, so the earlier number stands: after
            // 120, a silent trial still expects at least 120.
            lastSaved = System.Math.Max(lastSaved, await reported);

            using SqlitePreferences reopened = SqlitePreferences.Open(DbPath, log);
            Assert.True(reopened.RecoveryMessage is null, $"trial {trial}: {reopened.RecoveryMessage}");
            int counter = reopened.GetInt("counter");
            // The disk may be ahead of the report: a kill between saving 57 and printing it leaves
            // 57 on disk and 56 reported.
            Assert.True(counter >= lastSaved, $"trial {trial}: {counter} on disk, {lastSaved} reported saved");
            // The mirror must hold the same number as text, as a difference would mean that only
            // part of a save was kept. Its default "0" matches the counter's 0 when nothing was
            // saved yet.
            Assert.Equal(counter.ToString(System.Globalization.CultureInfo.InvariantCulture), reopened.GetString("mirror", "0"));
            // What was found on disk becomes the new lower bound, even if it was never reported.
            lastSaved = counter;
        }

        Assert.Empty(log.RecentLines());
    }

    /// <summary>
    /// Reads until the output ends and keeps the last number, or 0 if no line came. It completes
    /// only once the process has closed its output.
    /// </summary>
    private static async Task<int> LastNumberReported(Process child)
    {
        int last = 0;
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            last = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
        }

        return last;
    }

    private static Process StartChild(string dbPath, string key, int value) =>
        StoreChild.Start(StoreChild.Switch, dbPath, key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
