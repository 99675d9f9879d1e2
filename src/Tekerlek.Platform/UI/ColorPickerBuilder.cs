using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>Builds the colour picker control with the interface builder's look.</summary>
public static class ColorPickerBuilder
{
    private const float StripShare = 0.14f;
    private const float Gap = 0.04f;
    private const float MarkerSize = 18f;

    /// <summary>
    /// A colour picker: "Square" (saturation and value) on the left with its "SquareMarker", "Hue" (the hue
    /// strip) on the right with its "HueMarker", set to <paramref name="initial"/>.
    /// </summary>
    public static HsvColorPicker ColorPicker(this UiBuilder ui, Component parent, string name, Placement place, Color initial)
    {
        ArgumentNullException.ThrowIfNull(ui);
        RectTransform root = ui.Group(parent, name, place);
        HsvColorPicker picker = root.Object.Add<HsvColorPicker>();

        RectTransform squareRect = ui.Group(root, "Square", Placement.Fill);
        squareRect.AnchorMax = new Vector2(1f - StripShare - Gap, 1f);
        picker.Square = squareRect.Object.Add<SaturationValueSquare>();

        RectTransform stripRect = ui.Group(root, "Hue", Placement.Fill);
        stripRect.AnchorMin = new Vector2(1f - StripShare, 0f);
        picker.Strip = stripRect.Object.Add<HueStrip>();

        picker.SquareMarker = Marker(ui, squareRect, "SquareMarker", new Vector2(MarkerSize));
        picker.StripMarker = Marker(ui, stripRect, "HueMarker", new Vector2(8f, 8f));
        picker.TargetGraphic = picker.Square;
        picker.Colors = ColorBlock.Default with { Highlighted = Color.White, Pressed = Color.White };
        picker.SetColorWithoutNotify(initial);
        return picker;
    }

    /// <summary>A white ring: a dark frame round a white middle, which the pointer looks through.</summary>
    private static RectTransform Marker(UiBuilder ui, RectTransform parent, string name, Vector2 size)
    {
        Image frame = ui.Panel(parent, name, new Placement(Anchor.Center, Vector2.Zero, size), UiBuilder.InkColor);
        frame.RaycastTarget = false;
        Image middle = ui.Panel(frame, "Middle", Placement.Inset(3f, 3f, 3f, 3f), Color.White);
        middle.RaycastTarget = false;
        return frame.RectTransform;
    }
}
