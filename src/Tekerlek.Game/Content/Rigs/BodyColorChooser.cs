using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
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

    /// <summary>The panel's width; it is as tall as its contents.</summary>
    public const float Width = 240f;

    private static readonly (string Name, string Title)[] Colours =
    [
        ("Black", "Siyah"), ("Red", "Kırmızı"), ("Orange", "Turuncu"), ("Yellow", "Sarı"), ("Blue", "Mavi"), ("Green", "Yeşil"), ("Grey", "Gri"),
    ];

    /// <summary>Builds the panel "PaintPanel", a column, in <paramref name="parent"/> and gives it.</summary>
    public static StackLayout Build(UiBuilder ui, Component parent, MeshRenderer body, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(body);
        StackLayout panel = ui.Column(parent, "PaintPanel", spacing: 10f, padding: 12f, place: place, background: Palette.Panel);
        panel.Padding = panel.Padding with { Top = 8f };
        ui.Label(panel, "PaintTitle", GameText.Get("Hud.PaintTitle"), 24, Placement.Sized(0f, 30f), TextAnchor.MiddleCenter, Palette.Text);

        ColorPicker chooser = body.Object.Add<ColorPicker>();
        chooser.BodyColorMat = new Material[Colours.Length];
        Action[] choices = [chooser.BlackColor, chooser.RedColor, chooser.OrangeColor, chooser.YellowColor, chooser.BlueColor, chooser.GreenColor, chooser.GreyColor];
        GridLayout swatches = ui.Grid(panel, "ColorSwatches", columns: 4, cell: new Vector2(46f, 46f), spacing: 8f, horizontal: LayoutAlign.Start);
        for (int i = 0; i < Colours.Length; i++)
        {
            chooser.BodyColorMat[i] = new Material(Colours[i].Title, Palette.BodyColors[i]);
            Button swatch = ui.Button(swatches, "ColorButton_" + Colours[i].Name, string.Empty, fontSize: 16, color: Palette.BodyColors[i]);
            swatch.Clicked += choices[i];
        }

        Color start = body.Material.Color;
        var customPaint = new Material("CustomPaint", start);
        HsvColorPicker picker = ui.ColorPicker(panel, PickerName, Placement.Sized(212f, 160f), start);
        ApplyColor tint = panel.Object.Add<ApplyColor>();
        tint.fcp = picker;
        tint.material = customPaint;

        PaintMemory memory = body.Object.Add<PaintMemory>();
        memory.customPaint = customPaint;
        picker.ColorChanged += memory.UseCustom;
        return panel;
    }
}
