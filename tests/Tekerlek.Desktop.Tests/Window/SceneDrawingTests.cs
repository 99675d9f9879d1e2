/*
 * Checks in screenshots that objects appear where the camera's own projection puts them, and that
 * a picture drawn into a texture is shown the right way up. Two scenes defined here place plain
 * colours at known points, one for each test. Each test runs three frames, takes its picture and
 * compares single pixels. The ambient light is white, so the balls show their material colours
 * exactly and the comparisons need no tolerance.
 */
using System.Numerics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SceneDrawingTests
{
    /// <summary>
    /// Four coloured balls around the origin: red to the right (+x), green above (+y), blue near and white far
    /// along +z, seen from the left, above and behind by a slightly rolled camera with a fixed 4:3 aspect on a
    /// 16:9 window.
    /// </summary>
    private static void Ball(Scene scene, string name, Vector3 at, Color color)
    {
        SceneObject ball = scene.Create(name);
        ball.Transform.Position = at;
        MeshRenderer renderer = ball.Add<MeshRenderer>();
        renderer.Mesh = Mesh.Sphere(1f);
        renderer.Material = new Material(color);
    }

    private sealed class MarkersScene : SceneDefinition
    {
        public override string Name => "Markers";

        public override void Build(Scene scene)
        {
            SceneObject eye = scene.Create("Eye");
            eye.Transform.Position = new Vector3(-3f, 2f, -10f);
            eye.Transform.LookAt(Vector3.Zero);
            // The roll follows LookAt, as turning to a target afterwards would replace it. With
            // the camera tilted, a drawing that ignored the roll would put the balls off their
            // expected pixels.
            eye.Transform.Rotate(0f, 0f, 12f);
            Camera camera = eye.Add<Camera>();
            camera.FieldOfView = 50f;
            // This is narrower than the window, which gives the black bars that the test looks
            // for.
            camera.AspectOverride = 4f / 3f;
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = new Color(0.5f, 0.5f, 0.5f);
            RenderSettings light = RenderSettings.For(scene);
            light.AmbientColor = Color.White;
            Ball(scene, "Right", new Vector3(3f, 0f, 0f), Color.Red);
            Ball(scene, "Up", new Vector3(0f, 3f, 0f), Color.Green);
            Ball(scene, "Near", new Vector3(-2f, -2f, -4f), Color.Blue);
            // Near and Far share x and y and differ only in z, by 24, so a fault in the
            // perspective would move one against the other.
            Ball(scene, "Far", new Vector3(-2f, -2f, 20f), Color.White);
        }
    }

    [WindowFact]
    public void Objects_are_drawn_where_the_camera_puts_them_with_x_right_y_up_and_z_into_the_picture()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new MarkersScene()), "Markers");
        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("markers.png"));
        Camera camera = Camera.Main(window.Host)!;

        Raylib_cs.Color At(string name)
        {
            // The point is the projected centre of the ball, so the pixel is read from its middle
            // and not from its edge.
            Vector3 screen = camera.WorldToScreenPoint(window.Host.Find(name)!.Transform.Position);
            // Screen points count y up from the bottom; picture rows count down from the top.
            return pixels[((height - 1 - (int)screen.Y) * width) + (int)screen.X];
        }

        Assert.Equal((255, 0, 0), Rgb(At("Right")));
        Assert.Equal((0, 255, 0), Rgb(At("Up")));
        Assert.Equal((0, 0, 255), Rgb(At("Near")));
        // The colour checks would still pass if the projection and the drawing were mirrored
        // together. This one ties +x to the right half of the window.
        Assert.True(camera.WorldToScreenPoint(window.Host.Find("Right")!.Transform.Position).X > width / 2f);
        Assert.Equal((255, 255, 255), Rgb(At("Far")));
        // A fixed 4:3 picture on a 16:9 window leaves black bars left and right.
        Assert.Equal((0, 0, 0), Rgb(pixels[(height / 2 * width) + 4]));
        // In a window of 1280 × 720 the picture is 720 × 4 / 3 = 960 wide. That leaves bars of 160
        // at each side, and columns 4 and 1275 lie within them.
        Assert.Equal((0, 0, 0), Rgb(pixels[(height / 2 * width) + width - 5]));
        // Row 4 is close to the top and the column is in the middle, where no ball is. The clear
        // colour shows there: 0.5 × 255 = 127.5, drawn as 128.
        Assert.Equal((128, 128, 128), Rgb(pixels[(4 * width) + (width / 2)]));
    }

    /// <summary>A camera photographs a red ball above a blue one into a texture, shown by an image and a raw image.</summary>
    private sealed class PhotoScene : SceneDefinition
    {
        public override string Name => "Photo";

        public override void Build(Scene scene)
        {
            RenderSettings.For(scene).AmbientColor = Color.White;
            // One texture object is both the camera's target and the source of the two images
            // below, so what the camera draws is what they show.
            var photo = new Texture(64, 64, "Photo") { IsRenderTarget = true };
            SceneObject eye = scene.Create("PhotoCamera");
            eye.Transform.Position = new Vector3(0f, 0f, -6f);
            Camera camera = eye.Add<Camera>();
            camera.TargetTexture = photo;
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = Color.Black;
            Ball(scene, "High", new Vector3(0f, 1.2f, 0f), Color.Red);
            Ball(scene, "Low", new Vector3(0f, -1.2f, 0f), Color.Blue);

            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            ui.Image(canvas, "AsSprite", Placement.At(Anchor.Center, -200f, 0f, 256f, 256f), new Sprite(photo, "Photo"));
            // The two images are 256 wide and 400 apart, so neither covers the other.
            ui.RawImage(canvas, "AsRaw", Placement.At(Anchor.Center, 200f, 0f, 256f, 256f), photo);
        }
    }

    [WindowFact]
    public void A_picture_a_camera_drew_into_a_texture_shows_upright_in_images_and_raw_images()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new PhotoScene()), "Photo");
        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("photo.png"));

        foreach (string name in new[] { "AsSprite", "AsRaw" })
        {
            ViewRect rect = window.Host.FindPath("Canvas/" + name)!.Get<RectTransform>()!.ScreenRect;
            // The fraction counts up from the bottom edge of the image, and the row is flipped
            // because picture rows count down from the top.
            Raylib_cs.Color At(float fractionUp) =>
                pixels[((height - 1 - (int)(rect.Y + (rect.Height * fractionUp))) * width) + (int)rect.Center.X];

            // The red ball is the upper one, so it must show 0.7 of the way up and the blue one
            // 0.3. An upside-down picture would swap them.
            Assert.Equal((255, 0, 0), Rgb(At(0.7f)));
            Assert.Equal((0, 0, 255), Rgb(At(0.3f)));
        }
    }

    /// <summary>
    /// Leaves out alpha, so the checks compare colour only.
    /// </summary>
    private static (int R, int G, int B) Rgb(Raylib_cs.Color c) => (c.R, c.G, c.B);
}
