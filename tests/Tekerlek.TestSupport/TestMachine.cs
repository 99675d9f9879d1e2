namespace Tekerlek.TestSupport;

/// <summary>
/// What this machine lets a test do beyond running a plain process. Each property is the reason a test cannot
/// run here, or null when it can.
/// </summary>
public static class TestMachine
{
    public const string Unshare = "/usr/bin/unshare";
    public const string Setpriv = "/usr/bin/setpriv";

    /// <summary>The user ("nobody") a helper process runs as when it must own none of the files it meets.</summary>
    public const int OtherUser = 65534;

    public static string? NotLinux => OperatingSystem.IsLinux() ? null : "this needs Linux";

    public static string? SmallDiskUnavailable =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists(Unshare)
            ? null
            : "mounting a small disk needs Linux, the superuser and unshare";

    public static string? FullDeviceUnavailable => File.Exists("/dev/full") ? null : "the always-full device /dev/full is missing (it is a Linux file)";

    /// <summary>Why <paramref name="files"/> cannot be run as another user here, or null when they can.</summary>
    public static string? OtherUserUnavailable(params string[] files)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess || !File.Exists(Setpriv))
        {
            return "running a helper as another user needs Linux, the superuser and setpriv";
        }

        foreach (string file in files)
        {
            if (Path.IsPathRooted(file) && !OpenToOthers(file))
            {
                return $"another user cannot reach {file}";
            }
        }

        return null;
    }

    /// <summary>Whether every user may read the file and pass through each folder above it.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool OpenToOthers(string file)
    {
        if (!File.Exists(file) || !File.GetUnixFileMode(file).HasFlag(UnixFileMode.OtherRead))
        {
            return false;
        }

        for (DirectoryInfo? folder = new FileInfo(file).Directory; folder is not null; folder = folder.Parent)
        {
            if (!folder.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
            {
                return false;
            }
        }

        return true;
    }
}
