using System.Diagnostics;

namespace Tekerlek.Desktop.Window.Text;

/// <summary>
/// Finds a system font that covers Latin with the Turkish letters and Cyrillic: the file named by
/// TEKERLEK_FONT, else fontconfig's choice on Linux, else the usual font files of Windows and macOS.
/// </summary>
internal static class FontLocator
{
    public const string EnvironmentVariable = "TEKERLEK_FONT";

    private static readonly TimeSpan FontConfigTimeout = TimeSpan.FromSeconds(3);

    // ğ ş ı İ and Cyrillic Ж: a font that has these has the rest of both alphabets too.
    private const string FontConfigPattern = "sans-serif:charset=11f 15f 131 130 416";

    private static readonly string[] KnownFiles =
    [
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    /// <summary>The font file to load and where it came from, or null when none was found.</summary>
    public static (string Path, string Source)? Find()
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return (fromEnvironment, EnvironmentVariable);
        }

        if (OperatingSystem.IsLinux() && AskFontConfig() is { } matched)
        {
            return (matched, "fc-match");
        }

        foreach (string file in KnownFiles)
        {
            if (File.Exists(file))
            {
                return (file, "system fonts");
            }
        }

        return null;
    }

    private static string? AskFontConfig()
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--format=%{file}");
        start.ArgumentList.Add(FontConfigPattern);
        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            Task<string> output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(FontConfigTimeout))
            {
                process.Kill();
                return null;
            }

            string file = output.Result.Trim();
            return process.ExitCode == 0 && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
