using System.Numerics;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Backdrops;
using Tekerlek.Game.Content.Icons;
using Tekerlek.Game.Driving;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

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

    private const int RainStreaks = 60;

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Driving, "Köy", MenuIcons.Village, Order: 2);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Light sun = Daylight.Apply(scene, fogStart: 50f, fogEnd: 220f, new Vector3(0f, 40f, 0f), new Vector3(50f, -30f, 0f));
        List<Light> lamps = VillageStreets.Build(scene);

        CarController car = PlayerCar.Build(scene, new Vector3(0f, 0.05f, VillageStreets.EntranceZ - 12f), 0f, new CarStyle(CarBodyKind.Hatchback, Palette.BodyColors[4]) { Plate = "34 KÖY 16", Roof = Palette.BodyColors[0] });
        lamps.Add(BuildHeadlights(car.Transform));
        Camera camera = BuildCamera(scene, car.Transform);
        SceneObject flyOver = BuildFlyOverCamera(scene);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopLeft, 20f, -10f, 120f, 44f));
        DayNight.Build(scene, sun, StartHour, ui, canvas, Placement.At(Anchor.Top, 0f, -10f, 160f, 48f), [.. lamps]);
        VillageHud.BuildFuelGauge(ui, canvas, car.Object);
        VillageHud.BuildRainButtons(ui, canvas, camera.Object.Add<ScriptOnOff>());
        BuildShower(scene, camera);
        BodyColorChooser.Build(ui, canvas, car.Object.Transform.Find("CarModel/Body")!.Object.Get<MeshRenderer>()!, Placement.At(Anchor.Left, 12f, 20f, BodyColorChooser.Size.X, BodyColorChooser.Size.Y));
        VillageHud.BuildTexts(ui, canvas);
        VillageHud.BuildCutscene(ui, canvas, scene, camera, flyOver);
        ButtonClicks.Attach(scene);
    }

    /// <summary>The pool of light ahead of the car; it comes on with the street lamps.</summary>
    private static Light BuildHeadlights(Transform car)
    {
        SceneObject beam = ModelBuilder.Group(car, "HeadlightBeam", new Vector3(0f, 1.2f, 5f));
        Light light = beam.Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = Palette.Headlight;
        light.Range = 11f;
        light.Intensity = 1.6f;
        light.IsEnabled = false;
        return light;
    }

    /// <summary>The chase camera, carrying the lens rain (off until switched on).</summary>
    private static Camera BuildCamera(Scene scene, Transform car)
    {
        Camera camera = MainCamera.Create(scene, fieldOfView: 55f, farClip: 400f);
        camera.Transform.Position = car.Position + new Vector3(0f, 3f, -8f);
        ChaseCamera chase = camera.Object.Add<ChaseCamera>();
        chase.Target = car;
        chase.Distance = 9f;
        chase.Height = 4f;
        camera.Object.Add<RainDrops>().IsEnabled = false;
        return camera;
    }

    /// <summary>Streaks of rain around the camera, falling while the lens rain is on.</summary>
    private static void BuildShower(Scene scene, Camera camera)
    {
        SceneObject shower = ModelBuilder.Group(scene, "RainShower", Vector3.Zero);
        var water = new Material("Rain", new Color(0.72f, 0.78f, 0.86f));
        var streaks = new Transform[RainStreaks];
        for (int i = 0; i < streaks.Length; i++)
        {
            // Spread over the whole fall at first, so the shower does not arrive as one sheet.
            Vector3 at = camera.Transform.Position + new Vector3(((i * 7.3f) % 24f) - 12f, (i * 0.37f) % 10f, ((i * 3.1f) % 24f) - 12f);
            streaks[i] = ModelBuilder.Box(shower.Transform, "Streak", at, new Vector3(0.025f, 0.7f, 0.025f), water).Transform;
        }

        RainShower rain = camera.Object.Add<RainShower>();
        rain.lens = camera.Object.Get<RainDrops>();
        rain.shower = shower;
        rain.streaks = streaks;
        shower.SetActive(false);
    }

    /// <summary>The cut-scene's camera, circling high over the village; hidden until the cut-scene.</summary>
    private static SceneObject BuildFlyOverCamera(Scene scene)
    {
        SceneObject rig = scene.Create("CutsceneCamera");
        Camera camera = rig.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 500f;
        OrbitingCamera orbit = rig.Add<OrbitingCamera>();
        orbit.Target = new Vector3(0f, 2f, 0f);
        orbit.Radius = 48f;
        orbit.Height = 17f;
        orbit.DegreesPerSecond = 4f;
        rig.SetActive(false);
        return rig;
    }
}
