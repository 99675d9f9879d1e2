using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The dashboard of a driving scene: the panel "Speedometer" with the speed "SpeedLabel" over its unit and the
/// gear "GearLabel" beside it, fed by a <see cref="Speedometer"/>.
/// </summary>
internal static class SpeedometerPanel
{
    public const string PanelName = "Speedometer";
    public const string SpeedLabelName = "SpeedLabel";
    public const string GearLabelName = "GearLabel";

    public static readonly System.Numerics.Vector2 Size = new(150f, 84f);

    /// <summary>
    /// At the bottom, in the gap between the steering arrows and the handbrake of the touch controls: the arrows
    /// end 360 units from the left and the handbrake starts 560 from the right, so the gap's middle is always 100
    /// units left of the screen's.
    /// </summary>
    public static Placement BesideTouchControls => Placement.At(Anchor.Bottom, -100f, 40f, Size.X, Size.Y);

    public static Speedometer Build(UiBuilder ui, Canvas canvas, CarController car, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Image panel = ui.Panel(canvas, PanelName, place, Palette.Panel);
        panel.RaycastTarget = false;
        Speedometer meter = panel.Object.Add<Speedometer>();
        meter.Car = car;
        meter.SpeedText = ui.Label(panel, SpeedLabelName, "0", 40, Placement.At(Anchor.TopLeft, 8f, -4f, 88f, 48f), TextAnchor.MiddleRight, Palette.Text);
        meter.SpeedText.Wrap = false;
        Text unit = ui.Label(panel, "SpeedUnit", GameText.Get("Hud.SpeedUnit"), 18, Placement.At(Anchor.BottomLeft, 8f, 6f, 88f, 26f), TextAnchor.MiddleRight, Palette.TextDim);
        unit.Wrap = false;
        Image gearBox = ui.Panel(panel, "GearBox", Placement.At(Anchor.Right, -8f, 0f, 40f, 64f), Palette.PanelLight);
        gearBox.RaycastTarget = false;
        meter.GearText = ui.Label(gearBox, GearLabelName, Speedometer.Neutral, 34, Placement.Fill, TextAnchor.MiddleCenter, Palette.Accent);
        return meter;
    }
}
