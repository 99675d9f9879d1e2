/*
 * Draws a small lit yard and reads the red channel at chosen points of the ground: above 200 is
 * open ground, 60 to 110 is shadow. BoxInTheSun builds the yard while LitScene.Open makes the
 * scene and returns the sun, so a test can turn or change it there. LitPicture then gives the
 * colour seen at a world position. What the shadows cost is read from the window's Frontend,
 * through its draw calls and whether it has a shadow map.
 */
using System.Numerics;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>
/// A 2 m box on a white ground under a sun shining from the left (−x) at 45 degrees: its shadow falls on the
/// ground from x = 1 to x = 3 on its right.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShadowTests
{
    /// <summary>
    /// The middle of the shadow. At 45 degrees each metre of height throws a metre of shadow, so
    /// the box's top right edge, at x = 1 and 2 m up, lands at x = 3.
    /// </summary>
    private static readonly Vector3 InShadow = new(2f, 0f, 0f);
    /// <summary>
    /// One point on the sun's side, one beyond the shadow's end at x = 3 and one on either side of
    /// it, past the box's 1 m half width. The first also serves the other tests as their measure of
    /// open ground.
    /// </summary>
    private static readonly Vector3[] Lit = [new(-2.5f, 0f, 0f), new(4f, 0f, 0f), new(2f, 0f, -2.5f), new(2f, 0f, 3f)];

    [WindowFact]
    public void The_sun_darkens_the_ground_on_the_far_side_of_a_box_and_nowhere_else()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false));
        LitPicture picture = LitPicture.Of(window, folder.File("shadow.png"));

        int lit = picture.At(Lit[0]).R;
        Assert.True(lit > 200, $"open ground: {lit}");
        // White ground under the ambient light of 0.3 alone comes to about 0.3 × 255 = 77. The
        // lower bound also rules out a shadow that swallows the ambient light.
        Assert.InRange(picture.At(InShadow).R, 60, 110);
        foreach (Vector3 ground in Lit)
        {
            Assert.InRange(picture.At(ground).R, lit - 3, lit + 3);
        }
    }

    /// <summary>
    /// A yaw sends the light along (sin yaw, cos yaw) in x and z: 135 degrees gives (0.71, −0.71),
    /// so the shadow is looked for at (1.6, −1.6).
    /// </summary>
    [WindowTheory]
    [InlineData(-90f, -2f, 0f)]
    [InlineData(180f, 0f, -2f)]
    [InlineData(135f, 1.6f, -1.6f)]
    public void The_shadow_falls_the_way_the_sun_shines(float yaw, float x, float z)
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false).Transform.LocalEulerAngles = new Vector3(45f, yaw, 0f));
        LitPicture picture = LitPicture.Of(window, folder.File("way.png"));

        Assert.InRange(picture.At(new Vector3(x, 0f, z)).R, 60, 110);
        // (−z, x) is the same point turned a quarter of a circle around the box: (−2, 0) becomes
        // (0, −2), and (1.6, −1.6) becomes (1.6, 1.6).
        Assert.True(picture.At(new Vector3(-z, 0f, x)).R > 200, "beside the shadow");
    }

    [WindowFact]
    public void Merged_static_scenery_casts_too()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: true));
        LitPicture picture = LitPicture.Of(window, folder.File("static.png"));

        Assert.InRange(picture.At(InShadow).R, 60, 110);
        Assert.True(picture.At(Lit[0]).R > 200);
    }

    [WindowTheory]
    [InlineData("renderer")]
    [InlineData("material")]
    [InlineData("layer")]
    public void A_box_that_casts_no_shadow_or_that_the_camera_does_not_see_leaves_the_ground_lit(string optOut)
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            // Each row switches off one thing and leaves the other two as they cast before, so
            // each way out is proved by itself.
            BoxInTheSun(scene, casts: optOut != "renderer", isStatic: false);
            MeshRenderer box = scene.Find("Yard")!.Transform.Find("Box")!.Object.Get<MeshRenderer>()!;
            box.Material.CastsShadows = optOut != "material";
            box.Object.Layer = optOut == "layer" ? 9 : 0;
            // The mask leaves out layer 9 in all three cases, but the box is on that layer only in
            // the "layer" case; otherwise it stays on layer 0, in view.
            scene.Find("Eye")!.Get<Camera>()!.CullingMask = ~(1 << 9);
        });
        LitPicture picture = LitPicture.Of(window, folder.File("no-shadow.png"));

        Assert.True(picture.At(Lit[0]).R > 200, $"open ground: {picture.At(Lit[0]).R}");
        // Exactly equal and not merely close, so that even a faint shadow fails.
        Assert.Equal(picture.At(Lit[0]).R, picture.At(InShadow).R);
    }

    [WindowTheory]
    [InlineData("below the horizon")]
    [InlineData("told to throw none")]
    public void A_sun_below_the_horizon_or_told_to_throw_none_throws_no_shadows_and_draws_no_shadow_map(string sun)
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            Light light = BoxInTheSun(scene, casts: true, isStatic: false);
            if (sun == "below the horizon")
            {
                // A negative pitch makes the light shine upwards, so it no longer reaches the top
                // of the ground.
                light.Transform.LocalEulerAngles = new Vector3(-30f, 90f, 0f);
                // With the sun gone the ground has only the ambient light, and white keeps it
                // above the 200 asked for below.
                RenderSettings.For(scene).AmbientColor = Color.White;
            }
            else
            {
                light.CastsShadows = false;
            }
        });
        LitPicture picture = LitPicture.Of(window, folder.File("no-map.png"));

        Assert.True(picture.At(Lit[0]).R > 200, $"open ground: {picture.At(Lit[0]).R}");
        Assert.Equal(picture.At(Lit[0]).R, picture.At(InShadow).R);
        Assert.Equal(2, window.Frontend.DrawCalls); // the ground and the box, once each
    }

    /// <summary>
    /// The last row holds only where the renderer's name starts with llvmpipe, the software
    /// renderer; its text stops inside the quoted name, so whatever follows is accepted.
    /// </summary>
    [WindowTheory]
    [InlineData(GraphicsQuality.Low, false, "Graphics: Low (no shadows, 1 sample a pixel, 250 m draw distance, 2 point lights), as the command line asks.")]
    [InlineData(GraphicsQuality.Medium, true, "Graphics: Medium (1024 shadow map, 1 lookup, 2 samples a pixel, 500 m draw distance, 4 point lights), as the command line asks.")]
    [InlineData(GraphicsQuality.High, true, "Graphics: High (2048 shadow map, 4 lookups, 4 samples a pixel, the cameras' full reach, 8 point lights), as the command line asks.")]
    [InlineData(GraphicsQuality.Auto, false, "Graphics: Low (no shadows, 1 sample a pixel, 250 m draw distance, 2 point lights), chosen automatically: the renderer \"llvmpipe")]
    public void Each_graphics_quality_draws_a_shadow_map_or_none_and_says_so_in_the_log(GraphicsQuality quality, bool shadows, string logged)
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false), new RunSettings { Graphics = quality });
        LitPicture picture = LitPicture.Of(window, folder.File("quality.png"));

        Assert.Equal(shadows, window.Frontend.DrewShadowMap);
        // One line for the whole run: the quality must not be logged again with each frame.
        Assert.Single(window.Log.RecentLines(), line => line.StartsWith("Graphics:", StringComparison.Ordinal));
        Assert.Contains(window.Log.RecentLines(), line => line.Contains(logged, StringComparison.Ordinal));
        int open = picture.At(Lit[0]).R;
        // With shadows the ground behind the box must be more than 60 darker than open ground;
        // without them the two must match exactly.
        Assert.True(shadows ? picture.At(InShadow).R < open - 60 : picture.At(InShadow).R == open, $"open ground {open}, behind the box {picture.At(InShadow).R}");
    }

    [WindowFact]
    public void A_quality_chosen_in_the_settings_takes_over_from_the_command_line_s_on_the_next_frame()
    {
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false), new RunSettings { Graphics = GraphicsQuality.Low });
        // Settles that Low draws no map, so the map found later must come from the new setting.
        Assert.False(window.Frontend.DrewShadowMap);

        window.Host.Screen.Graphics = GraphicsQuality.High;
        window.Frames(2);

        Assert.Equal(GraphicsQuality.High, window.Frontend.Graphics);
        Assert.True(window.Frontend.DrewShadowMap);
        // The end of the line tells who chose the quality, which sets this line apart from the one
        // logged for the command line.
        Assert.Contains(window.Log.RecentLines(), line => line.StartsWith("Graphics: High", StringComparison.Ordinal) && line.EndsWith("as the settings ask.", StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_shadow_map_is_kept_while_nothing_moves_and_drawn_again_when_a_caster_the_sun_or_the_camera_does()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false));
        Transform box = window.Host.Find("Yard")!.Transform.Find("Box")!;
        Transform sun = window.Host.Find("Sun")!.Transform;
        Transform eye = window.Host.Find("Eye")!.Transform;
        const int Seen = 2; // the ground and the box, once each, drawn by the camera

        window.Frames(2);
        // Drawing the map would add calls of its own, so a count of two means that this frame used
        // the map it already had.
        Assert.Equal(Seen, window.Frontend.DrawCalls);
        // True even though this frame drew no map, so the flag tells that a map is in use and not
        // that it was just drawn.
        Assert.True(window.Frontend.DrewShadowMap);
        Assert.InRange(LitPicture.Of(window, folder.File("kept.png")).At(InShadow).R, 60, 110);

        // The changes run in the same window and are not undone, so they add up. The one that
        // stops the box casting has to stay last, because the picture after the loop looks for
        // ground without its shadow.
        foreach (Action move in new Action[]
        {
            () => box.Position += new Vector3(0f, 0f, 0.5f),
            () => sun.LocalEulerAngles = new Vector3(50f, 90f, 0f),
            () => eye.Position += new Vector3(3f, 0f, 0f),
            () => box.Object.Get<MeshRenderer>()!.Material.CastsShadows = false,
        })
        {
            move();
            window.Frames(1);
            Assert.True(window.Frontend.DrawCalls > Seen, "drawn again after a change");
            window.Frames(1);
            // Fewer than two is accepted as well, so an object that the moved camera no longer
            // sees does not fail the test.
            Assert.True(window.Frontend.DrawCalls <= Seen, "kept on the next still frame");
        }

        Assert.True(LitPicture.Of(window, folder.File("no-caster.png")).At(InShadow).R > 200, "the box that stopped casting left no shadow behind");
    }

    /// <summary>The ground, the box and the sun; returns the sun.</summary>
    private static Light BoxInTheSun(Scene scene, bool casts, bool isStatic)
    {
        RenderSettings.For(scene).AmbientColor = new Color(0.3f, 0.3f, 0.3f);
        SceneObject yard = scene.Create("Yard");
        ModelBuilder.Plane(yard.Transform, "Ground", Vector3.Zero, 40f, 40f, Color.White);
        // With its centre 1 m up the 2 m box stands on the ground and reaches from −1 to 1 in x
        // and z; the points read by the tests rest on these numbers.
        MeshRenderer box = ModelBuilder.Box(yard.Transform, "Box", new Vector3(0f, 1f, 0f), new Vector3(2f), new Color(0.2f, 0.2f, 0.9f));
        box.CastsShadows = casts;
        if (isStatic)
        {
            // Marks the parent, so the ground and the box both count as static.
            StaticScenery.Mark(yard);
        }

        Light sun = ModelBuilder.Group(scene, "Sun", new Vector3(0f, 10f, 0f), new Vector3(45f, 90f, 0f)).Add<Light>();
        sun.Color = Color.White;
        sun.Intensity = 1f;
        return sun;
    }
}
