/*
 * Checks frame capture without a window, the header of encoded PNG files, and the list of active
 * screen effects. The scene tests go through the host's RenderWorld, while the encoder is tested
 * on a plain texture alone.
 */
using System.Buffers.Binary;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public sealed class FrameCaptureTests
{
    [Fact]
    public void Without_a_window_a_capture_is_the_asked_size_in_the_main_cameras_clear_colour_and_the_log_says_so()
    {
        var clear = new Color(0.2f, 0.4f, 0.6f);
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Camera camera = scene.Create("MainCamera").Add<Camera>();
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = clear;
        });

        Texture captured = RenderWorld.Of(game.Host).CaptureFrame(320, 180);

        Assert.Equal((320, 180), (captured.Width, captured.Height));
        // Opposite corners are sampled, the second being the last valid pixel of 320 × 180.
        // Comparing bytes keeps float rounding out of it.
        Assert.Equal(clear.ToBytes(), captured.GetPixel(0, 0).ToBytes());
        Assert.Equal(clear.ToBytes(), captured.GetPixel(319, 179).ToBytes());
        Assert.False(captured.IsRenderTarget);
        Assert.Contains(game.Host.Log.RecentLines(), line => line.Contains("320 × 180 frame capture holds only the clear colour", StringComparison.Ordinal));
    }

    [Fact]
    public void A_texture_is_encoded_as_a_png_of_its_size()
    {
        // Width and height differ so that swapping them in the header would be noticed.
        var texture = new Texture(7, 3);
        texture.Fill(Color.Red);

        byte[] png = PngEncoder.Encode(texture);

        // A PNG opens with these eight signature bytes. Four bytes of chunk length follow, then
        // the chunk type at 12, the width at 16 and the height at 20, both big-endian.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(png, 12, 4));
        Assert.Equal(7, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }

    [Fact]
    public void A_screen_effect_is_listed_while_enabled_and_knows_its_camera()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject eye = scene.Create("MainCamera");
            eye.Add<Camera>();
            eye.Add<RainDrops>().IsEnabled = false;
        });
        RenderWorld world = RenderWorld.Of(game.Host);
        RainDrops rain = game.Object("MainCamera").Get<RainDrops>()!;
        Assert.Equal(0, world.ScreenEffects.Count);

        rain.IsEnabled = true;

        // No frame runs after enabling, so the effect must join the list at once.
        Assert.True(world.ScreenEffects.Contains(rain));
        Assert.Same(game.Object("MainCamera").Get<Camera>(), rain.Camera);
    }
}
