using Microsoft.Data.Sqlite;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Storage;

/// <summary>
/// The rotating copies of the store: <c>FILE.backup-1</c> (the newest) to <c>FILE.backup-3</c>. A copy is
/// written whole under a passing name and only then takes its place, so a copy cut short by a crash never
/// pushes out a good one.
/// </summary>
internal static class StoreBackups
{
    public const int Kept = 3;

    /// <summary>A backup put in the store's place, and when it was written.</summary>
    public readonly record struct Restored(string Path, DateTime WrittenUtc);

    public static string NameOf(string storePath, int number) => $"{storePath}.backup-{number}";

    /// <summary>Whether any backup file lies beside the store, whether or not it opens.</summary>
    public static bool AnyBeside(string storePath)
    {
        for (int n = 1; n <= Kept; n++)
        {
            if (File.Exists(NameOf(storePath, n)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How many values the newest backup that opens holds; null when none opens.</summary>
    public static int? NewestHeld(string storePath)
    {
        for (int n = 1; n <= Kept; n++)
        {
            if (ValuesIn(NameOf(storePath, n)) is int held)
            {
                return held;
            }
        }

        return null;
    }

    /// <summary>Writes a fresh copy of the open store as backup 1, moving the older ones down; null when done, else why not.</summary>
    public static string? Write(PreferenceFile store, string storePath)
    {
        string copy = storePath + ".backup-new";
        try
        {
            File.Delete(copy);
            store.CopyTo(copy);
            for (int n = Kept - 1; n >= 1; n--)
            {
                if (File.Exists(NameOf(storePath, n)))
                {
                    File.Move(NameOf(storePath, n), NameOf(storePath, n + 1), overwrite: true);
                }
            }

            File.Move(copy, NameOf(storePath, 1), overwrite: true);
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            TryDelete(copy);
            return e.Message;
        }
    }

    /// <summary>
    /// Copies the newest backup that opens and holds a store to <paramref name="storePath"/>, where no file is
    /// now; null when none does. The backups themselves stay as they are.
    /// </summary>
    public static Restored? RestoreNewest(string storePath, Log log)
    {
        for (int n = 1; n <= Kept; n++)
        {
            string backup = NameOf(storePath, n);
            if (ValuesIn(backup) is null)
            {
                continue;
            }

            string incoming = storePath + ".restoring";
            try
            {
                DateTime written = File.GetLastWriteTimeUtc(backup);
                File.Copy(backup, incoming, overwrite: true);
                File.Move(incoming, storePath);
                return new Restored(backup, written);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(incoming);
                log.Warning($"Backup {backup} could not be put in place of the saved game: {e.Message}");
            }
        }

        return null;
    }

    /// <summary>How many values a backup holds; null when it is missing, does not open or is no store of ours.</summary>
    private static int? ValuesIn(string backup)
    {
        if (!File.Exists(backup) || !PreferenceFile.MayBeDatabase(backup))
        {
            return null;
        }

        try
        {
            using PreferenceFile file = PreferenceFile.OpenReadOnly(backup, unchanging: true);
            if (file.ReadContent() is not (PreferenceFile.Content.Store or PreferenceFile.Content.UnmarkedStore))
            {
                return null;
            }

            // Every row is read, so that a damaged page shows here and not in play.
            return file.ReadAll().Count;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover copy is deleted before the next one is written.
        }
    }
}
