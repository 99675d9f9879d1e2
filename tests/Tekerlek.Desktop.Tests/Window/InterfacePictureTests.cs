using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>
/// A still panel with a label on one canvas and a clock that counts every frame on another, over black: the
/// still canvas is drawn into its picture once and shown from it; a change to it shows in the next frames.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class InterfacePictureTests
{
    [WindowFact]
    public void An_unchanged_canvas_is_drawn_once_and_a_change_to_it_shows()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(LambdaScene.Registry(("Panels", Build)), "Panels");
        window.Frames(10);
        Image panel = window.Host.FindPath("Still/Panel")!.Get<Image>()!;
        Text label = window.Host.FindPath("Still/Panel/Label")!.Get<Text>()!;

        Assert.Equal(1, window.Frontend.InterfacePicturesDrawn); // The still canvas only; the clock changes every frame.
        Assert.Equal((0, 0, 255), Colour(window, folder, panel));
        Assert.Equal(0, Lit(window, folder, label));

        label.Content = "WWWW";
        window.Frames(3);

        Assert.True(Lit(window, folder, label) > 100, "the new text shows");
        Assert.Equal(2, window.Frontend.InterfacePicturesDrawn);

        panel.Color = new Color(0f, 1f, 0f);
        window.Frames(1);

        Assert.Equal((0, 255, 0), Colour(window, folder, panel));

        panel.Object.SetActive(false);
        window.Frames(3);

        Assert.Equal((0, 0, 0), Colour(window, folder, panel));
    }

    private static void Build(Scene scene)
    {
        Camera camera = scene.Create("Camera").Add<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = Color.Black;
        var ui = new UiBuilder(scene);
        Canvas still = ui.Canvas("Still");
        Image panel = ui.Panel(still, "Panel", Placement.At(Anchor.Center, 0f, 0f, 400f, 200f), new Color(0f, 0f, 1f));
        panel.CornerRadius = 0f;
        ui.Label(panel, "Label", "", 60, Placement.Fill, TextAnchor.MiddleCenter, Color.White);
        Canvas ticking = ui.Canvas("Ticking", sortOrder: 1);
        ui.Label(ticking, "Clock", "0", 30, Placement.At(Anchor.TopLeft, 20f, -20f, 200f, 40f), color: Color.White).Object.Add<Clock>();
    }

    /// <summary>The colour at a point of the part's rectangle near its corner, clear of its label.</summary>
    private static (int R, int G, int B) Colour(InProcessWindow window, TempFolder folder, Graphic part)
    {
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("colour.png"));
        ViewRect rect = part.RectTransform.ScreenRect;
        Raylib_cs.Color c = pixels[((height - 1 - (int)(rect.Y + 10f)) * width) + (int)(rect.X + 10f)];
        return (c.R, c.G, c.B);
    }

    /// <summary>How many pixels of the part's rectangle are near white.</summary>
    private static int Lit(InProcessWindow window, TempFolder folder, Graphic part)
    {
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("lit.png"));
        ViewRect rect = part.RectTransform.ScreenRect;
        int lit = 0;
        for (int y = (int)rect.Y; y < (int)(rect.Y + rect.Height); y++)
        {
            for (int x = (int)rect.X; x < (int)(rect.X + rect.Width); x++)
            {
                Raylib_cs.Color c = pixels[((height - 1 - y) * width) + x];
                lit += c.R > 200 && c.G > 200 && c.B > 200 ? 1 : 0;
            }
        }

        return lit;
    }

    /// <summary>Writes the frame count into its label every frame.</summary>
    private sealed class Clock : Behaviour
    {
        private int frames;

        protected override void EveryFrame() => GetComponent<Text>()!.Content = (++frames % 100).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
