namespace Tekerlek.Platform.Storage;

/// <summary>Finds the folder where the preference store and the log live.</summary>
public static class DataFolder
{
    private const string AppFolderName = "tekerlek";

    /// <summary>
    /// The folder given on the command line, else <c>$XDG_DATA_HOME/tekerlek</c>, else the platform's
    /// application-data folder plus <c>tekerlek</c>. The folder is created when it does not exist. A folder
    /// given without a name is refused (<see cref="ArgumentException"/>), never taken to mean the default.
    /// </summary>
    public static string Resolve(string? option)
    {
        string folder = Path.GetFullPath(Choose(option));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(string? option)
    {
        if (option is not null)
        {
            return string.IsNullOrWhiteSpace(option) ? throw new ArgumentException("A data folder needs a name.", nameof(option)) : option;
        }

        // The XDG rules say a relative value is to be ignored.
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppFolderName);
        }

        string appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return string.IsNullOrEmpty(appData)
            ? Path.Combine(Environment.CurrentDirectory, AppFolderName)
            : Path.Combine(appData, AppFolderName);
    }
}
