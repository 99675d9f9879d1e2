using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Backdrops;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The town's day and weather: the sun turns from the afternoon with the clock "DayClockLabel", the street
/// lamps and the car's headlights glow at night, clouds drift and a windmill turns by the road to the exam;
/// the fuel gauge "FuelBar" falls as the car drives and "FuelZone" fills it; "RainOnButton" and
/// "RainOffButton" switch the rain; "TownAmbience" hums with far traffic; and driving onto the town square plays a fly-over of the town.
/// </summary>
internal static class CityDressing
{
    public const float StartHour = 16f;
    public const string AmbienceName = "TownAmbience";
    public const string WeatherPanelName = "WeatherPanel";

    /// <summary>The trigger over the town square, the park in the middle of the town, where no traffic goes.</summary>
    public static readonly Vector3 EntranceAt = new(0f, 1.5f, 0f);

    private static readonly Vector3 EntranceSize = new(TownGrid.LotHalf * 2f, 3f, TownGrid.LotHalf * 2f);

    private static readonly EntranceCutscene.Orbit FlyOver = new(new Vector3(0f, 2f, 0f), 120f, 55f, 600f);

    /// <summary>Builds it all; run before the town is marked static, so the lamps' lights ride with their lamps.</summary>
    public static void Build(UiBuilder ui, Canvas hud, SceneObject town, CarController car, Camera camera)
    {
        Scene scene = town.Scene;
        var lamps = new List<Light>();
        foreach (MeshRenderer part in town.GetAllInChildren<MeshRenderer>())
        {
            if (part.Object.Name == StreetLampModel.BulbName)
            {
                lamps.Add(StreetLampModel.AddLight(part.Transform.Parent!.Object));
            }
        }

        lamps.Add(CarLights.BuildNightPool(car.Transform));
        Light sun = scene.Find("Sun")!.Get<Light>()!;
        // Under the compass at the left: the clock and the fuel, and the rain's buttons under them.
        StackLayout panel = ui.Column(hud, WeatherPanelName, spacing: 12f, place: Placement.At(Anchor.TopLeft, 20f, -CityHud.UnderCompass, 0f, 0f), horizontal: LayoutAlign.Start);
        StackLayout gauges = ui.Row(panel, "DayAndFuel", spacing: 12f, place: Placement.Sized(0f, 44f));
        DayNight.Build(scene, sun, StartHour, ui, gauges, Placement.Sized(130f, 44f), [.. lamps]);
        FuelGauge.Build(ui, gauges, car.Object, Placement.Sized(300f, 44f));
        scene.Find(CityPetrolStation.ZoneName)!.Add<PetrolPump>();
        StackLayout weather = ui.Row(panel, "WeatherButtons", spacing: 12f, place: Placement.Sized(0f, 44f));
        LensRain.Build(ui, weather, camera, Placement.Sized(130f, 44f));
        LoopingSound.Build(scene, AmbienceName, GameSounds.TownAmbience, 0.4f);

        DriftingClouds.Build(scene, 9, 45f, -90f, 20f, scale: 2f);
        WindmillModel.Build(scene, "Windmill", new Vector3(-28f, 0f, CityExamCentre.RoadStart - 24f));
        EntranceCutscene.Build(ui, hud, camera, EntranceAt, EntranceSize, FlyOver, Placement.At(Anchor.Top, 0f, -CityHud.UnderCompass, 200f, 56f));
    }
}
