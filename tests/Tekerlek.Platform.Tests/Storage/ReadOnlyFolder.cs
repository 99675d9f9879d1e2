/*
 * Locks a folder so that tests can see what happens when nothing in it can be written, and unlocks
 * it on disposal. Make locks, then tries a real write, and returns only if that is refused.
 * Ordinary users get changed permission bits, privileged processes the immutable flag through
 * chattr. Dispose must run before the folder can be deleted.
 */
using System.Diagnostics;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>
/// Makes a folder and the files in it impossible to change for as long as it lives. Permissions do not stop
/// the superuser (as which CI runs), so there the files and the folder are marked immutable instead.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// On a folder the execute bits allow reaching the files inside; without them the files could
    /// not even be opened for reading.
    /// </summary>
    private const UnixFileMode ReadOnlyDirectory = ReadOnlyFile | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly string folder;
    private readonly string[] files;

    private ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        // Listed once, before locking, so unlocking treats the same files. Subfolders are not
        // included.
        files = Directory.GetFiles(folder);
    }

    public static ReadOnlyFolder Make(string folder)
    {
        var made = new ReadOnlyFolder(folder);
        made.Lock(true);
        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "a folder that should refuse this");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return made;
        }

        // The write went through, so the lock has no effect here. Undo it and throw, since a test
        // relying on it would prove nothing.
        File.Delete(probe);
        made.Dispose();
        throw new InvalidOperationException($"The folder {folder} could not be made read-only on this machine.");
    }

    public void Dispose() => Lock(false);

    private void Lock(bool on)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("Read-only folders are made with Unix permissions.");
        }

        if (Environment.IsPrivilegedProcess)
        {
            // The flag on the folder stops files being added or removed; the flag on each file
            // stops its content being changed.
            Chattr(on ? "+i" : "-i", [folder, .. files]);
            return;
        }

        foreach (string file in files)
        {
            File.SetUnixFileMode(file, on ? ReadOnlyFile : ReadOnlyFile | UnixFileMode.UserWrite);
        }

        // Unlocking gives the folder mode 755 and the files 644, whatever they had before.
        File.SetUnixFileMode(folder, on ? ReadOnlyDirectory : ReadOnlyDirectory | UnixFileMode.UserWrite);
    }

    private static void Chattr(string change, string[] paths)
    {
        var start = new ProcessStartInfo("chattr") { UseShellExecute = false };
        start.ArgumentList.Add(change);
        foreach (string path in paths)
        {
            start.ArgumentList.Add(path);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("chattr did not start");
        // ExitCode may only be read once the process has ended, so the timeout is tested first;
        // running out of time counts as failure.
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"chattr {change} failed on {string.Join(' ', paths)}");
        }
    }
}
