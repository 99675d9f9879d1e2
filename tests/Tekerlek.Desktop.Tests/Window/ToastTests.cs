/*
 * Shows a long toast over a black scene in an 800x600 window and scans the screenshot for bright
 * pixels, which can then be taken for letters. Their columns show whether the text stays within
 * the sides, and their rows whether it broke into lines.
 */
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ToastTests
{
    private sealed class DarkScene : SceneDefinition
    {
        public override string Name => "Dark";

        public override void Build(Scene scene)
        {
            Camera camera = scene.Create("Eye").Add<Camera>();
            camera.Clear = CameraClear.SolidColor;
            camera.ClearColor = Color.Black;
        }
    }

    [WindowFact]
    public void A_message_wider_than_a_small_window_is_broken_into_lines_inside_its_box()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new DarkScene()), "Dark", new RunSettings { Width = 800, Height = 600 });
        window.Host.Toasts.Show("The saved game could not be read and was kept as preferences.db.broken-20260304T050607Z; the game goes on from its backup of 2026-03-04 05:06.", isLong: true);
        window.Frames(2);

        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("toast.png"));

        // The letters are the only bright pixels: none near the sides, and on more than one line.
        int top = height;
        // With top at the height and bottom at 0, the first bright pixel sets both. If there is
        // none, the span is negative and the last assertion fails.
        int bottom = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels[(y * width) + x].R > 128)
                {
                    // At a width of 800 the margin is 20 pixels, so letters may lie from x = 21 to
                    // 779.
                    Assert.True(x > width / 40 && x < width - (width / 40), $"a letter at x = {x} of {width}");
                    (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
                }
            }
        }

        // 2 x 600 x 0.032 is 38.4, so the letters must span at least 39 rows.
        Assert.True(bottom - top > 2 * 600 * 0.032f, $"the letters span rows {top} to {bottom}");
    }
}
