/*
 * Takes one run from parsed settings to an exit code. Run first checks what can fail cheaply (the
 * scene name, the play script, the data folder), telling those failures on the error writer
 * because no log exists yet; then it opens the log and the crash guard and hands over to Play.
 * Play builds the frontend, the optional sound recording, the store and the host, in that order,
 * and drives RunFrames until something ends the loop. The exit code then passes through the script
 * check, the screenshot and the save check; the last two replace it only while it is still
 * Success.
 */
using System.Runtime.InteropServices;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Headless;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Game.Content;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Desktop.Running;

/// <summary>One run of the game: the log, the store, the host and the frontend, and the frame loop until it ends.</summary>
public static class GameSession
{
    public const string LogFileName = "tekerlek.log";
    public const string PreferencesFileName = "preferences.db";

    public static int Run(RunSettings settings, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        SceneRegistry scenes = BuildList.Create();
        string startScene = settings.Scene ?? BuildList.StartScene;
        // Checked even when a replay is asked for, although Play then starts the replay scene
        // instead of this one.
        if (scenes.IndexOf(startScene) < 0)
        {
            error.WriteLine($"Unknown scene '{startScene}'. The scenes are: {string.Join(", ", scenes.Scenes.Select(s => s.Name))}.");
            return ExitCodes.UsageError;
        }

        PlayScript? script = null;
        if (settings.ScriptPath is { } scriptPath)
        {
            try
            {
                script = PlayScript.Load(scriptPath);
            }
            catch (Exception e) when (e is PlayScriptException or IOException or UnauthorizedAccessException)
            {
                error.WriteLine(e.Message);
                return ExitCodes.ScriptFailed;
            }
        }

        string dataDirectory;
        try
        {
            dataDirectory = DataFolder.Resolve(settings.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"The data folder cannot be used: {e.Message}");
            return ExitCodes.UsageError;
        }

        // The log is declared before the crash guard, so it is disposed after it: the guard can
        // still read the recent lines and flush them while it reports.
        using var log = new Log();
        log.OpenFile(Path.Combine(dataDirectory, LogFileName));
        log.Info($"{GameVersion.Title} on {RuntimeInformation.OSDescription} ({RuntimeInformation.RuntimeIdentifier}), {RuntimeInformation.FrameworkDescription}.");
        using var crashes = new CrashGuard(dataDirectory, log, error);
        try
        {
            return Play(settings, scenes, startScene, script, dataDirectory, log, output, error);
        }
        catch (Exception e)
        {
            // The host, when it was made, has already saved the game on its way out.
            return crashes.Report(e);
        }
    }

    private static int Play(RunSettings settings, SceneRegistry scenes, string startScene, PlayScript? script, string dataDirectory, Log log, TextWriter output, TextWriter error)
    {
        // Set only by the window branch. A headless run always has a frontend, so a null one below
        // means the window failed.
        string? windowError = null;
        using IFrontend? frontend = settings.Headless ? new HeadlessFrontend() : WindowFrontend.TryOpen(settings, log, out windowError);
        if (frontend is null)
        {
            error.WriteLine($"No window could be opened ({windowError}); --headless runs without one.");
            return ExitCodes.NoWindow;
        }

        // Closed after the host, so the file holds the run's last frame and its header the full length.
        using WavWriter? recording = OpenRecording(settings.AudioOutPath, error, out bool recordingFailed);
        if (recordingFailed)
        {
            return ExitCodes.UsageError;
        }

        // The host owns the store from here on: it saves it at quit and disposes it.
        SqlitePreferences store = SqlitePreferences.Open(Path.Combine(dataDirectory, PreferencesFileName), log);
        // Declared outside the host's block because the save check after that block still needs
        // it.
        int exitCode;
        using (var host = new Host(new HostOptions
        {
            Scenes = scenes,
            Log = log,
            Preferences = store,
            Seed = settings.Seed,
            DataDirectory = dataDirectory,
            PicturesDirectory = settings.DataDirectory is null ? PicturesFolder.Path() : Path.Combine(dataDirectory, "Pictures"),
        }))
        {
            // Opening the store happens before there is a host to show toasts, so what it had to
            // say about recovery is kept in the store and shown here.
            if (store.RecoveryMessage is { } recovery)
            {
                host.Toasts.Show(recovery, isLong: true);
            }

            store.Notice += text => host.Toasts.Show(text, isLong: true);

            frontend.Attach(host);
            GameAudio.Attach(host, frontend, recording);
            // The replay is chosen before the host starts, since the scene started below depends
            // on it. A refused one leaves through the using blocks, so the host is disposed
            // without having run a frame.
            if (settings.ReplayPath is { } replayPath && !ExamReplays.Of(host).Choose(replayPath))
            {
                return ExitCodes.UsageError;
            }

            ScriptRunner? runner = script is null ? null : StartScript(host, frontend, script, output);
            host.Start(settings.ReplayPath is null ? startScene : ExamReplayScene.SceneName);
            exitCode = RunFrames(host, frontend, settings, runner);
            // The player closing the window or the frame limit can end the loop first. This
            // overrides the runner's own code, so a script cut short never counts as passed.
            if (runner is { IsFinished: false })
            {
                error.WriteLine("The run ended before the play script did.");
                exitCode = ExitCodes.ScriptFailed;
            }

            // Taken while the frontend still holds the last drawn frame.
            exitCode = WriteScreenshot(frontend, settings, error, exitCode);
        }

        // Asked only after the host's block has ended, because the host makes its last save on the
        // way out.
        return ReportUnsaved(store, error, exitCode);
    }

    /// <summary>
    /// Null has two meanings, no recording asked for and a file that could not be made; the failed
    /// flag tells them apart.
    /// </summary>
    private static WavWriter? OpenRecording(string? path, TextWriter error, out bool failed)
    {
        failed = false;
        if (path is null)
        {
            return null;
        }

        try
        {
            return WavWriter.Create(path, AudioMixer.DefaultSampleRate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"The sound cannot be recorded into {path}: {e.Message}");
            failed = true;
            return null;
        }
    }

    /// <summary>A last save that failed is said on standard error and in the exit code: the player's progress is at stake.</summary>
    private static int ReportUnsaved(SqlitePreferences store, TextWriter error, int exitCode)
    {
        if (!store.HasUnsavedChanges)
        {
            return exitCode;
        }

        error.WriteLine("The game could not be saved: the changes of this run were not written (see the log).");
        // An earlier failure keeps its code: 0 becomes 5, but a failed script's 1 stays 1.
        return exitCode == ExitCodes.Success ? ExitCodes.SaveFailed : exitCode;
    }

    /// <summary>
    /// Turns the player's input off before the first frame, so that only the script drives the
    /// game. The callback gives the runner null for a written screenshot, or the reason it was not.
    /// </summary>
    private static ScriptRunner StartScript(Host host, IFrontend frontend, PlayScript script, TextWriter output)
    {
        frontend.ReadsPlayerInput = false;
        return new ScriptRunner(host, script, output, path => frontend.TrySaveScreenshot(path, out string why) ? null : why);
    }

    private static int RunFrames(Host host, IFrontend frontend, RunSettings settings, ScriptRunner? runner)
    {
        long frames = 0;
        while (host.IsRunning)
        {
            if (frontend.CloseRequested)
            {
                // The loop does not stop here: this pass still runs its frame, and the condition
                // at the top is read again after it.
                host.Quit();
            }

            // Called even with a fixed time step, because it also writes the frame's input into
            // the host.
            float realSeconds = frontend.BeginFrame();
            host.RunFrame(settings.FixedDeltaTime ?? realSeconds);
            frames++;
            if (frames == 1)
            {
                Raise(settings.ForcedError);
            }

            // Tested after the frame, so a limit of 1 runs one frame, and so does a limit of 0.
            if (frames >= settings.Frames || runner is { IsFinished: true })
            {
                break;
            }
        }

        return runner?.ExitCode ?? ExitCodes.Success;
    }

    private static void Raise(ForcedError forced)
    {
        const string Message = "A forced error (--force-error) to try the crash report.";
        switch (forced)
        {
            case ForcedError.Frame:
                throw new InvalidOperationException(Message);
            case ForcedError.Thread:
                // Nothing catches this throw, so it reaches the crash guard's handler on the
                // worker thread, which reports it and exits the process. Join holds the frame loop
                // meanwhile, so no further frame runs.
                var worker = new Thread(() => throw new InvalidOperationException(Message)) { IsBackground = true };
                worker.Start();
                worker.Join();
                break;
        }
    }

    private static int WriteScreenshot(IFrontend frontend, RunSettings settings, TextWriter error, int exitCode)
    {
        if (settings.ScreenshotPath is not { } path)
        {
            return exitCode;
        }

        if (frontend.TrySaveScreenshot(path, out string reason))
        {
            return exitCode;
        }

        error.WriteLine($"Screenshot {path} not written: {reason}.");
        return exitCode == ExitCodes.Success ? ExitCodes.ScreenshotFailed : exitCode;
    }
}
