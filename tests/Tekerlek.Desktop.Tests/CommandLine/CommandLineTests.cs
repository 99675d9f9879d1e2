/*
 * Checks the game's command line from the outside: arguments go in, and the exit code, the printed
 * text and the files left behind are compared with what is expected. Two helpers feed the tests.
 * Run sends arguments through the whole program inside the test process, while ParseUnder stops
 * once the options are read and hands back the settings, under a chosen system language. Tests
 * that play frames pass a temporary data folder, where the run's log and saved preferences are
 * then looked for. One test starts the game as a separate process instead.
 */
using System.Globalization;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Tests.CommandLine;

public sealed class CommandLineTests
{
    /// <summary>
    /// Calls the program's own entry method in this process with two string writers in place of the
    /// console, so output and errors can be checked apart. The texts are read only after the run
    /// has returned its code.
    /// </summary>
    private static (int ExitCode, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = Program.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Help_names_every_option()
    {
        (int code, string output, _) = Run("--help");

        Assert.Equal(ExitCodes.Success, code);
        foreach (string option in new[]
        {
            "--scene", "--data-dir", "--headless", "--frames", "--fixed-dt", "--seed",
            "--screenshot", "--script", "--audio-out", "--width", "--height", "--fullscreen", "--graphics", "--antialiasing",
        })
        {
            // An ordinal search matches the exact spelling and case, so renaming an option breaks
            // this test until the list above is changed too.
            Assert.Contains(option, output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Version_prints_the_builds_one_version_number_and_exits_cleanly()
    {
        (int code, string output, string error) = Run("--version");

        // Written as a condition with a message, not as an equality, so that a failure shows the
        // program's error text and not just two numbers. Other tests here do the same.
        Assert.True(code == ExitCodes.Success, error);
        Assert.Equal($"Tekerlek {typeof(Program).Assembly.GetName().Version!.ToString(3)}", output.TrimEnd());
        Assert.Matches(@"^Tekerlek \d+\.\d+\.\d+$", output.TrimEnd());
        Assert.Empty(error);
    }

    [Fact]
    public void The_help_keeps_the_testing_options_to_itself()
    {
        (_, string output, _) = Run("--help");

        // Finding a public option first proves that the help was printed; the two absence checks
        // below would also pass on no output at all.
        Assert.Contains("--version", output, StringComparison.Ordinal);
        Assert.DoesNotContain("--force-error", output, StringComparison.Ordinal);
        Assert.DoesNotContain("--write-icons", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives the expected part of the message first, because the arguments are a params
    /// array and must come last. The rows sit on the edges of the rules: 0 frames is one below the
    /// minimum, and a height of 16385 is one above the maximum. With width and height both too
    /// large, the message about the width is the one required. "Low" is refused although "low" is a
    /// valid quality, so case matters.
    /// </summary>
    [Theory]
    [InlineData("Unrecognized command or argument '--bogus'", "--bogus")]
    [InlineData("--frames must be at least 1, not 0.", "--headless", "--frames", "0")]
    [InlineData("abc", "--headless", "--frames", "abc")]
    [InlineData("--fixed-dt must be a number from 0.001 to 1", "--headless", "--fixed-dt", "-0.5")]
    [InlineData("--width must be from 64 to 16384, not 10.", "--width", "10")]
    [InlineData("--width must be from 64 to 16384, not 100000.", "--width", "100000", "--height", "100000")]
    [InlineData("--height must be from 64 to 16384, not 16385.", "--height", "16385")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "shot.png")]
    [InlineData("Script file not found: no/such/script.txt", "--headless", "--script", "no/such/script.txt")]
    [InlineData("Argument 'maybe' not recognized", "--antialiasing", "maybe")]
    [InlineData("Argument 'ultra' not recognized", "--graphics", "ultra")]
    [InlineData("Argument 'Low' not recognized", "--graphics", "Low")]
    [InlineData("--version option cannot be combined with other arguments", "--version", "--headless")]
    [InlineData("--data-dir needs the name of a folder.", "--headless", "--frames", "1", "--data-dir", "")]
    [InlineData("--data-dir needs the name of a folder.", "--headless", "--frames", "1", "--data-dir", " ")]
    [InlineData("--audio-out needs the name of a file.", "--headless", "--frames", "1", "--audio-out", "")]
    public void A_bad_command_line_is_one_clear_message_and_the_usage_exit_code(string message, params string[] args)
    {
        (int code, string output, string error) = Run(args);

        Assert.Equal(ExitCodes.UsageError, code);
        Assert.Contains(message, error, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way, so an exception dumped on the user fails the
        // test even when the right message is in it.
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
        Assert.Empty(output);
    }

    /// <summary>
    /// Pairs every culture with every text, giving 33 rows. A null time means the text must be
    /// refused.
    /// </summary>
    public static TheoryData<string, string, float?> FixedFrameTimes()
    {
        var data = new TheoryData<string, string, float?>();
        // Turkish and Russian write decimals with a comma, English with a dot, so a reader that
        // followed the system language would give different answers for the same text.
        foreach (string culture in new[] { "tr-TR", "ru-RU", "en-US" })
        {
            data.Add(culture, "0.0166667", 0.0166667f);
            data.Add(culture, "0.001", 0.001f);
            data.Add(culture, "1", 1f);
            data.Add(culture, "2e-2", 0.02f);
            data.Add(culture, "0,02", null);
            // A comma is refused whichever way it could be read: as a decimal mark this would be
            // 1, which is in range, and as a thousands separator it would be 1000.
            data.Add(culture, "1,000", null);
            data.Add(culture, "Infinity", null);
            // Comparisons with NaN are false, so a check that only asks "below 0.001 or above 1"
            // would let it through.
            data.Add(culture, "NaN", null);
            // Rounds to the smallest positive float, so a test for "greater than zero" would not
            // be enough to refuse it.
            data.Add(culture, "1e-45", null);
            data.Add(culture, "0.0009", null);
            data.Add(culture, "1.5", null);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FixedFrameTimes))]
    public void The_frame_time_is_read_with_a_dot_in_every_system_language_and_only_from_a_thousandth_to_one_second(string culture, string text, float? expected)
    {
        (int code, RunSettings? settings, string error) = ParseUnder(culture, "--headless", "--fixed-dt", text);

        if (expected is { } seconds)
        {
            Assert.True(code == ExitCodes.Success, error);
            Assert.Equal(seconds, settings!.FixedDeltaTime);
        }
        else
        {
            Assert.Equal(ExitCodes.UsageError, code);
            // Null settings show that the run callback was not reached: a refused time must stop
            // the command before the game would start.
            Assert.Null(settings);
            // Exactly one non-empty line is allowed. On Windows a carriage return may stay at its
            // end after the split, which the search below tolerates.
            string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains($"--fixed-dt must be a number from 0.001 to 1 (with a dot for decimals), not '{text}'.", line, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("ru-RU")]
    [InlineData("en-US")]
    public void Whole_numbers_are_read_the_same_in_every_system_language(string culture)
    {
        (int code, RunSettings? settings, string error) = ParseUnder(culture, "--frames", "30", "--seed", "-7", "--width", "800", "--height", "600");

        Assert.True(code == ExitCodes.Success, error);
        Assert.Equal((30, -7, 800, 600), (settings!.Frames, settings.Seed, settings.Width, settings.Height));
        // Turkish groups thousands with a dot, so 1.000 could be taken for a thousand frames
        // there; it has to be a usage error in all three languages.
        Assert.Equal(ExitCodes.UsageError, ParseUnder(culture, "--frames", "1.000").ExitCode);
    }

    /// <summary>
    /// Null stands for leaving the option out, and the setting must then stay null, distinct from
    /// false, so that "not asked" and "off" can be told apart.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void Antialiasing_is_asked_for_on_or_off_or_left_to_the_renderer(string? choice, bool? multisampling)
    {
        (int code, RunSettings? settings, string error) = choice is null ? ParseUnder("en-US") : ParseUnder("en-US", "--antialiasing", choice);

        Assert.True(code == ExitCodes.Success, error);
        Assert.Equal(multisampling, settings!.Multisampling);
    }

    /// <summary>
    /// Runs under Turkish because its upper case of i is a dotted İ, which can trip code that
    /// changes the case of "medium" or "high" by the system language.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("auto", GraphicsQuality.Auto)]
    [InlineData("low", GraphicsQuality.Low)]
    [InlineData("medium", GraphicsQuality.Medium)]
    [InlineData("high", GraphicsQuality.High)]
    public void The_graphics_quality_is_one_of_four_or_left_to_the_settings(string? choice, GraphicsQuality? quality)
    {
        (int code, RunSettings? settings, string error) = choice is null ? ParseUnder("tr-TR") : ParseUnder("tr-TR", "--graphics", choice);

        Assert.True(code == ExitCodes.Success, error);
        Assert.Equal(quality, settings!.Graphics);
    }

    /// <summary>Reads a command line as a system in that language would, returning the settings the run would get.</summary>
    private static (int ExitCode, RunSettings? Settings, string Error) ParseUnder(string culture, params string[] args)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        CultureInfo savedUi = CultureInfo.CurrentUICulture;
        // Both cultures change, since one governs numbers and the other the language of messages.
        // They outlive this method on the thread, so the finally block must put them back or later
        // tests could run in the wrong language.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            RunSettings? read = null;
            using var output = new StringWriter();
            using var error = new StringWriter();
            // The callback stands where the game would run: it keeps the settings and reports
            // success, so no game starts. If the command line is refused, it is not called and the
            // settings stay null.
            int code = new GameCommand(settings =>
            {
                read = settings;
                return ExitCodes.Success;
            }).Invoke(args, output, error);
            return (code, read, error.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
            CultureInfo.CurrentUICulture = savedUi;
        }
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_scenes_there_are()
    {
        using var data = new TempFolder();

        (int code, _, string error) = Run("--headless", "--frames", "1", "--data-dir", data.Path, "--scene", "NoSuchScene");

        Assert.Equal(ExitCodes.UsageError, code);
        Assert.Contains("Unknown scene 'NoSuchScene'", error, StringComparison.Ordinal);
        // The refused name does not contain this word, so it has to come from the list of scenes
        // that exist.
        Assert.Contains("Sandbox", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_headless_run_of_some_frames_keeps_its_log_and_store_in_the_data_folder()
    {
        using var data = new TempFolder();

        (int code, _, string error) = Run("--headless", "--frames", "10", "--fixed-dt", "0.02", "--seed", "7", "--data-dir", data.Path);

        Assert.True(code == ExitCodes.Success, error);
        string log = File.ReadAllText(data.File(GameSession.LogFileName));
        Assert.StartsWith($"Tekerlek {typeof(Program).Assembly.GetName().Version!.ToString(3)} on ", log, StringComparison.Ordinal);
        Assert.Contains("Quit.", log, StringComparison.Ordinal);
        Assert.True(File.Exists(data.File(GameSession.PreferencesFileName)));
    }

    [Fact]
    public void An_unreadable_saved_game_is_set_aside_and_the_game_starts_on_a_fresh_one()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File(GameSession.PreferencesFileName), "this is not a database");

        (int code, _, string error) = Run("--headless", "--frames", "3", "--data-dir", data.Path);

        Assert.True(code == ExitCodes.Success, error);
        // The suffix after ".broken-" is left open, but exactly one such file must exist, and its
        // text must be unchanged so that the player's old data is not lost.
        string broken = Assert.Single(Directory.GetFiles(data.Path, GameSession.PreferencesFileName + ".broken-*"));
        Assert.Equal("this is not a database", File.ReadAllText(broken));
        Assert.Contains("unreadable", File.ReadAllText(data.File(GameSession.LogFileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_game_process_runs_headless_for_ten_frames_and_exits_cleanly()
    {
        using var data = new TempFolder();

        // Starts a real process, which covers the start-up and exit that the in-process helper
        // cannot show.
        GameProcess.Result result = GameProcess.Run(["--headless", "--frames", "10", "--data-dir", data.Path]);

        Assert.True(result.ExitCode == ExitCodes.Success, result.Error);
        Assert.Contains("Quit.", result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Columns are the script, its exit code, text expected in the output, and text expected in
    /// either stream. Errors carry the script's line number counted from 1: the unknown command on
    /// the second line is reported as ":2:", naming only its first word. A screenshot in a headless
    /// script is reported but still succeeds, unlike the --screenshot option, which is a usage
    /// error there.
    /// </summary>
    [Theory]
    [InlineData("wait 0.1\nexpect scene MainMenu\nprint active MainCamera\n", ExitCodes.Success, "MainCamera = true", "")]
    [InlineData("expect scene Sandbox\n", ExitCodes.ScriptFailed, "", ":1: expected")]
    [InlineData("wait 0.1\nno such command\n", ExitCodes.ScriptFailed, "", ":2: unknown command 'no'")]
    [InlineData("screenshot shot.png\n", ExitCodes.Success, "", "a headless run draws nothing")]
    [InlineData("load Sandbox\nawait text TimeLabel \"Game time 00:01\" 20\nprint text TimeLabel\n", ExitCodes.Success, "TimeLabel = Game time 00:01", "")]
    [InlineData("await scene Sandbox 0.2\n", ExitCodes.ScriptFailed, "", ":1: expected scene Sandbox, found MainMenu after 0.2 s")]
    public void A_script_sets_the_exit_code_and_says_what_went_wrong_on_which_line(string script, int exitCode, string printed, string reported)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("play.txt"), script);

        (int code, string output, string error) = Run("--headless", "--fixed-dt", "0.02", "--data-dir", data.Path, "--script", data.File("play.txt"));

        Assert.Equal(exitCode, code);
        Assert.Contains(printed, output, StringComparison.Ordinal);
        Assert.Contains(reported, output + error, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_headless_script_without_a_fixed_frame_time_waits_in_game_time()
    {
        using var data = new TempFolder();
        // The label counts whole seconds, so waiting 2.5 lands midway between 00:02 and 00:03 and
        // leaves about half a second of slack on either side. A wait that followed another clock
        // than the game's could miss it.
        File.WriteAllText(data.File("play.txt"), "load Sandbox\nwait 2.5\nexpect text TimeLabel \"Game time 00:02\"\n");

        (int code, string output, string error) = Run("--headless", "--data-dir", data.Path, "--script", data.File("play.txt"));

        Assert.True(code == ExitCodes.Success, output + error);
    }

    [Fact]
    public void A_run_cut_short_by_its_frame_count_does_not_pass_a_script_that_had_not_finished()
    {
        using var data = new TempFolder();
        // Waiting 5 seconds at 0.02 a frame takes about 250 frames, but the run below stops after
        // 3, or 0.06 seconds. The expectation is therefore never reached, and the run must fail
        // for that and not count as passed.
        File.WriteAllText(data.File("long.txt"), "wait 5\nexpect scene MainMenu\n");

        (int code, _, string error) = Run("--headless", "--fixed-dt", "0.02", "--frames", "3", "--data-dir", data.Path, "--script", data.File("long.txt"));

        Assert.Equal(ExitCodes.ScriptFailed, code);
        Assert.Contains("ended before the play script did", error, StringComparison.Ordinal);
    }
}
