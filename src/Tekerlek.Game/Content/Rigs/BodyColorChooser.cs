using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The paint panel for a car body: seven colour buttons ("ColorButton_Black" … "ColorButton_Grey") that put
/// one of seven body materials on it (<see cref="ColorPicker"/>), and a colour field "BodyColorPicker" whose
/// colour tints a custom paint (<see cref="ApplyColor"/>). The chosen colour is kept as the player's.
/// </summary>
internal static class BodyColorChooser
{
    public const string PickerName = "BodyColorPicker";

    /// <summary>About 240 × 330 at <paramref name="place"/>.</summary>
    public static readonly Vector2 Size = new(240f, 330f);

    private static readonly (string Name, string Title)[] Colours =
    [
        ("Black", "Siyah"), ("Red", "Kırmızı"), ("Orange", "Turuncu"), ("Yellow", "Sarı"), ("Blue", "Mavi"), ("Green", "Yeşil"), ("Grey", "Gri"),
    ];

    /// <summary>Builds the panel "PaintPanel" and gives it.</summary>
    public static Image Build(UiBuilder ui, Canvas canvas, MeshRenderer body, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(body);
        Image panel = ui.Panel(canvas, "PaintPanel", place, Palette.Panel);
        ui.Label(panel, "PaintTitle", GameText.Get("Hud.PaintTitle"), 24, Placement.At(Anchor.Top, 0f, -8f, 220f, 30f), TextAnchor.MiddleCenter, Palette.Text);

        ColorPicker chooser = body.Object.Add<ColorPicker>();
        chooser.BodyColorMat = new Material[Colours.Length];
        Action[] choices = [chooser.BlackColor, chooser.RedColor, chooser.OrangeColor, chooser.YellowColor, chooser.BlueColor, chooser.GreenColor, chooser.GreyColor];
        var first = Placement.At(Anchor.TopLeft, 14f, -46f, 46f, 46f);
        for (int i = 0; i < Colours.Length; i++)
        {
            chooser.BodyColorMat[i] = new Material(Colours[i].Title, Palette.BodyColors[i]);
            Button swatch = ui.Button(panel, "ColorButton_" + Colours[i].Name, string.Empty, UiBuilder.Grid(first, i, 4, new Vector2(8f, 8f)), 16, Palette.BodyColors[i]);
            swatch.Clicked += choices[i];
        }

        Color start = body.Material.Color;
        var customPaint = new Material("CustomPaint", start);
        HsvColorPicker picker = ui.ColorPicker(panel, PickerName, Placement.At(Anchor.Bottom, 0f, 12f, 212f, 160f), start);
        ApplyColor tint = panel.Object.Add<ApplyColor>();
        tint.fcp = picker;
        tint.material = customPaint;

        PaintMemory memory = body.Object.Add<PaintMemory>();
        memory.customPaint = customPaint;
        picker.ColorChanged += memory.UseCustom;
        return panel;
    }
}
