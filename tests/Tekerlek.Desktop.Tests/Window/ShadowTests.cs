using System.Numerics;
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
    private static readonly Vector3 InShadow = new(2f, 0f, 0f);
    private static readonly Vector3[] Lit = [new(-2.5f, 0f, 0f), new(4f, 0f, 0f), new(2f, 0f, -2.5f), new(2f, 0f, 3f)];

    [WindowFact]
    public void The_sun_darkens_the_ground_on_the_far_side_of_a_box_and_nowhere_else()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene => BoxInTheSun(scene, casts: true, isStatic: false));
        LitPicture picture = LitPicture.Of(window, folder.File("shadow.png"));

        int lit = picture.At(Lit[0]).R;
        Assert.True(lit > 200, $"open ground: {lit}");
        Assert.InRange(picture.At(InShadow).R, 60, 110);
        foreach (Vector3 ground in Lit)
        {
            Assert.InRange(picture.At(ground).R, lit - 3, lit + 3);
        }
    }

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
            BoxInTheSun(scene, casts: optOut != "renderer", isStatic: false);
            MeshRenderer box = scene.Find("Yard")!.Transform.Find("Box")!.Object.Get<MeshRenderer>()!;
            box.Material.CastsShadows = optOut != "material";
            box.Object.Layer = optOut == "layer" ? 9 : 0;
            scene.Find("Eye")!.Get<Camera>()!.CullingMask = ~(1 << 9);
        });
        LitPicture picture = LitPicture.Of(window, folder.File("no-shadow.png"));

        Assert.True(picture.At(Lit[0]).R > 200, $"open ground: {picture.At(Lit[0]).R}");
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
                light.Transform.LocalEulerAngles = new Vector3(-30f, 90f, 0f);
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

    /// <summary>The ground, the box and the sun; returns the sun.</summary>
    private static Light BoxInTheSun(Scene scene, bool casts, bool isStatic)
    {
        RenderSettings.For(scene).AmbientColor = new Color(0.3f, 0.3f, 0.3f);
        SceneObject yard = scene.Create("Yard");
        ModelBuilder.Plane(yard.Transform, "Ground", Vector3.Zero, 40f, 40f, Color.White);
        MeshRenderer box = ModelBuilder.Box(yard.Transform, "Box", new Vector3(0f, 1f, 0f), new Vector3(2f), new Color(0.2f, 0.2f, 0.9f));
        box.CastsShadows = casts;
        if (isStatic)
        {
            StaticScenery.Mark(yard);
        }

        Light sun = ModelBuilder.Group(scene, "Sun", new Vector3(0f, 10f, 0f), new Vector3(45f, 90f, 0f)).Add<Light>();
        sun.Color = Color.White;
        sun.Intensity = 1f;
        return sun;
    }
}
