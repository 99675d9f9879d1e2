using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tekerlek.Desktop.Running;

namespace Tekerlek.Desktop.CommandLine;

/// <summary>
/// The options of the game's command line. A bad option is one clear message on standard error and the
/// usage exit code; the run itself is handed to <see cref="run"/> with the settings read.
/// </summary>
public sealed class GameCommand
{
    private const int SmallestWindowSide = 64;

    private readonly Func<RunSettings, int> run;
    private readonly RootCommand root;
    private readonly Option<string> scene = new("--scene")
    {
        Description = "Start in the scene of this name instead of the main menu.",
        HelpName = "NAME",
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

    private readonly Option<int?> frames = new("--frames")
    {
        Description = "Quit normally after this many frames.",
        HelpName = "N",
    };

    private readonly Option<float?> fixedDt = new("--fixed-dt")
    {
        Description = "Every frame lasts this many seconds of real time (deterministic runs).",
        HelpName = "S",
    };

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

    public GameCommand(Func<RunSettings, int> run)
    {
        this.run = run;
        frames.Validators.Add(r => RequirePositive(r, Converted<int?>(r)));
        fixedDt.Validators.Add(r => RequirePositive(r, Converted<float?>(r)));
        width.Validators.Add(r => RequireAtLeast(r, Converted<int?>(r), SmallestWindowSide));
        height.Validators.Add(r => RequireAtLeast(r, Converted<int?>(r), SmallestWindowSide));
        script.Validators.Add(r =>
        {
            string? path = r.GetValueOrDefault<string>();
            if (path is not null && !File.Exists(path))
            {
                r.AddError($"Script file not found: {path}");
            }
        });

        root = new RootCommand("Tekerlek, a driving-career game.")
        {
            scene, dataDir, headless, frames, fixedDt, seed, screenshot, script, width, height, fullscreen,
        };
        root.Validators.Add(r =>
        {
            if (r.GetValue(headless) && r.GetValue(screenshot) is not null)
            {
                r.AddError("--screenshot needs a window: a headless run draws nothing.");
            }
        });
        root.SetAction(parsed => this.run(Read(parsed)));
    }

    /// <summary>Reads the arguments and runs the game, or prints help or the error.</summary>
    public int Invoke(string[] args, TextWriter output, TextWriter error)
    {
        ParseResult parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (ParseError e in parsed.Errors)
            {
                error.WriteLine(e.Message);
            }

            error.WriteLine("Run with --help to see the options.");
            return ExitCodes.UsageError;
        }

        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    /// <summary>The option's value, or null when its text is not a number (the parser reports that on its own).</summary>
    private static T? Converted<T>(OptionResult result)
    {
        try
        {
            return result.GetValueOrDefault<T>();
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }

    private static void RequirePositive<T>(OptionResult result, T? value)
        where T : struct, IComparable<T>
    {
        if (value is { } v && v.CompareTo(default) <= 0)
        {
            result.AddError($"{result.Option.Name} must be greater than 0, not {Convert.ToString(v, CultureInfo.InvariantCulture)}.");
        }
    }

    private static void RequireAtLeast(OptionResult result, int? value, int least)
    {
        if (value < least)
        {
            result.AddError($"{result.Option.Name} must be at least {least}, not {value}.");
        }
    }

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
        Width = parsed.GetValue(width),
        Height = parsed.GetValue(height),
        Fullscreen = parsed.GetValue(fullscreen),
    };
}
