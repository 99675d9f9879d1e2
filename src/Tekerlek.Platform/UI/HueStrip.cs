namespace Tekerlek.Platform.UI;

/// <summary>The strip of a colour picker: every hue from red at the bottom through yellow, green, cyan, blue and magenta back to red at the top.</summary>
public sealed class HueStrip : Graphic
{
}
