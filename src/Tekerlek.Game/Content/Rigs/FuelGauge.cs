using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The fuel gauge "FuelBar" ("Yakıt  37.50 / 100", <see cref="Stat_Bar"/>) fed by a <see cref="FuelTank"/> on the car; a <see cref="PetrolPump"/> fills it.</summary>
internal static class FuelGauge
{
    public const string BarName = "FuelBar";

    private static readonly Color FuelColor = Color.FromHex("#B7790E");
    private static readonly Color GaugeBack = Color.FromHex("#2A3648");

    /// <summary>Builds the bar at <paramref name="place"/> (about 320 × 40) and gives the car's tank.</summary>
    public static FuelTank Build(UiBuilder ui, Component parent, SceneObject car, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(car);
        Slider slider = ui.Slider(parent, BarName, place, 0f, 100f, 0f);
        slider.Interactable = false;
        slider.Object.Transform.Find("HandleSlideArea")!.Object.SetActive(false);
        ui.Label(slider, "FuelText", string.Empty, 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
        Stat_Bar bar = slider.Object.Add<Stat_Bar>();
        bar.textValue = GameText.Get("Hud.Fuel");
        bar.maxValue = 100f;
        bar.sliderbarColor = FuelColor;
        bar.backgroundColor = GaugeBack;
        FuelTank tank = car.Add<FuelTank>();
        tank.gauge = bar;
        return tank;
    }
}
