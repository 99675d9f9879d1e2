using Raylib_cs;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window.Audio;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Desktop.Window.Effects;
using Tekerlek.Desktop.Window.Graphics;
using Tekerlek.Desktop.Window.Input;
using Tekerlek.Desktop.Window.Interface;
using Tekerlek.Desktop.Window.Sleep;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using GraphicsQuality = Tekerlek.Platform.Rendering.GraphicsQuality;
using UiWorld = Tekerlek.Platform.UI.UiWorld;

namespace Tekerlek.Desktop.Window;

/// <summary>
/// The game in a native window: reads the window's input into the host each frame, draws the host's scene,
/// interface and toasts into a frame texture and shows it, fading through black when the scene changes. The window fills the screen while the host's screen
/// asks for it (<see cref="ScreenSettings.FullScreen"/>) and draws with the preset its graphics quality
/// (<see cref="ScreenSettings.Graphics"/>) comes to (<see cref="GraphicsChoice"/>); F11 turns that over (F3, the development view, is the host's),
/// F12 saves a screenshot into the Pictures folder. The screen-sleep setting is honoured while the window is open.
/// </summary>
public sealed class WindowFrontend : IFrontend
{
    private readonly GameWindow window;
    private readonly Log log;
    private readonly WindowInput input;
    private readonly FrameTarget frame;
    private readonly GameFont font;
    private readonly ToastPainter toasts;
    private readonly TextureCache textures = new();
    private readonly SceneRenderer scene;
    private readonly SoundStream? speakers;
    private readonly CanvasPainter canvases;
    private readonly ScreenSleepGuard screenSleep;
    private readonly GraphicsChoice graphics;
    private readonly SceneFade fade = new();
    private readonly bool? multisampling;
    private Host? host;
    private int shownDrawCalls = -1;
    private string drawCallsText = "";

    /// <summary>The longest the window waits for the font's glyphs after it opened (finding the font has its own bound).</summary>
    private static readonly TimeSpan FontWait = TimeSpan.FromSeconds(10);

    private WindowFrontend(GameWindow window, Log log, RunSettings settings, GameFont font)
    {
        this.window = window;
        this.log = log;
        multisampling = settings.Multisampling;
        graphics = new GraphicsChoice(settings.Graphics, OpenGl.Renderer, OpenGl.IsSoftwareRenderer);
        frame = new FrameTarget();
        input = new WindowInput(log);
        this.font = font;
        toasts = new ToastPainter(font);
        scene = new SceneRenderer(log, font, textures);
        speakers = SoundStream.Open(AudioMixer.DefaultSampleRate, out string? whyNoSpeakers);
        WhyNoSpeakers = whyNoSpeakers;
        canvases = new CanvasPainter(font, textures);
        screenSleep = ScreenSleepGuard.ForThisSystem(log);
    }

    public bool CloseRequested => GameWindow.CloseRequested;

    public bool ReadsPlayerInput { get; set; } = true;

    public IAudioDevice? Speakers => speakers;

    public string? WhyNoSpeakers { get; }

    /// <summary>Meshes the last frame drew (the development view shows it under the frame rate).</summary>
    public int DrawCalls => scene.DrawCalls;

    /// <summary>Samples a pixel of the 3D world: 4 with multisampling, else 1.</summary>
    public int Multisamples => frame.Samples;

    /// <summary>The graphics quality drawn with: Low, Medium or High (Auto is resolved to one).</summary>
    public GraphicsQuality Graphics => graphics.Current?.Quality ?? GraphicsQuality.Auto;

    /// <summary>Where the meshes the screen's cameras draw are written down as well, while set (the benchmarks' replay).</summary>
    internal DrawRecording? Recording
    {
        get => scene.Recording;
        set => scene.Recording = value;
    }

    /// <summary>How many times a canvas of the interface has been drawn into its picture, over the run (an unchanged one is shown from it).</summary>
    public int InterfacePicturesDrawn => canvases.PicturesDrawn;

    /// <summary>Whether the last frame drew the sun's shadow map.</summary>
    public bool DrewShadowMap => scene.DrawsShadows;

    /// <summary>Opens the window; null with the reason when there is no display to open it on.</summary>
    public static WindowFrontend? TryOpen(RunSettings settings, Log log, out string? error)
    {
        // Raylib reports on standard output, which play scripts keep for their own lines; the window checks
        // every result itself and logs what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // The font's glyphs are drawn on a worker while the window opens: only their texture needs the window.
        Task<FontAtlas> preparing = FontAtlas.Prepare();
        GameWindow? window = GameWindow.TryOpen(settings, log, out error);
        if (window is null)
        {
            DisposeWhenDone(preparing);
            return null;
        }

        return new WindowFrontend(window, log, settings, LoadFont(preparing, log));
    }

    private static GameFont LoadFont(Task<FontAtlas> preparing, Log log)
    {
        if (!preparing.Wait(FontWait))
        {
            DisposeWhenDone(preparing);
            log.Warning($"The font's glyphs were not ready within {FontWait.TotalSeconds:0} s; using the built-in font.");
            return GameFont.BuiltIn();
        }

        using FontAtlas atlas = preparing.Result;
        return GameFont.Load(atlas, log);
    }

    private static void DisposeWhenDone(Task<FontAtlas> preparing) =>
        preparing.ContinueWith(static done => done.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    public void Attach(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        this.host = host;
        host.Draw = Draw;
        Platform.Rendering.RenderWorld.Of(host).FrameReader = frame;
        UiWorld.Of(host).TextMeasurer = new FontMeasurer(font);
        host.Screen.FullScreen = GameWindow.IsFullscreen;
        UpdateScreenSize(host);
        FollowGraphics(host.Screen);
    }

    public float BeginFrame()
    {
        Host attached = host ?? throw new InvalidOperationException("Attach the frontend to a host first.");
        FollowFullScreen(attached.Screen);
        FollowGraphics(attached.Screen);
        UpdateScreenSize(attached);
        input.Read(attached.Input, GameWindow.Width, GameWindow.Height, ReadsPlayerInput);
        HandleShortcuts(attached);
        float seconds = Raylib.GetFrameTime();
        screenSleep.Update(attached.Screen, seconds);
        return seconds;
    }

    public bool TrySaveScreenshot(string path, out string error)
    {
        if (!frame.TryCapture(out Image image))
        {
            error = "no frame has been drawn yet";
            return false;
        }

        try
        {
            return PngFile.TryWrite(image, path, out error);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (host is not null)
        {
            host.Draw = null;
            Platform.Rendering.RenderWorld.Of(host).FrameReader = null;
        }

        screenSleep.Dispose();
        speakers?.Dispose();
        scene.Dispose();
        canvases.Dispose();
        textures.Dispose();
        fade.Dispose();
        frame.Dispose();
        font.Dispose();
        window.Dispose();
    }

    private static void UpdateScreenSize(Host host)
    {
        host.Screen.Width = GameWindow.Width;
        host.Screen.Height = GameWindow.Height;
    }

    /// <summary>Fills the screen or leaves it as the game last asked.</summary>
    private static void FollowFullScreen(ScreenSettings screen)
    {
        if (screen.FullScreen != GameWindow.IsFullscreen)
        {
            GameWindow.ToggleFullscreen();
        }
    }

    /// <summary>
    /// Draws with the preset the asked quality comes to, once it changed. <c>--antialiasing</c>, when given,
    /// decides the samples a pixel over any preset: on is four, off is one.
    /// </summary>
    private void FollowGraphics(ScreenSettings screen)
    {
        if (!graphics.Follow(screen.Graphics, out string line))
        {
            return;
        }

        log.Info(line);
        GraphicsPreset preset = graphics.Current!;
        scene.Use(preset);
        int samples = multisampling switch
        {
            true => MultisampledFrame.MostSamples,
            false => 0,
            null => preset.Samples,
        };
        frame.UseSamples(samples, multisampling == false ? "multisampling is switched off" : $"the {preset.Quality} graphics quality draws one");
        log.Info(frame.WhySingleSampled is { } why
            ? $"The 3D world is drawn with one sample a pixel: {why}."
            : $"The 3D world is drawn with {frame.Samples} samples a pixel.");
    }

    private void HandleShortcuts(Host attached)
    {
        if (input.WasPressed(KeyboardKey.F11))
        {
            attached.Screen.FullScreen = !attached.Screen.FullScreen;
            FollowFullScreen(attached.Screen);
        }

        if (input.WasPressed(KeyboardKey.F12))
        {
            SaveScreenshotToPictures(attached);
        }
    }

    private void SaveScreenshotToPictures(Host attached)
    {
        string path = PicturesFolder.NewScreenshotPath(attached.TimeProvider.GetUtcNow().UtcDateTime);
        if (TrySaveScreenshot(path, out string error))
        {
            log.Info($"Screenshot saved to {path}.");
            attached.Toasts.Show(GameText.Format("Desktop.ScreenshotSaved", path));
        }
        else
        {
            log.Error($"Screenshot {path} could not be saved: {error}");
            attached.Toasts.Show(GameText.Get("Desktop.ScreenshotFailed"));
        }
    }

    private void Draw(Host drawn)
    {
        int width = GameWindow.Width;
        int height = GameWindow.Height;
        if (width <= 0 || height <= 0)
        {
            // Minimised: nothing to draw into, and the last frame stays for a screenshot; the window still
            // has to take its events, which ending a drawing does.
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            return;
        }

        fade.Follow(drawn.Scenes.Active, frame, Raylib.GetFrameTime());
        scene.DrawIntoTargets(drawn);
        if (!RenderWorld.Of(drawn).InterfaceHidden)
        {
            canvases.Prepare(drawn, width, height);
        }

        frame.Begin(width, height);
        scene.DrawOntoScreen(drawn, width, height);
        frame.EndWorld();
        DrawOverlay(drawn, width, height);
        frame.Present(fade);
        textures.EndFrame();
    }

    /// <summary>Draws the cameras' pictures, the interface and the toasts onto the surface being drawn.</summary>
    internal void DrawWorld(Host drawn, int width, int height)
    {
        scene.DrawOntoScreen(drawn, width, height);
        DrawOverlay(drawn, width, height);
    }

    /// <summary>The interface, the toasts and, in the development view, the frame rate and draw calls; none of them in a frame drawn for a picture of the world.</summary>
    private void DrawOverlay(Host drawn, int width, int height)
    {
        if (RenderWorld.Of(drawn).InterfaceHidden)
        {
            return;
        }

        canvases.Draw(drawn, height);
        toasts.Draw(drawn.Toasts, width, height);
        if (drawn.DevelopmentView)
        {
            Raylib.DrawFPS(8, 8);
            DrawDrawCalls();
        }
    }

    /// <summary>The count under the frame rate; its text is made again only when the count changes.</summary>
    private void DrawDrawCalls()
    {
        if (scene.DrawCalls != shownDrawCalls)
        {
            shownDrawCalls = scene.DrawCalls;
            drawCallsText = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{shownDrawCalls} draw calls");
        }

        Raylib.DrawText(drawCallsText, 8, 30, 20, Raylib_cs.Color.Lime);
    }
}
