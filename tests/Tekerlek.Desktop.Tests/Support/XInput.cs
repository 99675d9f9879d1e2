using System.Diagnostics;
using System.Globalization;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// Real keyboard input for a window on the test display, sent through the X server's test extension with
/// xdotool, so that it reaches the game the way a player's keys do.
/// </summary>
internal static class XInput
{
    public const string ToolPath = "/usr/bin/xdotool";
    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(15);

    public static string? Unavailable => File.Exists(ToolPath) ? null : "xdotool is not installed (apt-get install -y xdotool)";

    /// <summary>Waits for the game's window to appear and gives it the keyboard focus.</summary>
    public static void FocusGameWindow(string display)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < CommandTimeout)
        {
            if (Run(display, "search", "--sync", "--name", "^Tekerlek$", "windowfocus", "--sync") == 0)
            {
                return;
            }

            Thread.Sleep(100);
        }

        throw new TimeoutException("The game's window did not appear on the test display.");
    }

    /// <summary>
    /// Moves the real pointer to a point of the game's window (pixels from its top-left corner) and clicks the
    /// left button, holding it down as long as a hand does (the window layer keeps no queue of mouse presses,
    /// so a press and release inside one frame would not be seen).
    /// </summary>
    public static void Click(string display, int x, int y) =>
        Require(
            Run(display, "search", "--name", "^Tekerlek$", "mousemove", "--window", "%1", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.12", "mouseup", "1"),
            "click");

    /// <summary>Resizes the game's window as a player dragging its border would.</summary>
    public static void Resize(string display, int width, int height) =>
        Require(Run(display, "search", "--name", "^Tekerlek$", "windowsize", "--sync", "%1", width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture)), "windowsize");

    public static void Key(string display, string key) => Require(Run(display, "key", "--delay", "60", key), "key " + key);

    /// <summary>Types text character by character, each as the keyboard would send it.</summary>
    public static void Type(string display, string text) => Require(Run(display, "type", "--delay", "150", text), "type");

    private static void Require(int exitCode, string what)
    {
        if (exitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {what} failed with exit code {exitCode}.");
        }
    }

    private static int Run(string display, params string[] args)
    {
        var start = new ProcessStartInfo(ToolPath) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(CommandTimeout))
        {
            process.Kill();
            return -1;
        }

        return process.ExitCode;
    }
}
