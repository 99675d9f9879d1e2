using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Tekerlek.Game.Content;

namespace Tekerlek.Desktop.Running;

/// <summary>
/// The text an unexpected error leaves in the data folder for a bug report: the version, the system, the
/// last lines of the log and the error itself, in <c>crash-&lt;UTC time&gt;.txt</c>.
/// </summary>
public static class CrashReport
{
    /// <summary>How many of the log's most recent lines a report holds.</summary>
    public const int LogLines = 200;

    public const string FilePrefix = "crash-";

    /// <summary>The report's text, from the recent log lines (oldest first) and the error.</summary>
    public static string Compose(IReadOnlyList<string> recentLog, Exception error, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(recentLog);
        ArgumentNullException.ThrowIfNull(error);
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{GameVersion.Title} stopped on an unexpected error at {now.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC.");
        text.AppendLine(CultureInfo.InvariantCulture, $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.RuntimeIdentifier}.");
        text.AppendLine();
        int first = Math.Max(0, recentLog.Count - LogLines);
        text.AppendLine(CultureInfo.InvariantCulture, $"The last {recentLog.Count - first} lines of the log:");
        for (int i = first; i < recentLog.Count; i++)
        {
            text.AppendLine(recentLog[i]);
        }

        text.AppendLine();
        text.AppendLine("The error:");
        text.AppendLine(error.ToString());
        return text.ToString();
    }

    /// <summary>Writes the report into <paramref name="folder"/> under a name never used before, and returns its path.</summary>
    public static string Write(string folder, string report, DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(folder, n == 1 ? $"{FilePrefix}{stamp}.txt" : $"{FilePrefix}{stamp}-{n}.txt");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                using var writer = new StreamWriter(file, new UTF8Encoding(false));
                writer.Write(report);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another crash in the same second: the next name.
            }
        }
    }
}
