/*
 * Checks the rain drops, the frame capture and the hiding of the interface on one small scene,
 * GreyView, whose camera clears to grey and has no meshes to draw. A pixel of another colour must
 * therefore come from an effect or the interface, and the two Wet overloads measure the share of
 * such pixels, one for a captured Texture and one for a screenshot read from a file.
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
public sealed class ScreenEffectTests
{
    [WindowFact]
    public void Rain_drops_cover_part_of_their_cameras_picture_only_while_enabled()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new GreyView()), GreyView.SceneName);
        window.Frames(3);
        // The dry picture must be grey to the last pixel; otherwise the share measured below could
        // not be put down to the drops.
        Assert.Equal(0, Wet(window.Screenshot(folder.File("dry.png")).Pixels));

        window.Host.Find("MainCamera")!.Get<RainDrops>()!.IsEnabled = true;
        window.Frames(3);
        double wet = Wet(window.Screenshot(folder.File("wet.png")).Pixels);

        // The lower bound proves that drops are drawn, the upper one that they leave at least half
        // of the picture clear.
        Assert.InRange(wet, 0.02, 0.5);
    }

    [WindowFact]
    public void A_capture_holds_the_drawn_frame_and_encodes_to_a_png_that_reads_back_the_same()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new GreyView()), GreyView.SceneName);
        window.Frames(3);

        Texture captured = RenderWorld.Of(window.Host).CaptureFrame(64, 32);
        string path = folder.File("captured.png");
        File.WriteAllBytes(path, PngEncoder.Encode(captured));
        (int width, int height, Raylib_cs.Color[] pixels) = Png.Read(path);

        Assert.Equal((64, 32), (width, height));
        // The clear colour of 0.5 is 127.5 on the scale to 255 and comes out as 128; Wet compares
        // with the same number.
        Assert.Equal((128, 128, 128, 255), (pixels[0].R, pixels[0].G, pixels[0].B, pixels[0].A));
        // The file's last pixel, at index 64 × 32 − 1 = 2047, is held against (63, 31) of the
        // texture, its far corner.
        Assert.Equal(captured.GetPixel(63, 31).ToBytes(), (pixels[^1].R, pixels[^1].G, pixels[^1].B, pixels[^1].A));
    }

    [WindowFact]
    public void A_frame_drawn_for_a_picture_of_the_world_leaves_the_interface_and_the_toasts_out_once()
    {
        using var window = new InProcessWindow(new SceneRegistry().Add(new GreyView(coveredBy: new Color(1f, 0f, 0f))), GreyView.SceneName);
        window.Host.Toasts.Show("A toast over the middle", isLong: true);
        window.Frames(3);
        RenderWorld world = RenderWorld.Of(window.Host);
        // The panel has to be seen covering the world first, or its absence in the next capture
        // would prove nothing.
        Assert.Equal((255, 0, 0, 255), world.CaptureFrame(64, 32).GetPixel(2, 2).ToBytes());

        // The request must come before the frame it is meant for, as the capture below reads a
        // frame already drawn.
        world.HideInterfaceOnce();
        window.Frames(1);
        // Taken at the window's own size, so that no trace of the panel or the toast is lost in
        // scaling down.
        Texture worldOnly = world.CaptureFrame(window.Host.Screen.Width, window.Host.Screen.Height);
        Assert.Equal(0, Wet(worldOnly));


        // No new request is made, so this frame has to show the panel again.
        window.Frames(1);
        Assert.Equal((255, 0, 0, 255), world.CaptureFrame(64, 32).GetPixel(2, 2).ToBytes());
    }

    /// <summary>The share of a picture's pixels that are not the camera's grey.</summary>
    private static double Wet(Texture picture)
    {
        int other = 0;
        // Each pixel takes four bytes, red, green, blue and alpha. The alpha is not compared, and
        // the length is divided by 4.0 to get pixels and a fraction instead of a whole number.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
        {
            other += picture.Pixels[i] != 128 || picture.Pixels[i + 1] != 128 || picture.Pixels[i + 2] != 128 ? 1 : 0;
        }

        return other / (picture.Pixels.Length / 4.0);
    }

    /// <summary>The share of pixels that are not the camera's grey.</summary>
    private static double Wet(Raylib_cs.Color[] pixels) =>
        pixels.Count(p => p.R != 128 || p.G != 128 || p.B != 128) / (double)pixels.Length;

    /// <summary>A camera clearing to grey, looking at nothing, with rain drops on its lens switched off.</summary>
    /// <param name="coveredBy">The colour of a panel over the whole screen; none when not given.</param>
    private sealed class GreyView(Color? coveredBy = null) : SceneDefinition
    {
        public const string SceneName = "Grey";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            SceneObject eye = scene.Create("MainCamera");
            eye.Transform.Position = new Vector3(0f, 1f, -5f);
            Camera camera = eye.Add<Camera>();
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = new Color(0.5f, 0.5f, 0.5f);
            eye.Add<RainDrops>().IsEnabled = false;
            // Without a colour no canvas is made, which leaves the camera's clear colour alone in
            // the picture.
            if (coveredBy is { } colour)
            {
                var ui = new UiBuilder(scene);
                ui.Panel(ui.Canvas("Canvas"), "Cover", Placement.Fill, colour);
            }
        }
    }
}
