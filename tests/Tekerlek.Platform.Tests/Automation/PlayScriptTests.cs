/*
 * Checks how play scripts are turned from text into lists of commands, without running any of
 * them. Parse takes the text and a file name used in error messages, and gives each command the
 * number of the line it came from. One test covers the valid commands, others the await forms, the
 * error messages and number formats under several system languages. Commands are compared with
 * Assert.Equal, so two commands with the same contents must be equal by value.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Automation;

public sealed class PlayScriptTests
{
    [Fact]
    public void Every_command_parses_and_comments_and_blank_lines_are_skipped()
    {
        const string text = """
            # set-up
            load Garage
            wait 0.5
            frames 3
            key down LeftShift
            key tap F12   # a comment after a command
            pad axis leftx -0.5
            pad button FaceDown tap
            type "Merhaba \"dünya\" # not a comment"
            wheel -1.5
            mouse move 10 20.5
            mouse up right
            click Canvas/Store/Button3
            press AskButton
            release "Canvas/Fill Area"
            drag Joystick 40 -20 5
            touch stationary 1 100 200
            expect text Canvas/Money "$1000"
            expect active Canvas/Panel false
            expect interactable BuyButton true
            expect pref float Speed 2.5
            expect pref missing IlkKezDegil
            expect scene Garage
            expect log "loaded"
            expect position PlayerCar 1.5 0 -3.25 0.1
            print position PlayerCar
            print pref Money
            set pref string Name Ayşe

            screenshot shots/garage.png
            quit
            """;

        PlayScript script = PlayScript.Parse(text, "garage.txt");

        // Compares the whole list in order, so a skipped line that produced a command, or a wrong
        // line number, fails as well.
        Assert.Equal(
            [
                new LoadCommand(2, "Garage"),
                new WaitCommand(3, 0.5),
                new FramesCommand(4, 3),
                new KeyCommand(5, KeyAction.Down, Key.LeftShift),
                new KeyCommand(6, KeyAction.Tap, Key.F12),
                new PadAxisCommand(7, GamepadAxis.LeftX, -0.5f),
                new PadButtonCommand(8, KeyAction.Tap, GamepadButton.FaceDown),
                new TypeCommand(9, "Merhaba \"dünya\" # not a comment"),
                new WheelCommand(10, -1.5f),
                new MouseMoveCommand(11, new Vector2(10, 20.5f)),
                new MouseButtonCommand(12, false, PointerButton.Right),
                new PointerCommand(13, PointerAction.Click, "Canvas/Store/Button3"),
                new PointerCommand(14, PointerAction.Press, "AskButton"),
                new PointerCommand(15, PointerAction.Release, "Canvas/Fill Area"),
                new DragCommand(16, "Joystick", 40, -20, 5),
                new TouchCommand(17, TouchPhase.Stationary, 1, new Vector2(100, 200)),
                new ExpectTextCommand(18, "Canvas/Money", "$1000"),
                new ExpectActiveCommand(19, "Canvas/Panel", false),
                new ExpectInteractableCommand(20, "BuyButton", true),
                new ExpectPrefCommand(21, "Speed", PreferenceValue.Of(2.5f)),
                new ExpectPrefMissingCommand(22, "IlkKezDegil"),
                new ExpectSceneCommand(23, "Garage"),
                new ExpectLogCommand(24, "loaded"),
                new ExpectPositionCommand(25, "PlayerCar", new Vector3(1.5f, 0, -3.25f), 0.1f),
                new PrintCommand(26, "position", "PlayerCar"),
                new PrintCommand(27, "pref", "Money"),
                new SetPrefCommand(28, "Name", PreferenceValue.Of("Ayşe")),
                new ScreenshotCommand(30, "shots/garage.png"),
                new QuitCommand(31),
            ],
            script.Commands);
    }

    /// <summary>
    /// Each row holds a line, the expectation inside the await, and the limit in seconds. A number
    /// at the end is the limit only once the expectation has all its own arguments: in "pref int
    /// Coins 3" the 3 is the expected value and the default limit applies, while in "pref string
    /// Sheet abc 4" the 4 is left over and becomes the limit.
    /// </summary>
    public static TheoryData<string, ScriptCommand, double> Awaits => new()
    {
        { "await text Answer \"Hello\"", new ExpectTextCommand(1, "Answer", "Hello"), PlayScript.DefaultAwaitSeconds },
        { "await text Answer \"Hello\" 30", new ExpectTextCommand(1, "Answer", "Hello"), 30 },
        { "await active Panel true 2.5", new ExpectActiveCommand(1, "Panel", true), 2.5 },
        { "await scene Garage", new ExpectSceneCommand(1, "Garage"), PlayScript.DefaultAwaitSeconds },
        { "await pref string Sheet abc 4", new ExpectPrefCommand(1, "Sheet", PreferenceValue.Of("abc")), 4 },
        { "await pref int Coins 3", new ExpectPrefCommand(1, "Coins", PreferenceValue.Of(3)), PlayScript.DefaultAwaitSeconds },
        { "await pref missing Sheet 1", new ExpectPrefMissingCommand(1, "Sheet"), 1 },
    };

    [Theory]
    [MemberData(nameof(Awaits))]
    public void An_await_is_an_expectation_with_a_time_limit_of_ten_seconds_unless_given(string line, ScriptCommand expectation, double seconds) =>
        Assert.Equal([new AwaitCommand(1, expectation, seconds)], PlayScript.Parse(line, "await.txt").Commands);

    [Theory]
    [InlineData("jump 3", 1, "unknown command 'jump'")]
    [InlineData("click", 1, "expected: click PATH")]
    [InlineData("wait soon", 1, "'soon' is not a number")]
    [InlineData("wait -1", 1, "SECONDS must not be negative")]
    [InlineData("wait 86400.01", 1, "SECONDS must not be more than 86400 (a day)")]
    [InlineData("wait 1e9", 1, "SECONDS must not be more than 86400 (a day)")]
    [InlineData("wait 1e30", 1, "SECONDS must not be more than 86400 (a day)")]
    [InlineData("frames 2.5", 1, "'2.5' is not a whole number")]
    [InlineData("key down Hyper", 1, "unknown key 'Hyper'")]
    [InlineData("key down 5", 1, "unknown key '5'")]
    [InlineData("key hold A", 1, "expected: key down|up|tap KEY")]
    [InlineData("pad axis Throttle 1", 1, "unknown gamepad axis 'Throttle'")]
    [InlineData("pad axis LeftX 1.5", 1, "VALUE of LeftX must be from -1 to 1")]
    [InlineData("pad axis RightTrigger -1", 1, "VALUE of RightTrigger must be from 0 to 1")]
    [InlineData("pad axis LeftX", 1, "expected: pad axis AXIS VALUE")]
    [InlineData("pad button Turbo down", 1, "unknown gamepad button 'Turbo'")]
    [InlineData("pad button FaceUp hold", 1, "expected: pad axis AXIS VALUE")]
    [InlineData("pad shake", 1, "expected: pad axis AXIS VALUE")]
    [InlineData("type \"open", 1, "a quoted text is not closed")]
    [InlineData("mouse down thumb", 1, "expected: mouse move X Y")]
    [InlineData("drag A 10", 1, "expected: drag PATH DX DY [FRAMES]")]
    [InlineData("drag A 10 0 0", 1, "FRAMES must be at least 1")]
    [InlineData("touch begin x 1 2", 1, "'x' is not a whole number")]
    [InlineData("expect active A maybe", 1, "'maybe' is not true or false")]
    [InlineData("expect text A", 1, "expected: expect text PATH \"TEXT\"")]
    [InlineData("expect pref int Money lots", 1, "'lots' is not a whole number")]
    [InlineData("expect colour A red", 1, "expected: expect text|active|interactable|pref|scene|log|position")]
    [InlineData("set pref bool K 1", 1, "'bool' is not int, float or string")]
    [InlineData("await log \"done\"", 1, "expected: await text|active|scene|pref ... [SECONDS]")]
    [InlineData("await scene Garage 5 6", 1, "expected: await text|active|scene|pref ... [SECONDS]")]
    [InlineData("await text Label", 1, "expected: expect text PATH \"TEXT\"")]
    [InlineData("await scene Garage soon", 1, "'soon' is not a number")]
    [InlineData("await scene Garage -2", 1, "SECONDS must not be negative")]
    [InlineData("print size A", 1, "expected: print text|active|position PATH")]
    [InlineData("wait 1\n\n# fine so far\nquit now", 4, "expected: quit")]
    public void A_bad_line_is_an_error_naming_the_file_and_the_line(string text, int line, string problem)
    {
        PlayScriptException error = Assert.Throws<PlayScriptException>(() => PlayScript.Parse(text, "smoke.txt"));

        // Only the start is compared, so a row can give the first part of a longer usage text.
        Assert.StartsWith($"smoke.txt:{line}: {problem}", error.Message, StringComparison.Ordinal);
        Assert.Equal(line, error.Line);
    }

    [Fact]
    public void A_script_file_that_is_missing_is_an_IO_error()
    {
        // The new Guid makes the name unique, so no file left in the temporary folder can match
        // it.
        string path = Path.Combine(Path.GetTempPath(), $"tekerlek-missing-{Guid.NewGuid():N}.txt");

        // ThrowsAny also accepts types derived from IOException, such as FileNotFoundException,
        // where Throws would demand the exact type.
        Assert.ThrowsAny<IOException>(() => PlayScript.Load(path));
    }

    /// <summary>
    /// Turkish and Russian write decimals with a comma, so a parser that followed the current
    /// culture would misread or refuse 0.5. English is the case where both ways agree.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("ru-RU")]
    [InlineData("en-US")]
    public void Numbers_are_read_with_a_dot_whatever_the_system_language(string culture)
    {
        // Kept so that the finally block can put it back even when an assertion throws; otherwise
        // later tests on the same thread could run under the changed culture.
        CultureInfo saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // Covers a double, a pair of coordinates with a negative one, and a preference in
            // exponent form, where 1e-3 must be read as 0.001.
            PlayScript script = PlayScript.Parse("wait 0.5\nmouse move 1.5 -2.25\nset pref float Hız 1e-3\n", "numbers.txt");

            Assert.Equal(
                [new WaitCommand(1, 0.5), new MouseMoveCommand(2, new Vector2(1.5f, -2.25f)), new SetPrefCommand(3, "Hız", PreferenceValue.Of(0.001f))],
                script.Commands);
            // A comma must be refused under the Turkish and Russian settings too, not taken as a
            // decimal or a thousands separator.
            PlayScriptException error = Assert.Throws<PlayScriptException>(() => PlayScript.Parse("wait 0,5", "numbers.txt"));
            Assert.Equal("numbers.txt:1: '0,5' is not a number", error.Message);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
