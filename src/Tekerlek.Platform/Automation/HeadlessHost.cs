using System.Globalization;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// A host without a window for tests: a 1280 × 720 screen, frames of a fixed length (1/60 s unless asked
/// otherwise), input given through the same driver play scripts use, and readers for what objects show.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 720;

    private readonly FramePacer pacer;
    private bool disposed;

    /// <summary>Builds the host and loads <paramref name="scene"/>; an unknown scene is an <see cref="ArgumentException"/>.</summary>
    /// <param name="frameSeconds">How long each frame lasts; the physics tests take frames of one fixed step.</param>
    /// <param name="picturesDirectory">Where pictures the game saves go; none are saved without one.</param>
    /// <param name="platform">The platform the game plays on; the machine's own when not given.</param>
    /// <param name="dataDirectory">The data folder for the files the game keeps there; none when not given.</param>
    public HeadlessHost(SceneRegistry scenes, string scene, IPreferences? preferences = null, TimeProvider? time = null, int seed = 1, CultureInfo? culture = null, float frameSeconds = FrameSeconds, string? picturesDirectory = null, RuntimePlatform? platform = null, string? dataDirectory = null)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        FrameLength = frameSeconds;
        pacer = new FramePacer(TimeSpan.FromSeconds(frameSeconds));
        Log = new Log(echoToConsole: false);
        Host = new Host(new HostOptions
        {
            Scenes = scenes,
            Preferences = preferences ?? new MemoryPreferences(),
            Log = Log,
            TimeProvider = time,
            Culture = culture ?? CultureInfo.InvariantCulture,
            Seed = seed,
            PicturesDirectory = picturesDirectory,
            Platform = platform,
            DataDirectory = dataDirectory,
        });
        Host.Screen.Width = ScreenWidth;
        Host.Screen.Height = ScreenHeight;
        Driver = new InputDriver(Host);
        if (!Host.Start(scene))
        {
            Host.Dispose();
            Log.Dispose();
            throw new ArgumentException($"No scene named '{scene}' in the build list.", nameof(scene));
        }
    }

    public Host Host { get; }

    /// <summary>The real seconds each frame stands for.</summary>
    public float FrameLength { get; }

    public IPreferences Preferences => Host.Preferences;

    public Log Log { get; }

    /// <summary>Writes scripted input; the actions here run its frames.</summary>
    public InputDriver Driver { get; }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && Host.IsRunning; i++)
        {
            Host.RunFrame(FrameLength);
        }
    }

    /// <summary>Runs as many fixed frames as it takes for <paramref name="seconds"/> of real time to pass.</summary>
    public void RunFor(double seconds) => RunFrames((int)System.Math.Ceiling((seconds / FrameLength) - 1e-6));

    /// <summary>Runs frames until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (int i = 0; !condition(); i++)
        {
            if (i >= maxFrames || !Host.IsRunning)
            {
                return false;
            }

            Host.RunFrame(FrameLength);
        }

        return true;
    }

    /// <summary>
    /// Runs frames paced in real time, one frame length apart, until <paramref name="condition"/> holds or
    /// <paramref name="realLimit"/> has passed; true when it held. For waits on the world outside the game
    /// (a download), which game time alone does not bring about.
    /// </summary>
    public bool RunUntil(Func<bool> condition, TimeSpan realLimit)
    {
        ArgumentNullException.ThrowIfNull(condition);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        pacer.Restart();
        while (!condition())
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) >= realLimit || !Host.IsRunning)
            {
                return false;
            }

            pacer.Pace();
            Host.RunFrame(FrameLength);
        }

        return true;
    }

    /// <summary>Runs the frames of a driver action, one frame per step.</summary>
    public void Run(IEnumerable<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (int _ in action)
        {
            Host.RunFrame(FrameLength);
        }
    }

    /// <summary>The object at a path (names joined by '/' from a root, or one name anywhere), shown or not; null when there is none.</summary>
    public SceneObject? Find(string path) => Host.FindPath(path, includeInactive: true);

    /// <summary>The object at a path, shown or not; an <see cref="AutomationException"/> when there is none.</summary>
    public SceneObject Object(string path) => Find(path) ?? throw new AutomationException($"no object at '{path}'");

    /// <summary>The text the object at <paramref name="path"/> shows.</summary>
    public string Text(string path) =>
        SceneReader.TextOf(Driver.Find(path)) ?? throw new AutomationException($"'{path}' shows no text");

    /// <summary>True when the object exists and it and all its parents are active.</summary>
    public bool IsShown(string path) => Find(path)?.ActiveInHierarchy ?? false;

    public void Click(string path) => Run(Driver.Click(path));

    public void Press(string path) => Run(Driver.Press(path));

    public void Release(string path) => Run(Driver.Release(path));

    public void Drag(string path, float dx, float dy, int frames = InputDriver.DefaultDragFrames) => Run(Driver.Drag(path, dx, dy, frames));

    public void Type(string text) => Run(Driver.Type(text));

    public void Key(Key key, KeyAction action = KeyAction.Tap) => Run(Driver.Key(key, action));

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (disposing)
        {
            Host.Dispose();
            Log.Dispose();
        }
    }
}
