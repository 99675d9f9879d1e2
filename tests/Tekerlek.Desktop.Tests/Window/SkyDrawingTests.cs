using System.Numerics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SkyDrawingTests
{
    /// <summary>
    /// A level camera under a sky that is blue overhead and red at the horizon, a white sun ahead and up to
    /// the right, and a green ramp below the horizon on the left whose slope faces the camera, away from the sun.
    /// </summary>
    private sealed class SkyScene : SceneDefinition
    {
        public override string Name => "Sky";

        public override void Build(Scene scene)
        {
            SceneObject eye = scene.Create("Eye");
            Camera camera = eye.Add<Camera>();
            camera.FieldOfView = 60f;
            RenderSettings air = RenderSettings.For(scene);
            air.SkyColor = Color.Red;
            air.SkyZenithColor = Color.Blue;
            air.AmbientColor = new Color(0.2f, 0.2f, 0.2f);

            SceneObject sun = scene.Create("Sun");
            sun.Transform.LookAt(new Vector3(-0.3f, -0.25f, -1f));
            Light light = sun.Add<Light>();
            light.Color = Color.White;
            light.CastsShadows = false;

            // Turned to face the camera, the ramp shows its slope, lit by the ambient light alone. Were it wound
            // the wrong way round, the faces towards the camera would be culled and the inside of its back, which
            // the sun lights, would show instead.
            SceneObject ramp = scene.Create("Ramp");
            ramp.Transform.Position = new Vector3(-3f, -2f, 10f);
            ramp.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
            MeshRenderer renderer = ramp.Add<MeshRenderer>();
            renderer.Mesh = Mesh.Wedge(new Vector3(2f, 2f, 2f));
            renderer.Material = new Material(Color.Green);
        }
    }

    [WindowFact]
    public void The_sky_blends_from_the_zenith_to_the_horizon_and_shows_the_sun_and_ramps_show_their_outer_faces()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new SkyScene()), "Sky");
        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("sky.png"));
        Camera camera = Camera.Main(window.Host)!;
        Raylib_cs.Color At(float x, float y) => pixels[((height - 1 - (int)y) * width) + (int)x];

        Raylib_cs.Color top = At(40f, height - 2f);
        Raylib_cs.Color nearHorizon = At(40f, (height / 2f) + (height * 0.1f));
        Assert.True(top.B > 150 && top.B > top.R, $"overhead the sky is blue, found {top}");
        Assert.True(nearHorizon.R > 200 && nearHorizon.B < 60, $"at the horizon the sky is red, found {nearHorizon}");

        Vector3 sun = camera.WorldToScreenPoint(-window.Host.Find("Sun")!.Get<Light>()!.Direction * 100f);
        Raylib_cs.Color disc = At(sun.X, sun.Y);
        Assert.True(disc.R > 240 && disc.G > 240 && disc.B > 240, $"the sun's disc is white, found {disc}");

        Vector3 ramp = camera.WorldToScreenPoint(new Vector3(-3f, -2f, 10f));
        Raylib_cs.Color face = At(ramp.X, ramp.Y);
        Assert.True(face.G is > 30 and < 100 && face.R < 20 && face.B < 20, $"the ramp shows its shaded slope, found {face}");
    }
}
