/*
 * Checks the fuel bar, the rain, the typed text and the cut scene by stepping a windowless game
 * frame by frame and reading what its components and texts then hold. Tests of a single component
 * start a tiny scene made by Bar, Typed or CutsceneYard, while the others load the whole Village.
 * Objects are found by name or path, so the names in the builders and in the lookups have to
 * agree. Each test starts and disposes its own game, so none leans on another's state.
 */
using System.Numerics;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Dressing;

public sealed class HelperTests
{
    /// <summary>
    /// The rows keep a value inside the range (37.5 of 100), cut one above it to the maximum (150
    /// to 100) and raise one below it to 0, where the fill is hidden too. The label gives the value
    /// two decimals, so 2.125 reads 2.13, but the maximum only those it needs, so 100 and 7.25. The
    /// numbers are exact in binary, so they compare without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(37.5f, 100f, 37.5f, "Yakıt  37.50 / 100", true)]
    [InlineData(150f, 100f, 100f, "Yakıt  100.00 / 100", true)]
    [InlineData(-5f, 100f, 0f, "Yakıt  0.00 / 100", false)]
    [InlineData(2.125f, 7.25f, 2.125f, "Yakıt  2.13 / 7.25", true)]
    public void The_bar_keeps_its_value_within_0_and_the_maximum_and_shows_it(float value, float maximum, float kept, string text, bool fillShown)
    {
        using HeadlessHost game = TestScenes.Start(scene => Bar(scene));
        game.RunFrames(1);
        Stat_Bar bar = game.Object("Bar").Get<Stat_Bar>()!;

        // The builder left the maximum at 0, so it is raised before the value that has to fit
        // under it.
        bar.SetMaxValue(maximum);
        bar.SetValue(value);

        Assert.Equal(kept, bar.value);
        Assert.Equal(kept, bar.slider!.Value);
        Assert.Equal(maximum, bar.slider.MaxValue);
        Assert.Equal(text, game.Text("Canvas/Bar/Label"));
        Assert.Equal(fillShown, bar.sliderBar!.IsEnabled);
    }

    [Fact]
    public void A_bar_placed_without_colours_shows_no_fill_nor_background_and_a_hidden_text_keeps_its_words()
    {
        using HeadlessHost game = TestScenes.Start(scene => Bar(scene, value: 40f, maximum: 50f));
        game.RunFrames(1);
        Stat_Bar bar = game.Object("Bar").Get<Stat_Bar>()!;
        Assert.Equal(Color.Clear, bar.sliderBar!.Color);
        Assert.Equal(Color.Clear, bar.background!.Color);
        Assert.Equal(40f, bar.slider!.Value);

        // The hidden label has to keep the words made for 40, although the value is now set to 10.
        bar.showText = false;
        bar.SetValue(10f);

        Assert.False(bar.sliderText!.IsEnabled);
        Assert.Equal("Yakıt  40.00 / 50", bar.sliderText.Content);
    }

    [Fact]
    public void The_fuel_falls_as_the_car_drives_and_the_pump_fills_it()
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        game.RunFrames(1);
        Assert.Equal("Fuel  37.50 / 100", game.Text("Canvas/TopBar/EndItems/FuelBar/FuelText"));

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(2);
        game.Key(Key.W, KeyAction.Up);
        float left = game.Object("FuelBar").Get<Stat_Bar>()!.value;
        // At least 0.1 must be burnt in the two seconds, and with 30 or more left the text must
        // still begin with a 3, as the next check reads.
        Assert.InRange(left, 30f, 37.4f);
        Assert.StartsWith("Fuel  3", game.Text("Canvas/TopBar/EndItems/FuelBar/FuelText"), StringComparison.Ordinal);

        game.RunFor(3);
        game.Object("PlayerCar").Transform.Position = game.Object("PumpBay").Transform.Position + new Vector3(0f, -0.9f, 0f);
        // A car still rolling from the drive could leave the bay before the pump fills it, so its
        // velocity is cleared along with the move.
        game.Object("PlayerCar").Get<Rigidbody>()!.Velocity = Vector3.Zero;
        game.RunFrames(2);
        Assert.StartsWith("Fuel  100.00 / 100", game.Text("Canvas/TopBar/EndItems/FuelBar/FuelText"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_rain_buttons_switch_the_lens_rain_and_the_shower_around_the_camera()
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        game.RunFrames(1);
        RainDrops rain = game.Object("MainCamera").Get<RainDrops>()!;
        Assert.False(rain.IsEnabled);
        Assert.False(game.IsShown("RainShower"));

        game.Click("RainOnButton");
        Assert.True(rain.IsEnabled);
        RenderList<ScreenEffect> drawn = RenderWorld.Of(game.Host).ScreenEffects;
        Assert.Equal(1, drawn.Count);
        Assert.Same(rain, drawn[0]);
        Transform streak = game.Object("RainShower").Transform.GetChild(0);
        float before = streak.Position.Y;
        game.RunFrames(2);
        Assert.True(game.IsShown("RainShower"));
        Assert.NotEqual(before, streak.Position.Y);

        game.Click("RainOffButton");
        Assert.False(rain.IsEnabled);
        Assert.False(game.IsShown("RainShower"));
    }

    [Fact]
    public void The_rain_is_heard_fading_in_when_it_starts_and_out_when_it_stops()
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        using SoundRecording recording = SoundRecording.Start(game.Host);
        game.RunFrames(1);
        AudioSource sound = game.Object("RainSound").Get<AudioSource>()!;

        game.RunFor(1);
        // The mark lies half a second before the end of what is recorded so far, so the 0.4 s
        // slice taken from it later ends 0.1 s before the click that starts the rain.
        double dry = recording.Seconds - 0.5;
        game.Click("RainOnButton");
        game.RunFor(0.5);
        // Taken half a second into the fade, the volume must be at least 0.1 yet 0.1 short of what
        // it is a second later, which a sound switched straight to full would fail.
        float halfWay = sound.Volume;
        game.RunFor(1);
        double wet = recording.Seconds - 0.5;
        Assert.True(sound.IsPlaying);
        Assert.InRange(halfWay, 0.1f, sound.Volume - 0.1f);

        game.Click("RainOffButton");
        game.RunFor(1.2);
        Assert.False(sound.IsPlaying);
        WavFile wav = recording.Finish();
        // BandShare gives only a proportion, so it is multiplied by the loudness of the same slice
        // to get how strong the 3 to 10 kHz band is.
        double hissBefore = SoundMeasure.BandShare(wav.Slice(dry, 0.4), wav.SampleRate, 3000, 10000) * SoundMeasure.Rms(wav.Slice(dry, 0.4));
        double hissDuring = SoundMeasure.BandShare(wav.Slice(wet, 0.4), wav.SampleRate, 3000, 10000) * SoundMeasure.Rms(wav.Slice(wet, 0.4));
        // The added 0.001 keeps a nearly silent start from passing on four times next to nothing.
        Assert.True(hissDuring > 4 * hissBefore + 0.001, $"the rain's hiss: {hissBefore:0.0000} before, {hissDuring:0.0000} in the rain");
    }

    [Fact]
    public void A_seven_character_text_types_one_character_a_tenth_of_a_second_and_is_whole_after_0_7_s()
    {
        using HeadlessHost game = TestScenes.Start(scene =>
        {
            Typed(scene, "Seven", "Merhaba");
            Typed(scene, "Empty", string.Empty);
        }, frameSeconds: 0.01f);

        var shown = new List<string>();
        // At 0.01 s a frame one character takes 10 frames and all seven take 70, so 80 frames see
        // the whole text through.
        for (int frame = 0; frame < 80; frame++)
        {
            game.RunFrames(1);
            if (shown.Count == 0 || shown[^1] != game.Text("Canvas/Seven"))
            {
                shown.Add(game.Text("Canvas/Seven"));
            }

            // This is the 76th frame, 0.76 s in, which leaves a few frames of slack after the 0.7
            // s the text needs.
            if (frame == 75)
            {
                Assert.Equal("Merhaba", game.Text("Canvas/Seven"));
            }
        }

        Assert.Equal(["", "M", "Me", "Mer", "Merh", "Merha", "Merhab", "Merhaba"], shown);
        Assert.Equal(string.Empty, game.Text("Canvas/Empty"));
    }

    [Fact]
    public void The_cut_scene_camera_takes_the_view_for_90_2_game_seconds_stays_on_while_paused_and_plays_once()
    {
        using HeadlessHost game = TestScenes.Start(CutsceneYard, frameSeconds: 0.1f);
        game.RunFrames(2);
        Camera main = game.Object("MainCamera").Get<Camera>()!;
        Assert.False(main.IsEnabled);
        Assert.True(game.IsShown("CutsceneCamera"));

        game.Host.Clock.TimeScale = 0f;
        // A thousand frames of 0.1 s are 100 s, longer than the scene's 90.2 s, so a timer that
        // ignored the time scale would have ended it.
        game.RunFrames(1000);
        Assert.True(game.IsShown("CutsceneCamera"));

        game.Host.Clock.TimeScale = 1f;
        // The cut scene began within the first two frames, so at most 0.2 s had passed before
        // this. It is now 89.9 to 90.1 s old, and 90.2 to 90.4 s after the next 0.3 s.
        game.RunFor(89.9);
        Assert.True(game.IsShown("CutsceneCamera"));
        game.RunFor(0.3);
        Assert.True(main.IsEnabled);
        Assert.False(game.IsShown("CutsceneCamera"));
        Assert.Null(game.Find("Trigger"));
    }

    [Fact]
    public void Skipping_ends_the_village_fly_over_at_once()
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        game.RunFrames(1);
        Assert.False(game.IsShown("SkipCutsceneButton"));
        game.Key(Key.W, KeyAction.Down);
        Assert.True(game.RunUntil(() => game.IsShown("CutsceneCamera"), maxFrames: 600));
        game.Key(Key.W, KeyAction.Up);
        Assert.True(game.IsShown("CutsceneCamera"));
        Assert.Same(game.Object("CutsceneCamera").Get<Camera>(), Camera.Main(game.Host));

        // The skip stands clear of the typed texts and the speedometer, inside the window, from the smallest to the widest.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(800, 600), (2560, 1080), (HeadlessHost.ScreenWidth, HeadlessHost.ScreenHeight)])
        {
            (game.Host.Screen.Width, game.Host.Screen.Height) = (width, height);
            // No frame runs between the change of window size and the reading of the rectangles,
            // so the layout is renewed by hand.
            UiWorld.Of(game.Host).Refresh();
            ViewRect skip = ScreenRect(game, "SkipCutsceneButton");
            Assert.True(skip.X >= 0f && skip.X + skip.Width <= width && skip.Y >= 0f && skip.Y + skip.Height <= height, $"the skip lies outside the {width} × {height} window at {skip}");
            foreach (string other in (string[])["TextPanel", "Speedometer"])
            {
                Assert.False(Overlap(skip, ScreenRect(game, other)), $"the skip lies on {other} at {width} × {height}");
            }

            Assert.False(Overlap(ScreenRect(game, "TextPanel"), ScreenRect(game, "Speedometer")), $"the texts lie on the speedometer at {width} × {height}");
        }

        game.Click("SkipCutsceneButton");
        game.RunFrames(1);

        Assert.False(game.IsShown("CutsceneCamera"));
        Assert.False(game.IsShown("SkipCutsceneButton"));
        Assert.Same(game.Object("MainCamera").Get<Camera>(), Camera.Main(game.Host));
        Assert.Null(game.Find("EntranceTrigger"));
    }

    private static ViewRect ScreenRect(HeadlessHost game, string path) => game.Object(path).Get<RectTransform>()!.ScreenRect;

    /// <summary>Whether two rectangles share more than an edge (a gap of 0 still reads as touching).</summary>
    private static bool Overlap(ViewRect a, ViewRect b) =>
        a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height;

    /// <summary>A slider laid out as the bar reads it: background, fill area, handle area, label.</summary>
    private static void Bar(Scene scene, float value = 0f, float maximum = 0f)
    {
        var ui = new UiBuilder(scene);
        Slider slider = ui.Slider(ui.Canvas("Canvas"), "Bar", Placement.At(Anchor.Center, 0f, 0f, 300f, 40f));
        ui.Label(slider, "Label", string.Empty, 20, Placement.Fill);
        Stat_Bar bar = slider.Object.Add<Stat_Bar>();
        bar.textValue = "Yakıt";
        bar.value = value;
        bar.maxValue = maximum;
    }

    private static void Typed(Scene scene, string name, string text)
    {
        var ui = new UiBuilder(scene);
        // A scene may get several typed texts; the second call finds the first one's canvas, so
        // both lie under the same Canvas path.
        Canvas canvas = scene.Find("Canvas")?.Get<Canvas>() ?? ui.Canvas("Canvas");
        ui.Label(canvas, name, string.Empty, 20, Placement.Fill).Object.Add<TypeWriterEffect>().fullText = text;
    }

    /// <summary>A crate resting inside a cut-scene trigger, a main camera and a hidden cut-scene camera.</summary>
    private static void CutsceneYard(Scene scene)
    {
        SceneObject main = scene.Create("MainCamera");
        main.Tag = RenderWorld.MainCameraTag;
        Camera camera = main.Add<Camera>();
        SceneObject flyOver = scene.Create("CutsceneCamera");
        flyOver.Add<Camera>();
        flyOver.SetActive(false);

        SceneObject trigger = scene.Create("Trigger");
        BoxCollider volume = trigger.Add<BoxCollider>();
        volume.IsTrigger = true;
        // Trigger and crate both stay at the position they are created with, so the crate is
        // inside the volume from the start and nothing has to be driven into it.
        volume.Size = new Vector3(4f, 4f, 4f);
        Cutscene cutscene = trigger.Add<Cutscene>();
        cutscene.mainCamera = camera;
        cutscene.cutsceneCamera = flyOver;

        SceneObject crate = scene.Create("Crate");
        crate.Add<BoxCollider>();
        // The yard has no ground, so a body left to gravity would fall out of the trigger.
        crate.Add<Rigidbody>().IsKinematic = true;
    }
}
