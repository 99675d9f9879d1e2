/*
 * Declares the game's command-line options, checks what was typed and turns a valid line into the
 * RunSettings that the delegate given at construction receives. The constructor wires number
 * parsers, validators and the root action once; Invoke then parses a line and either prints its
 * errors or lets the library carry out the chosen action. Checks on a single option sit on that
 * option, while checks on a pair sit on the root command, which sees both values. Read runs only
 * after a parse without errors, so it converts values without checking them again.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Window.Icon;
using Tekerlek.Game.Content;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.CommandLine;

/// <summary>
/// The options of the game's command line. A bad option is one clear message on standard error and the
/// usage exit code; the run itself is handed to <see cref="run"/> with the settings read.
/// </summary>
public sealed class GameCommand
{
    /// <summary>
    /// Inclusive, and shared by width and height: 64 is accepted, 63 is a parse error.
    /// </summary>
    private const int SmallestWindowSide = 64;

    /// <summary>The largest side a window may be asked for; a larger one is a mistake, not a wish.</summary>
    private const int LargestWindowSide = 16384;

    /// <summary>
    /// Both ends of the range are inclusive. The help text of --fixed-dt spells out the same
    /// numbers by hand, so a change here needs one there too.
    /// </summary>
    private const float ShortestFixedFrame = 0.001f;
    private const float LongestFixedFrame = 1f;

    /// <summary>
    /// What it returns becomes the result of Invoke, and so the exit code the caller sees.
    /// </summary>
    private readonly Func<RunSettings, int> run;
    private readonly RootCommand root;
    private readonly Option<string> scene = new("--scene")
    {
        Description = "Start in the scene of this name instead of the main menu.",
        HelpName = "NAME",
    };

    private readonly Option<string> replay = new("--replay")
    {
        Description = "Play the exam run recorded in this replay file (.tkr) again.",
        HelpName = "FILE",
    };

    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Folder for the saved game (preferences.db) and the log (tekerlek.log).",
        HelpName = "DIR",
    };

    private readonly Option<bool> headless = new("--headless")
    {
        Description = "No window, no drawing, no sound; frames run as fast as they can, each counting as 1/60 s.",
    };

    /// <summary>
    /// Nullable so that leaving it out reads as null, meaning no limit; a plain int would read as 0
    /// frames.
    /// </summary>
    private readonly Option<int?> frames = new("--frames")
    {
        Description = "Quit normally after this many frames.",
        HelpName = "N",
    };

    private readonly Option<float?> fixedDt = new("--fixed-dt")
    {
        Description = "Every frame lasts this many seconds of real time, from 0.001 to 1 (deterministic runs).",
        HelpName = "S",
    };

    /// <summary>
    /// Nullable because every int, 0 and negatives included, is a valid seed; only null can say
    /// that none was given.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Seed of every random draw of the game.",
        HelpName = "N",
    };

    private readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "After the last frame, write what the window shows to this PNG file.",
        HelpName = "FILE",
    };

    private readonly Option<string> script = new("--script")
    {
        Description = "Run a play script; the exit code is 0 when every expectation held, 1 otherwise.",
        HelpName = "FILE",
    };

    private readonly Option<string> audioOut = new("--audio-out")
    {
        Description = "Record everything the game plays into this WAV file (mono, 16-bit); also in a headless run.",
        HelpName = "FILE",
    };

    /// <summary>
    /// The default factory supplies the value when the option is left out, so the setting is a
    /// plain int and needs no null case.
    /// </summary>
    private readonly Option<int> width = new("--width")
    {
        Description = "Window width in pixels.",
        HelpName = "W",
        DefaultValueFactory = _ => RunSettings.DefaultWidth,
    };

    private readonly Option<int> height = new("--height")
    {
        Description = "Window height in pixels.",
        HelpName = "H",
        DefaultValueFactory = _ => RunSettings.DefaultHeight,
    };

    private readonly Option<bool> fullscreen = new("--fullscreen")
    {
        Description = "Open the window full screen (F11 toggles it).",
    };

    private readonly Option<string> graphics = new("--graphics")
    {
        Description = "Graphics quality to start with (shadows, smooth edges, draw distance, lights, far detail); auto is low on a software renderer and high on a graphics card. Left out, the settings' choice.",
        HelpName = "auto|low|medium|high",
    };

    /// <summary>
    /// Text rather than a bool, because there are three answers: on, off, and left out, which
    /// leaves the choice to the graphics quality.
    /// </summary>
    private readonly Option<string> antialiasing = new("--antialiasing")
    {
        Description = "Draw the 3D world with four samples a pixel (on) or one (off), whatever the graphics quality; left out, as the quality says.",
        HelpName = "on|off",
    };

    /// <summary>Left out of the help: only tests and developers raise an error on purpose.</summary>
    private readonly Option<ForcedError> forceError = new("--force-error")
    {
        Description = "Raise an unexpected error after the first frame, on the frame loop or on a worker thread, to try the crash report.",
        HelpName = "frame|thread",
        Hidden = true,
    };

    /// <summary>Left out of the help: how the icon files of the download are made again after the icon changes.</summary>
    private readonly Option<string> writeIcons = new("--write-icons")
    {
        Description = "Write the icon files (PNG and Windows .ico) into this folder and exit.",
        HelpName = "DIR",
        Hidden = true,
    };

    public GameCommand(Func<RunSettings, int> run)
    {
        this.run = run;
        // The parsers are set here because each reads its own option's name for the error text,
        // and a field initializer cannot refer to another instance field. With least at 1,
        // "--frames 0" is refused with "--frames must be at least 1, not 0."
        frames.CustomParser = r => InvariantNumbers.Whole(r, frames.Name, least: 1);
        fixedDt.CustomParser = r => InvariantNumbers.Decimal(r, fixedDt.Name, ShortestFixedFrame, LongestFixedFrame);
        seed.CustomParser = r => InvariantNumbers.Whole(r, seed.Name);
        width.CustomParser = r => InvariantNumbers.Whole(r, width.Name, SmallestWindowSide, LargestWindowSide);
        height.CustomParser = r => InvariantNumbers.Whole(r, height.Name, SmallestWindowSide, LargestWindowSide);
        antialiasing.AcceptOnlyFromAmong("on", "off");
        // Read turns these words into GraphicsQuality by name, so each must match a member apart
        // from case; a word added only here would pass the parse and then throw in Read.
        graphics.AcceptOnlyFromAmong("auto", "low", "medium", "high");
        dataDir.Validators.Add(r =>
        {
            // Null means no folder was given and passes; only a value that is present but blank,
            // such as "", is refused.
            if (r.GetValueOrDefault<string>() is { } folder && string.IsNullOrWhiteSpace(folder))
            {
                r.AddError("--data-dir needs the name of a folder.");
            }
        });
        script.Validators.Add(r =>
        {
            // Checked while parsing, so a mistyped path ends with the usage exit code before any
            // run begins.
            string? path = r.GetValueOrDefault<string>();
            if (path is not null && !File.Exists(path))
            {
                r.AddError($"Script file not found: {path}");
            }
        });
        audioOut.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string>() is { } file && string.IsNullOrWhiteSpace(file))
            {
                r.AddError("--audio-out needs the name of a file.");
            }
        });

        root = new RootCommand("Tekerlek, a driving-career game.")
        {
            scene, replay, dataDir, headless, frames, fixedDt, seed, screenshot, script, audioOut, width, height, fullscreen, graphics, antialiasing, forceError, writeIcons,
        };
        // RootCommand brings its own version option; only its action is replaced. Single throws at
        // construction unless exactly one such option exists, so a change in that assumption shows
        // at once.
        root.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
        root.Validators.Add(r =>
        {
            // The headless front end has no picture to save, so the pair is refused up front
            // instead of failing after the last frame.
            if (r.GetValue(headless) && r.GetValue(screenshot) is not null)
            {
                r.AddError("--screenshot needs a window: a headless run draws nothing.");
            }

            if (r.GetValue(replay) is not null && r.GetValue(scene) is not null)
            {
                r.AddError("--replay starts in the replay: it takes no --scene.");
            }
        });
        // Writing icons takes precedence: when its folder is given, the run delegate is not called
        // and no settings are read.
        root.SetAction(parsed => parsed.GetValue(writeIcons) is { } folder ? WriteIcons(folder, parsed) : this.run(Read(parsed)));
    }

    /// <summary>Reads the arguments and runs the game, or prints help or the error.</summary>
    public int Invoke(string[] args, TextWriter output, TextWriter error)
    {
        ParseResult parsed = root.Parse(args);
        // Returning here keeps the action from running on a line with errors, and keeps the error
        // wording and exit code this class's own.
        if (parsed.Errors.Count > 0)
        {
            // One line a problem; the last one also says where the options are listed.
            for (int i = 0; i < parsed.Errors.Count; i++)
            {
                error.WriteLine(i < parsed.Errors.Count - 1 ? parsed.Errors[i].Message : $"{parsed.Errors[i].Message} Run with --help to see the options.");
            }

            return ExitCodes.UsageError;
        }

        // An error the run does not handle is the caller's to report, never a stack trace printed as exit code 1.
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Reports to the writer passed to Invoke, not straight to the console. An exception from the
    /// icon writing reaches Invoke's caller, since the library's handler is switched off.
    /// </summary>
    private static int WriteIcons(string folder, ParseResult parsed)
    {
        IconFiles.WriteInto(folder);
        parsed.InvocationConfiguration.Output.WriteLine($"Icons written into {folder}.");
        return ExitCodes.Success;
    }

    /// <summary>
    /// Options left out stay null where the setting is nullable, so later code can tell "not asked
    /// for" from a chosen value. For multisampling, "on" gives true, "off" false and a missing
    /// option null. The quality is parsed ignoring case because the accepted words are lower case:
    /// "high" matches a member spelled High.
    /// </summary>
    private RunSettings Read(ParseResult parsed) => new()
    {
        Scene = parsed.GetValue(scene),
        DataDirectory = parsed.GetValue(dataDir),
        Headless = parsed.GetValue(headless),
        Frames = parsed.GetValue(frames),
        FixedDeltaTime = parsed.GetValue(fixedDt),
        Seed = parsed.GetValue(seed),
        ScreenshotPath = parsed.GetValue(screenshot),
        ScriptPath = parsed.GetValue(script),
        ReplayPath = parsed.GetValue(replay),
        AudioOutPath = parsed.GetValue(audioOut),
        Width = parsed.GetValue(width),
        Height = parsed.GetValue(height),
        Fullscreen = parsed.GetValue(fullscreen),
        Multisampling = parsed.GetValue(antialiasing) switch
        {
            "on" => true,
            "off" => false,
            _ => null,
        },
        Graphics = parsed.GetValue(graphics) is { } quality ? Enum.Parse<GraphicsQuality>(quality, ignoreCase: true) : null,
        ForcedError = parsed.GetValue(forceError),
    };

    /// <summary><c>--version</c>: the product and its version on one line.</summary>
    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        /// <summary>
        /// Stands in for the root action when --version is given, so the game does not start.
        /// </summary>
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(GameVersion.Title);
            return ExitCodes.Success;
        }
    }
}
