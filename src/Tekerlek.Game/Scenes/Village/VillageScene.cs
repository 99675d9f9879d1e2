using System.Numerics;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Village;

/// <summary>
/// A village to drive through from afternoon into the night: the sun and the clock run, the lamps and the
/// car's headlights come on at dusk, clouds drift, the windmill turns. The car's paint is chosen on the
/// left; the fuel gauge falls as it drives and the petrol station fills it; rain can be switched on; the
/// texts type themselves out; and driving in through the entrance arch plays a fly-over of the village.
/// </summary>
public sealed class VillageScene : SceneDefinition
{
    public const string SceneName = "Village";
    public const float StartHour = 16.5f;

    /// <summary>The cut-scene circles high over the village.</summary>
    private static readonly EntranceCutscene.Orbit FlyOver = new(new Vector3(0f, 2f, 0f), 48f, 17f, 500f);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.Driving, GameText.Get("Village.Title"), MenuIcons.Village, Order: 2);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Light sun = Daylight.Apply(scene, fogStart: 50f, fogEnd: 220f, new Vector3(0f, 40f, 0f), new Vector3(50f, -30f, 0f));
        List<Light> lamps = VillageStreets.Build(scene);
        WorldEdge.Build(scene, Vector3.Zero, new Vector2(60f, 95f), fogEnd: 220f);

        CarController car = PlayerCar.Build(scene, new Vector3(0f, 0.05f, VillageStreets.EntranceZ - 12f), 0f);
        car.Object.Get<CarRecovery>()!.Roads = new RoadMap(new RoadMap.Stretch(new Vector3(0f, 0f, -VillageStreets.RoadLength / 2f), new Vector3(0f, 0f, VillageStreets.RoadLength / 2f)));
        lamps.Add(CarLights.BuildNightPool(car.Transform));
        Camera camera = DrivingCameras.Build(scene, car.Transform).Main;

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        DrivingTopBar.Parts bar = DrivingTopBar.Build(ui, canvas);
        DayNight.Build(scene, sun, StartHour, ui, bar.Middle, Placement.Sized(160f, DrivingTopBar.ItemHeight), [.. lamps]);
        FuelGauge.Build(ui, bar.End, car.Object, Placement.Sized(320f, 40f));
        StackLayout weather = ui.Row(canvas, "WeatherButtons", spacing: 12f, place: Placement.At(Anchor.TopRight, -20f, -DrivingTopBar.Height, 0f, 44f));
        LensRain.Build(ui, weather, camera, Placement.Sized(154f, 44f));
        BodyColorChooser.Build(ui, canvas, car.Object.Transform.Find("CarModel/Body")!.Object.Get<MeshRenderer>()!, Placement.At(Anchor.TopLeft, 12f, -DrivingTopBar.Height, BodyColorChooser.Width, 0f));
        SpeedometerPanel.Build(ui, canvas, car, Placement.At(Anchor.BottomLeft, 12f, 16f, SpeedometerPanel.Size.X, SpeedometerPanel.Size.Y));
        DrivingKeysPanel.Build(ui, canvas, car.Transform, Placement.At(Anchor.Right, -20f, 10f, DrivingKeysPanel.Size.X, DrivingKeysPanel.Size.Y));
        StackLayout bottom = VillageHud.BuildColumn(ui, canvas);
        EntranceCutscene.Build(ui, bottom, camera, new Vector3(0f, 1.5f, VillageStreets.EntranceZ), new Vector3(9f, 3f, 1.5f), FlyOver, Placement.Sized(170f, 52f));
        VillageHud.BuildTexts(ui, bottom);
        ButtonClicks.Attach(scene);
    }

}
