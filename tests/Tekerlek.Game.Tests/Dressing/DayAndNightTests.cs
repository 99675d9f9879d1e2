/*
 * Checks the sun clock, the lighting cycle, the drifting clouds and the spinning props in small
 * scenes built by hand. The Sun and Lighting helpers set up the components with known times and
 * colours, and each test then runs a counted number of frames and compares angles, colours,
 * positions or clock text. Expected values are worked out from the start value plus what each
 * frame adds, so the tests depend on the host's fixed frame length.
 */
using System.Numerics;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Dressing;

public sealed class DayAndNightTests
{
    /// <summary>
    /// Night and Noon are the two ends of the gradients below. They differ in each channel, so a
    /// colour read back shows which end it came from.
    /// </summary>
    private static readonly Color Night = new(0.1f, 0.1f, 0.3f);
    private static readonly Color Noon = new(1f, 1f, 0.9f);

    [Fact]
    public void Starting_at_half_past_six_puts_the_sun_at_seven_and_a_half_degrees_plus_the_frames_advance()
    {
        using HeadlessHost game = TestScenes.Start(scene => Sun(scene, hour: 6f, minute: 30f, speed: 1f));
        GeceGunduz sun = game.Object("Sun").Get<GeceGunduz>()!;

        game.RunFrames(1);

        // An hour is 15 degrees, so 6:30 gives 6.5 × 15 = 97.5. At speed 1 a frame adds its own
        // length in seconds.
        Assert.Equal(97.5f + HeadlessHost.FrameSeconds, sun.Zaman, 4);
        // The sun's tilt is the clock angle less 90 degrees: 97.5 - 90 = 7.5, which puts sunrise
        // at six o'clock.
        Assert.Equal(7.5f + HeadlessHost.FrameSeconds, game.Object("Sun").Transform.EulerAngles.X, 3);
        Assert.Equal("6:30", game.Text("Clock"));
    }

    [Fact]
    public void Passing_midnight_shows_24_0_for_one_frame_then_the_day_starts_again()
    {
        using HeadlessHost game = TestScenes.Start(scene => Sun(scene, hour: 23f, minute: 59.96f, speed: 1f));

        game.RunFrames(1);
        // 23:59.96 is 345 + 14.99 = 359.99 degrees, so one frame passes 360. The angle is already
        // back at 0 while the text still reads 24:0; the text catches up a frame later.
        Assert.Equal("24:0", game.Text("Clock"));
        Assert.Equal(0f, game.Object("Sun").Get<GeceGunduz>()!.Zaman);
        // Zero less 90 degrees is -90, which reads back as 270.
        Assert.Equal(270f, game.Object("Sun").Transform.EulerAngles.X, 3);

        game.RunFrames(1);
        Assert.Equal("0:0", game.Text("Clock"));
    }

    [Fact]
    public void With_the_time_scale_at_0_only_the_clouds_go_on()
    {
        using HeadlessHost game = TestScenes.Start(scene =>
        {
            Sun(scene, hour: 12f, minute: 0f, speed: 10f);
            Lighting(scene, timeOfDay: 300f);
            scene.Create("Cloud").Add<cloudMove>().speed = 0.1f;
            scene.Create("Windmill").Add<dondurme>();
            scene.Create("Fan").Add<RotateBar>();
        });
        // One frame runs at normal speed so the components have started and taken their first
        // values. The snapshots below are taken after time has stopped.
        game.RunFrames(1);
        game.Host.Clock.TimeScale = 0f;
        float sunAngle = game.Object("Sun").Get<GeceGunduz>()!.Zaman;
        float timeOfDay = game.Object("Lighting").Get<LightingManager>()!.TimeOfDay;
        float cloudX = game.Object("Cloud").Transform.Position.X;
        Quaternion windmill = game.Object("Windmill").Transform.Rotation;
        Quaternion fan = game.Object("Fan").Transform.Rotation;

        game.RunFrames(30);

        Assert.Equal(sunAngle, game.Object("Sun").Get<GeceGunduz>()!.Zaman);
        Assert.Equal(timeOfDay, game.Object("Lighting").Get<LightingManager>()!.TimeOfDay);
        Assert.Equal(windmill, game.Object("Windmill").Transform.Rotation);
        Assert.Equal(fan, game.Object("Fan").Transform.Rotation);
        // The cloud moves a fixed step a frame whatever the time scale: 30 frames × 0.1 = 3.
        Assert.Equal(cloudX + 3f, game.Object("Cloud").Transform.Position.X, 3);
    }

    [Fact]
    public void The_day_cycle_wraps_at_its_end_and_the_colours_follow_the_gradients_ends()
    {
        using HeadlessHost game = TestScenes.Start(scene => Lighting(scene, timeOfDay: 999.5f));
        RenderSettings air = RenderWorld.Of(game.Host).Settings;
        Light sun = game.Object("Sun").Get<Light>()!;

        game.RunFrames(1);
        Assert.Equal(1f, air.AmbientColor.R, 2);
        Assert.Equal(Noon.B, sun.Color.B, 2);
        // The tilt is 270 degrees at both ends of the cycle, so the sun does not jump when the day
        // wraps.
        Assert.Equal(270f, sun.Transform.LocalEulerAngles.X, 0);

        // Thirty frames carry the time from 999.5 over the end. It must land just after 0, and the
        // colours must switch from the noon end to the night end.
        game.RunFrames(30);
        LightingManager lighting = game.Object("Lighting").Get<LightingManager>()!;
        Assert.InRange(lighting.TimeOfDay, 0f, 0.5f);
        Assert.Equal(Night.R, air.AmbientColor.R, 2);
        Assert.Equal(Night.B, air.FogColor.B, 2);
        // The day has moved a little past its start by now, so the angles are compared with a
        // small tolerance.
        Assert.Equal(new Vector3(270f, 170f, 0f), sun.Transform.LocalEulerAngles, new Vector3Comparer(0.2f));
    }

    [Fact]
    public void Without_a_preset_the_lighting_is_left_alone()
    {
        using HeadlessHost game = TestScenes.Start(scene =>
        {
            Lighting(scene, timeOfDay: 500f);
            scene.Find("Lighting")!.Get<LightingManager>()!.Preset = null;
        });
        // The values are read before the first frame, so a change made while the lighting starts
        // would also be noticed.
        RenderSettings air = RenderWorld.Of(game.Host).Settings;
        Color ambient = air.AmbientColor;
        Color fog = air.FogColor;
        Light sun = game.Object("Sun").Get<Light>()!;
        Color sunColor = sun.Color;
        Quaternion sunTurn = sun.Transform.Rotation;

        game.RunFrames(10);

        // Time may go on without a preset, but ambient light, fog, sun colour and sun direction
        // must all stay exactly as they were.
        Assert.Equal((ambient, fog, sunColor, sunTurn), (air.AmbientColor, air.FogColor, sun.Color, sun.Transform.Rotation));
    }

    [Theory]
    [InlineData(11.5f, 0.5f, 12f, -12f)]
    [InlineData(0f, 0.25f, 0.25f, 0.5f)]
    [InlineData(-11.9f, -1f, -12.9f, -13.9f)]
    public void A_cloud_drifts_a_step_a_frame_and_wraps_only_past_the_right_edge(float start, float speed, float afterOne, float afterTwo)
    {
        using HeadlessHost game = TestScenes.Start(scene =>
        {
            SceneObject cloud = scene.Create("Cloud");
            cloud.Transform.Position = new Vector3(start, 20f, 5f);
            cloud.Add<cloudMove>().speed = speed;
        });

        game.RunFrames(1);
        // From 11.5 a step of 0.5 lands on 12, which is not yet past the edge, so it stays. The
        // next step would give 12.5 and puts the cloud at -12 instead. Moving left, -12.9 goes on
        // to -13.9 without a wrap.
        Assert.Equal(new Vector3(afterOne, 20f, 5f), game.Object("Cloud").Transform.Position);
        game.RunFrames(1);
        Assert.Equal(new Vector3(afterTwo, 20f, 5f), game.Object("Cloud").Transform.Position);
    }

    [Fact]
    public void Props_spin_at_their_rates_about_their_own_axes()
    {
        using HeadlessHost game = TestScenes.Start(scene =>
        {
            scene.Create("Windmill").Add<dondurme>();
            scene.Create("Fan").Add<RotateBar>();
        });

        game.RunFrames(60);

        // The windmill turns about Y and the fan about Z, both read as local angles after the same
        // 60 frames.
        Assert.Equal(50f, game.Object("Windmill").Transform.LocalEulerAngles.Y, 1);
        Assert.Equal(3f, game.Object("Fan").Transform.LocalEulerAngles.Z, 1);
    }

    /// <summary>
    /// Builds a clock label on its own canvas and a sun that writes to it. The start time is set
    /// before the first frame, which turns hour and minute into the sun's angle.
    /// </summary>
    private static void Sun(Scene scene, float hour, float minute, float speed)
    {
        Text clock = new UiBuilder(scene).Label(new UiBuilder(scene).Canvas("Canvas"), "Clock", string.Empty, 20, Placement.Fill);
        GeceGunduz sun = scene.Create("Sun").Add<GeceGunduz>();
        sun.Saat = hour;
        sun.Dakika = minute;
        sun.hiz = speed;
        sun.Yazi = clock;
    }

    private static void Lighting(Scene scene, float timeOfDay)
    {
        // Uses the light on an existing Sun, adds one if that object has none, or creates the
        // object. This lets a scene call Sun first and have both components turn the same object.
        Light light = scene.Find("Sun")?.Get<Light>() ?? (scene.Find("Sun") ?? scene.Create("Sun")).Add<Light>();
        LightingManager lighting = scene.Create("Lighting").Add<LightingManager>();
        lighting.DirectionalLight = light;
        lighting.TimeOfDay = timeOfDay;
        // The three gradients share the same ends, so one pair of colours is enough to check
        // ambient light, sun and fog.
        lighting.Preset = new Lightpres
        {
            AmbientColor = new Gradient(new GradientKey(0f, Night), new GradientKey(1f, Noon)),
            DirectionalColor = new Gradient(new GradientKey(0f, Night), new GradientKey(1f, Noon)),
            FogColor = new Gradient(new GradientKey(0f, Night), new GradientKey(1f, Noon)),
        };
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal but could hash differently, so one constant
        /// hash keeps the rule that equal values share a hash.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
