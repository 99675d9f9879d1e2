using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The dashboard of a driving scene: the round dial "Speedometer" with its scale, the sweep and the needle,
/// the gear "GearLabel" in the hub and the speed "SpeedLabel" over its unit in the gap at the bottom, fed by a
/// <see cref="Speedometer"/>.
/// </summary>
internal static class SpeedometerPanel
{
    public const string PanelName = "Speedometer";
    public const string SpeedLabelName = "SpeedLabel";
    public const string GearLabelName = "GearLabel";

    private const float Diameter = 160f;
    private const float Hub = 44f;

    public static readonly System.Numerics.Vector2 Size = new(Diameter, Diameter);

    /// <summary>
    /// At the bottom, in the gap between the steering arrows and the handbrake of the touch controls: the arrows
    /// end 360 units from the left and the handbrake starts 560 from the right, so the gap's middle is always 100
    /// units left of the screen's.
    /// </summary>
    public static Placement BesideTouchControls => Placement.At(Anchor.Bottom, -100f, 24f, Size.X, Size.Y);

    public static Speedometer Build(UiBuilder ui, Canvas canvas, CarController car, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        GaugePictures pictures = GaugePictures.Of(ui.Scene.Host);
        Image dial = ui.Panel(canvas, PanelName, place, Palette.Panel);
        dial.CornerRadius = Diameter / 2f;
        dial.RaycastTarget = false;
        Speedometer meter = dial.Object.Add<Speedometer>();
        meter.Car = car;
        Part(ui.Image(dial, "DialScale", Placement.Fill, pictures.Ticks, Palette.TextDim));
        meter.Sweep = Part(ui.Image(dial, "DialSweep", Placement.Fill, pictures.Ring, Palette.Accent));
        meter.Sweep.FillMethod = FillMethod.Radial360;
        meter.Sweep.Rotation = GaugePictures.Start;
        meter.Sweep.FillAmount = 0f;
        meter.Needle = Part(ui.Image(dial, "DialNeedle", Placement.Fill, pictures.Needle, Palette.Text));
        meter.Needle.Rotation = GaugePictures.Start;
        Image hub = ui.Panel(dial, "GearBox", Placement.At(Anchor.Center, 0f, 0f, Hub, Hub), Palette.PanelSolid);
        hub.CornerRadius = Hub / 2f;
        hub.RaycastTarget = false;
        meter.GearText = ui.Label(hub, GearLabelName, Speedometer.Neutral, 28, Placement.Fill, TextAnchor.MiddleCenter, Palette.Accent);
        meter.SpeedText = ui.Label(dial, SpeedLabelName, "0", 34, Placement.At(Anchor.Bottom, 0f, 26f, 90f, 38f), TextAnchor.MiddleCenter, Palette.Text);
        meter.SpeedText.Wrap = false;
        Text unit = ui.Label(dial, "SpeedUnit", GameText.Get("Hud.SpeedUnit"), 16, Placement.At(Anchor.Bottom, 0f, 8f, 90f, 20f), TextAnchor.MiddleCenter, Palette.TextDim);
        unit.Wrap = false;
        return meter;
    }

    private static Image Part(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
