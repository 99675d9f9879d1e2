using System.Numerics;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>
/// A white slab turned on its side against black, flat in ambient light: only its edges can hold shades in
/// between, and they do only when the world is multisampled. The virtual display's renderer is a software one,
/// where the graphics quality comes to Low, which draws one sample unless more are asked for.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AntiAliasingTests
{
    [WindowTheory]
    [InlineData(true, "The 3D world is drawn with 4 samples a pixel.")]
    [InlineData(false, "The 3D world is drawn with one sample a pixel: multisampling is switched off.")]
    [InlineData(null, "The 3D world is drawn with one sample a pixel: the Low graphics quality draws one.")]
    public void Slanted_edges_blend_into_the_background_only_when_the_world_is_multisampled(bool? multisampling, string logged)
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(Slab(new Color(1f, 1f, 1f), 4f), new RunSettings { Multisampling = multisampling });
        (_, _, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("edges.png"));

        int between = pixels.Count(p => p.R is > 40 and < 215);
        Assert.Contains(logged, window.Log.RecentLines());
        if (multisampling == true)
        {
            Assert.True(between > 100, $"{between} blended edge pixels");
        }
        else
        {
            Assert.Equal(0, between);
        }
    }

    [WindowFact]
    public void A_frame_capture_reads_the_resolved_frame_the_screenshot_shows()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(Slab(new Color(0.2f, 0.4f, 0.6f), 40f), new RunSettings { Multisampling = true });
        (int width, _, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("frame.png"));

        Texture captured = RenderWorld.Of(window.Host).CaptureFrame(32, 16);

        Raylib_cs.Color corner = pixels[(15 * width) + 31];
        Assert.Equal((corner.R, corner.G, corner.B, corner.A), captured.GetPixel(31, 15).ToBytes());
        Assert.Equal((51, 102, 153, 255), captured.GetPixel(0, 0).ToBytes());
    }

    /// <summary>A square slab <paramref name="size"/> wide at the origin, turned 20 degrees in the picture, in white ambient light.</summary>
    private static Action<Scene> Slab(Color color, float size) => scene =>
    {
        RenderSettings.For(scene).AmbientColor = Color.White;
        ModelBuilder.Box(scene.Create("Slab").Transform, "Box", Vector3.Zero, new Vector3(size, size, 0.2f), color, new Vector3(0f, 0f, 20f));
    };
}
