/*
 * Turns the text of a play script into a list of typed commands without running them. Parse cuts
 * the text into lines, has ScriptTokenizer split each into words and gives every line that has
 * words to a fresh LineParser, which chooses a parsing method by the first word. LineParser
 * reports bad input as a plain FormatException; Parse catches it and throws a PlayScriptException
 * that adds the file name and line number. The first bad line ends the parse, so a PlayScript
 * exists only when every line was understood. The static name tables are filled once and only read
 * afterwards.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// A parsed play script: one command a line, '#' starts a comment. Screen coordinates are pixels from the
/// bottom-left corner, y up; numbers use a dot for decimals. A line that is not a command makes
/// <see cref="Parse"/> throw a <see cref="PlayScriptException"/> naming the file and the line.
/// </summary>
public sealed class PlayScript
{
    /// <summary>The longest wait a script may ask for, so that every command ends within a bounded number of frames.</summary>
    public const double LongestWaitSeconds = 24 * 60 * 60;

    /// <summary>How long an await holds out, in real seconds, when the script does not say.</summary>
    public const double DefaultAwaitSeconds = 10;

    /// <summary>
    /// Key, axis and button names match in any letter case. Command words such as "key" or "down"
    /// are compared exactly and must be lower case.
    /// </summary>
    private static readonly Dictionary<string, Key> KeysByName = BuildKeyNames();
    private static readonly Dictionary<string, GamepadAxis> PadAxesByName = BuildNames<GamepadAxis>();
    private static readonly Dictionary<string, GamepadButton> PadButtonsByName = BuildNames<GamepadButton>();

    /// <summary>
    /// Reached only from Parse, after every line has been accepted. The list is kept as it is, not
    /// copied.
    /// </summary>
    private PlayScript(string fileName, IReadOnlyList<ScriptCommand> commands)
    {
        FileName = fileName;
        Commands = commands;
    }

    /// <summary>The name failures are reported under.</summary>
    public string FileName { get; }

    /// <summary>
    /// The commands in script order. Lines without words leave no entry, so an index here is not a
    /// line number; each command is given its own line number.
    /// </summary>
    public IReadOnlyList<ScriptCommand> Commands { get; }

    /// <summary>Reads and parses a script file; a file that cannot be read is an <see cref="IOException"/>.</summary>
    public static PlayScript Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // The path doubles as the reported name, so a failure on the third line reads "path:3:
        // problem".
        return Parse(File.ReadAllText(path), path);
    }

    public static PlayScript Parse(string text, string fileName)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(fileName);
        var commands = new List<ScriptCommand>();
        // Splitting at '\n' and trimming '\r' below accepts both Unix and Windows line ends. A
        // newline at the end of the text yields one last empty line, which has no words and is
        // skipped.
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            // A null list means the line could not be split, and error then holds the reason. An
            // empty list is no failure, just a line with nothing to run.
            List<string> words = ScriptTokenizer.Split(lines[i].TrimEnd('\r'), out string? error)
                ?? throw new PlayScriptException(fileName, lineNumber, error!);
            if (words.Count == 0)
            {
                continue;
            }

            // Only FormatException gets the file and line added. A parsing method that reported
            // bad input with another exception type would lose both.
            try
            {
                commands.Add(new LineParser(lineNumber, words).Parse());
            }
            catch (FormatException e)
            {
                throw new PlayScriptException(fileName, lineNumber, e.Message);
            }
        }

        return new PlayScript(fileName, commands);
    }

    /// <summary>
    /// None is left out, so a script that names it gets "unknown key". Assigning through the
    /// indexer tolerates enum members that share a value or differ only in case, where Add would
    /// throw.
    /// </summary>
    private static Dictionary<string, Key> BuildKeyNames()
    {
        var names = new Dictionary<string, Key>(StringComparer.OrdinalIgnoreCase);
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (key != Key.None)
            {
                names[key.ToString()] = key;
            }
        }

        return names;
    }

    /// <summary>
    /// Unlike BuildKeyNames this keeps every value of the enum. The struct and Enum constraints are
    /// what Enum.GetValues&lt;T&gt; demands.
    /// </summary>
    private static Dictionary<string, T> BuildNames<T>()
        where T : struct, Enum
    {
        var names = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (T value in Enum.GetValues<T>())
        {
            names[value.ToString()] = value;
        }

        return names;
    }

    /// <summary>Reads one line's words; a problem is a <see cref="FormatException"/> saying what was expected.</summary>
    private sealed class LineParser(int line, List<string> words)
    {
        /// <summary>
        /// Safe to index: Parse skips lines without words, and ParseAwait builds a list that starts
        /// with "expect".
        /// </summary>
        private string Command => words[0];

        /// <summary>
        /// The argument count is checked before any argument is converted, so a line of the wrong
        /// length reports its usage and not a bad number. Paths, scene names and file names are
        /// taken as written; whether they exist is not checked here.
        /// </summary>
        public ScriptCommand Parse() => Command switch
        {
            "load" => new LoadCommand(line, Words("load SCENE", 1)[0]),
            "wait" => new WaitCommand(line, WaitSeconds(Words("wait SECONDS", 1)[0])),
            "frames" => new FramesCommand(line, Count(Words("frames N", 1)[0], "N")),
            "key" => ParseKey(),
            "pad" => ParsePad(),
            "type" => new TypeCommand(line, Words("type \"TEXT\"", 1)[0]),
            "wheel" => new WheelCommand(line, Number(Words("wheel DELTA", 1)[0])),
            "mouse" => ParseMouse(),
            "click" => new PointerCommand(line, PointerAction.Click, Words("click PATH", 1)[0]),
            "press" => new PointerCommand(line, PointerAction.Press, Words("press PATH", 1)[0]),
            "release" => new PointerCommand(line, PointerAction.Release, Words("release PATH", 1)[0]),
            "drag" => ParseDrag(),
            "touch" => ParseTouch(),
            "expect" => ParseExpect(),
            "await" => ParseAwait(),
            "print" => ParsePrint(),
            "set" => ParseSet(),
            "screenshot" => new ScreenshotCommand(line, Words("screenshot FILE", 1)[0]),
            "quit" => Quit(),
            _ => throw new FormatException($"unknown command '{Command}'"),
        };

        private static float NonNegative(float value, string name) =>
            value >= 0f ? value : throw new FormatException($"{name} must not be negative");

        /// <summary>
        /// Serves both the wait command and the time limit of await. Zero and 86400 pass; 86401 is
        /// refused.
        /// </summary>
        private static float WaitSeconds(string word)
        {
            float seconds = NonNegative(Number(word), "SECONDS");
            return seconds <= LongestWaitSeconds
                ? seconds
                : throw new FormatException($"SECONDS must not be more than {LongestWaitSeconds.ToString(CultureInfo.InvariantCulture)} (a day)");
        }

        /// <summary>
        /// The finite check is needed because TryParse also accepts "NaN" and "Infinity", and turns
        /// an overflow such as "1e999" into infinity. Exponents are fine ("1e3" is 1000), but "1,5"
        /// fails because group separators are not allowed.
        /// </summary>
        private static float Number(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
                ? value
                : throw new FormatException($"'{word}' is not a number");

        /// <summary>
        /// Only digits with an optional leading sign pass. "3.0" and numbers beyond the int range
        /// get the same "not a whole number" message.
        /// </summary>
        private static int Integer(string word) =>
            int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
                ? value
                : throw new FormatException($"'{word}' is not a whole number");

        /// <summary>
        /// Zero is allowed, so "frames 0" parses.
        /// </summary>
        private static int Count(string word, string name)
        {
            int value = Integer(word);
            return value >= 0 ? value : throw new FormatException($"{name} must not be negative");
        }

        private static bool Truth(string word) => word switch
        {
            "true" => true,
            "false" => false,
            _ => throw new FormatException($"'{word}' is not true or false"),
        };

        /// <summary>
        /// The kind word decides the conversion, not the look of the value: "string 5" stays text,
        /// and "float 5" becomes a float. Set and expect share this method, so the same words give
        /// the same value in both.
        /// </summary>
        private static PreferenceValue Value(string kind, string word) => kind switch
        {
            "int" => PreferenceValue.Of(Integer(word)),
            "float" => PreferenceValue.Of(Number(word)),
            "string" => PreferenceValue.Of(word),
            _ => throw new FormatException($"'{kind}' is not int, float or string"),
        };

        /// <summary>The arguments after the command word(s), exactly <paramref name="count"/> of them.</summary>
        private List<string> Words(string usage, int count, int skip = 1)
        {
            // Skip is the number of leading command words. "mouse move 3 4" has 4 words; with skip
            // 2 and count 2 it yields "3" and "4". Extra words are refused like missing ones, and
            // a line shorter than skip gives a negative difference that matches no count, so
            // GetRange stays in bounds.
            if (words.Count - skip != count)
            {
                throw new FormatException($"expected: {usage}");
            }

            return words.GetRange(skip, count);
        }

        private string Sub(string usage) => words.Count > 1 ? words[1] : throw new FormatException($"expected: {usage}");

        private QuitCommand Quit()
        {
            // Called only for its check: "quit now" is refused.
            Words("quit", 0);
            return new QuitCommand(line);
        }

        /// <summary>
        /// The caller passes its own usage, so the message shows the form of the command being
        /// read.
        /// </summary>
        private static KeyAction Action(string word, string usage) => word switch
        {
            "down" => KeyAction.Down,
            "up" => KeyAction.Up,
            "tap" => KeyAction.Tap,
            _ => throw new FormatException($"expected: {usage}"),
        };

        /// <summary>
        /// The action comes before the key here, while "pad button" takes the button first and the
        /// action after it.
        /// </summary>
        private ScriptCommand ParseKey()
        {
            const string usage = "key down|up|tap KEY";
            List<string> args = Words(usage, 2);
            KeyAction action = Action(args[0], usage);
            return KeysByName.TryGetValue(args[1], out Key key)
                ? new KeyCommand(line, action, key)
                : throw new FormatException($"unknown key '{args[1]}'");
        }

        /// <summary>pad axis AXIS VALUE (sticks from −1 to 1, triggers from 0 to 1) or pad button BUTTON down|up|tap.</summary>
        private ScriptCommand ParsePad()
        {
            const string usage = "pad axis AXIS VALUE | pad button BUTTON down|up|tap";
            switch (Sub(usage))
            {
                case "axis":
                    List<string> axisArgs = Words(usage, 2, skip: 2);
                    if (!PadAxesByName.TryGetValue(axisArgs[0], out GamepadAxis axis))
                    {
                        throw new FormatException($"unknown gamepad axis '{axisArgs[0]}'");
                    }

                    // Every axis but the two triggers may go down to -1. A value of -0.5 therefore
                    // passes for a stick, but for LeftTrigger gives "VALUE of LeftTrigger must be
                    // from 0 to 1".
                    float low = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? 0f : -1f;
                    float value = Number(axisArgs[1]);
                    return value >= low && value <= 1f
                        ? new PadAxisCommand(line, axis, value)
                        : throw new FormatException($"VALUE of {axis} must be from {low.ToString(CultureInfo.InvariantCulture)} to 1");
                case "button":
                    List<string> buttonArgs = Words(usage, 2, skip: 2);
                    KeyAction action = Action(buttonArgs[1], usage);
                    return PadButtonsByName.TryGetValue(buttonArgs[0], out GamepadButton button)
                        ? new PadButtonCommand(line, action, button)
                        : throw new FormatException($"unknown gamepad button '{buttonArgs[0]}'");
                default:
                    throw new FormatException($"expected: {usage}");
            }
        }

        private ScriptCommand ParseMouse()
        {
            const string usage = "mouse move X Y | mouse down|up left|right|middle";
            switch (Sub(usage))
            {
                case "move":
                    List<string> at = Words(usage, 2, skip: 2);
                    // Coordinates are not limited to the screen, so negative ones parse too.
                    return new MouseMoveCommand(line, new Vector2(Number(at[0]), Number(at[1])));
                case "down" or "up":
                    PointerButton button = Words(usage, 1, skip: 2)[0] switch
                    {
                        "left" => PointerButton.Left,
                        "right" => PointerButton.Right,
                        "middle" => PointerButton.Middle,
                        _ => throw new FormatException($"expected: {usage}"),
                    };
                    // The case admits just "down" and "up", so anything that is not "down" here is
                    // "up".
                    return new MouseButtonCommand(line, words[1] == "down", button);
                default:
                    throw new FormatException($"expected: {usage}");
            }
        }

        private ScriptCommand ParseDrag()
        {
            const string usage = "drag PATH DX DY [FRAMES]";
            // The word count tells whether FRAMES is there. Five words mean it is given; any other
            // length is checked against the short form, so four words pass with the default
            // frames, and three or six fail with the usage.
            List<string> args = words.Count == 5 ? Words(usage, 4) : Words(usage, 3);
            int frames = args.Count == 4 ? Integer(args[3]) : InputDriver.DefaultDragFrames;
            // InputDriver.Drag would raise a smaller number to 1; here the script gets an error
            // instead.
            if (frames < 1)
            {
                throw new FormatException("FRAMES must be at least 1");
            }

            return new DragCommand(line, args[0], Number(args[1]), Number(args[2]), frames);
        }

        private ScriptCommand ParseTouch()
        {
            const string usage = "touch begin|move|stationary|end ID X Y";
            List<string> args = Words(usage, 4);
            TouchPhase phase = args[0] switch
            {
                "begin" => TouchPhase.Began,
                "move" => TouchPhase.Moved,
                "stationary" => TouchPhase.Stationary,
                "end" => TouchPhase.Ended,
                _ => throw new FormatException($"expected: {usage}"),
            };
            // Any whole number is accepted as ID. InputDriver writes touch 0 along with the left
            // mouse button, so ID 0 is the same finger that clicks and drags use.
            return new TouchCommand(line, phase, Integer(args[1]), new Vector2(Number(args[2]), Number(args[3])));
        }

        /// <summary>
        /// Also called by ParseAwait on a rebuilt word list, so a change to the words of text,
        /// active, scene or pref must be matched by the word counts there.
        /// </summary>
        private ScriptCommand ParseExpect()
        {
            const string usage = "expect text|active|interactable|pref|scene|log|position ...";
            switch (Sub(usage))
            {
                case "text":
                    List<string> text = Words("expect text PATH \"TEXT\"", 2, skip: 2);
                    return new ExpectTextCommand(line, text[0], text[1]);
                case "active":
                    List<string> active = Words("expect active PATH true|false", 2, skip: 2);
                    return new ExpectActiveCommand(line, active[0], Truth(active[1]));
                case "interactable":
                    List<string> interactable = Words("expect interactable PATH true|false", 2, skip: 2);
                    return new ExpectInteractableCommand(line, interactable[0], Truth(interactable[1]));
                // Must stand before the plain "pref" case, which would take "missing" for a kind
                // and refuse it. Three command words precede the key, hence skip 3.
                case "pref" when words.Count > 2 && words[2] == "missing":
                    return new ExpectPrefMissingCommand(line, Words("expect pref missing KEY", 1, skip: 3)[0]);
                case "pref":
                    List<string> pref = Words("expect pref int|float|string KEY VALUE", 3, skip: 2);
                    return new ExpectPrefCommand(line, pref[1], Value(pref[0], pref[2]));
                case "scene":
                    return new ExpectSceneCommand(line, Words("expect scene NAME", 1, skip: 2)[0]);
                case "log":
                    return new ExpectLogCommand(line, Words("expect log \"SUBSTRING\"", 1, skip: 2)[0]);
                case "position":
                    const string positionUsage = "expect position PATH X Y Z [TOLERANCE]";
                    // Seven words mean a TOLERANCE is given; otherwise exactly six are required
                    // and the runner's default applies. Zero is a valid tolerance and asks for an
                    // exact match.
                    List<string> p = words.Count == 7 ? Words(positionUsage, 5, skip: 2) : Words(positionUsage, 4, skip: 2);
                    float tolerance = p.Count == 5 ? NonNegative(Number(p[4]), "TOLERANCE") : ScriptRunner.DefaultPositionTolerance;
                    return new ExpectPositionCommand(line, p[0], new Vector3(Number(p[1]), Number(p[2]), Number(p[3])), tolerance);
                default:
                    throw new FormatException($"expected: {usage}");
            }
        }

        /// <summary>An expectation of the kinds that the world outside can bring about, with an optional time limit at the end.</summary>
        private AwaitCommand ParseAwait()
        {
            const string usage = "await text|active|scene|pref ... [SECONDS]";
            // Counts the words of the expectation including "await" itself, so that a word beyond
            // them can be told to be the time limit. Interactable, log and position are refused
            // here although expect knows them.
            int expectationWords = Sub(usage) switch
            {
                "text" or "active" => 4,
                "scene" => 3,
                "pref" when words.Count > 2 && words[2] == "missing" => 4,
                "pref" => 5,
                _ => throw new FormatException($"expected: {usage}"),
            };
            // Swaps "await" for "expect" and cuts off the time limit. "await scene Menu 5" has an
            // expectation of 3 words, giving "expect scene Menu" and 5 seconds. If words are
            // missing, the list comes out short and ParseExpect reports it.
            List<string> expectation = ["expect", .. words.Skip(1).Take(expectationWords - 1)];
            // A number counts as the limit only after a complete expectation: in "await text Title
            // 5" the 5 is the awaited text, and the default limit applies.
            double seconds = words.Count == expectationWords + 1 ? WaitSeconds(words[^1]) : DefaultAwaitSeconds;
            if (words.Count > expectationWords + 1)
            {
                throw new FormatException($"expected: {usage}");
            }

            return new AwaitCommand(line, new LineParser(line, expectation).ParseExpect(), seconds);
        }

        private ScriptCommand ParsePrint()
        {
            const string usage = "print text|active|position PATH | print pref KEY";
            string what = Sub(usage);
            // The word is passed on as text, and ScriptChecks.Print switches on it with position
            // as its fallback. A new word added here needs its own arm there, or it would print a
            // position.
            return what is "text" or "active" or "position" or "pref"
                ? new PrintCommand(line, what, Words(usage, 1, skip: 2)[0])
                : throw new FormatException($"expected: {usage}");
        }

        private ScriptCommand ParseSet()
        {
            const string usage = "set pref int|float|string KEY VALUE";
            if (Sub(usage) != "pref")
            {
                throw new FormatException($"expected: {usage}");
            }

            List<string> args = Words(usage, 3, skip: 2);
            return new SetPrefCommand(line, args[1], Value(args[0], args[2]));
        }
    }
}
