using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class PanelDrawingTests
{
    [WindowFact]
    public void Panels_round_their_corners_a_screen_wide_shade_stays_square_and_turned_images_turn_about_their_centres()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new PanelScene()), PanelScene.SceneName);
        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("panels.png"));

        // A pixel at (dx, dy) window pixels from the lower left corner of an object's rectangle.
        char At(string path, float dx, float dy)
        {
            ViewRect rect = window.Host.FindPath(path)!.Get<RectTransform>()!.ScreenRect;
            Raylib_cs.Color c = pixels[((height - 1 - (int)(rect.Y + dy)) * width) + (int)(rect.X + dx)];
            return c.B > 160 && c.R < 90 ? 'B' : c.G > 160 && c.R < 90 ? 'G' : c.R > 160 && c.G < 90 && c.B < 90 ? 'R' : '?';
        }

        Assert.Equal('R', At("Canvas/Shade", 0.5f, 0.5f)); // The window's own corner: the shade reaches it.
        Assert.Equal('R', At("Canvas/Shade/Card", 2f, 2f)); // Cut off by the rounded corner.
        Assert.Equal('B', At("Canvas/Shade/Card", 2f, 150f)); // The middle of the left edge is straight.
        Assert.Equal('B', At("Canvas/Shade/Card", 200f, 150f));
        Assert.Equal('G', At("Canvas/Shade/Needle", 100f, 10f + 80f)); // Turned a quarter: it runs up and down through its centre.
        Assert.Equal('R', At("Canvas/Shade/Needle", 100f + 80f, 10f));
        Assert.Equal('G', At("Canvas/Shade/Sweep", 4f, 60f)); // Half a ring from the bottom, clockwise: the left half.
        Assert.Equal('R', At("Canvas/Shade/Sweep", 116f, 60f));
        Assert.Equal('R', At("Canvas/Shade/Sweep", 40f, 60f)); // The ring's hole shows what is behind it.
    }

    /// <summary>A red shade over the window, a blue card on it, a green bar lying flat but turned a quarter, and half a green ring turned to start at the bottom.</summary>
    private sealed class PanelScene : SceneDefinition
    {
        public const string SceneName = "Panels";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            Image shade = ui.Panel(canvas, "Shade", Placement.Fill, Color.Red);
            ui.Panel(shade, "Card", Placement.At(Anchor.Center, 0, 0, 400, 300), Color.Blue).CornerRadius = 40f;
            Image needle = ui.Panel(shade, "Needle", Placement.At(Anchor.Left, 100, 0, 200, 20), Color.Green);
            needle.Rotation = 90f;
            Image sweep = ui.Image(shade, "Sweep", Placement.At(Anchor.Right, -100, 0, 120, 120), RingPicture(), Color.Green);
            sweep.FillMethod = FillMethod.Radial360;
            sweep.FillAmount = 0.5f;
            sweep.Rotation = 180f;
        }

        private static Sprite RingPicture()
        {
            var texture = new Texture(32, 32, "Ring");
            for (int y = 0; y < 32; y++)
            {
                for (int x = 0; x < 32; x++)
                {
                    float d = MathF.Sqrt(((x - 15.5f) * (x - 15.5f)) + ((y - 15.5f) * (y - 15.5f)));
                    texture.SetPixel(x, y, d > 10f ? Color.White : Color.Clear);
                }
            }

            texture.Apply();
            return new Sprite(texture, texture.Name);
        }
    }
}
