using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// A small town to drive round: three by three blocks of houses, shops, a park, a petrol station, a car park
/// and a garage, two-lane roads with traffic on loops round the blocks and round the town, and the exam
/// centre at the end of a road to the south, signposted from every crossing. The player starts in the town, on
/// its south road heading east, the way to the exam a turn to the right; back from the exam, on the exam road
/// facing the town. Built in steps, so the loading screen
/// moves while it is made.
/// </summary>
public sealed class CityScene : SteppedSceneDefinition
{
    public const string SceneName = "City";

    /// <summary>Where the player's car starts: in the eastbound lane of the town's south road, by the car park.</summary>
    public static readonly Vector3 PlayerStart = new(-50f, 0.05f, -(TownGrid.Pitch * 1.5f) - TownGrid.LaneOffset);

    /// <summary>The start's heading: east, along the south road.</summary>
    public const float PlayerHeading = 90f;

    /// <summary>
    /// Where a car back from the exam stands: on the exam centre's road, which no traffic drives, just out of the
    /// gate and past its welcome zone, facing the town.
    /// </summary>
    public static readonly Vector3 ExamReturnStart = new(0f, 0.05f, CityExamCentre.GateZ + 26f);

    /// <summary>The heading back from the exam: north, up the exam road to the town.</summary>
    public const float ExamReturnHeading = 0f;

    private const float FogEnd = 320f;

    private static readonly TownGrid Grid = new(3);

    /// <summary>The world's edge: fields round the town and the exam centre south of it.</summary>
    private static readonly (Vector3 Centre, Vector2 HalfSize) Edge = (new Vector3(0f, 0f, -40f), new Vector2(150f, 150f));

    private readonly int carsPerLoop;

    /// <summary>The town with <paramref name="carsPerLoop"/> cars on each of its traffic loops (the game's has five, 50 in all).</summary>
    public CityScene(int carsPerLoop = CityTraffic.CarsPerLoop) => this.carsPerLoop = carsPerLoop;

    /// <summary>The traffic cars the town is built with.</summary>
    public int TrafficCars => carsPerLoop * CityTraffic.LoopCount(Grid);

    /// <summary>The cars a loop gets so that the town holds at least <paramref name="cars"/> in all.</summary>
    public static int CarsPerLoopFor(int cars) => System.Math.Max(1, (cars + CityTraffic.LoopCount(Grid) - 1) / CityTraffic.LoopCount(Grid));

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.Driving, GameText.Get("City.Title"), MenuIcons.City);

    public override IEnumerable<float> BuildInSteps(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        int steps = 4 + (Grid.BlocksPerSide * Grid.BlocksPerSide) + CityTraffic.LoopCount(Grid);
        int done = 0;

        Daylight.Apply(scene, fogStart: 90f, FogEnd, new Vector3(0f, 80f, 0f), new Vector3(50f, -35f, 0f));
        SceneObject town = ModelBuilder.Group(scene, "Town", Vector3.Zero);
        BuildGround(town.Transform);
        WorldEdge.Build(scene, Edge.Centre, Edge.HalfSize, FogEnd);
        RoadNetwork.Build(town.Transform, Grid);
        yield return ++done / (float)steps;

        for (int column = 0; column < Grid.BlocksPerSide; column++)
        {
            for (int row = 0; row < Grid.BlocksPerSide; row++)
            {
                CityBlocks.Build(town.Transform, Grid, column, row);
                yield return ++done / (float)steps;
            }
        }

        CityExamCentre.Zones exam = CityExamCentre.Build(town.Transform);
        CityExamSigns.Build(town.Transform, Grid);
        yield return ++done / (float)steps;

        SceneObject traffic = ModelBuilder.Group(scene, "Traffic", Vector3.Zero);
        for (int loop = 0; loop < CityTraffic.LoopCount(Grid); loop++)
        {
            CityTraffic.BuildLoop(traffic.Transform, Grid, loop, carsPerLoop);
            yield return ++done / (float)steps;
        }

        IReadOnlyList<Driving.Traffic.TrafficSignal> signals = CityTrafficLights.Build(scene, Grid, traffic.Transform);

        var ui = new UiBuilder(scene);
        Canvas hud = ui.Canvas("Canvas");
        CarControls controls = DrivingControls.Build(ui, hud);
        bool backFromExam = ExamReturn.Take(scene.Host);
        CarController car = PlayerCar.Build(scene, backFromExam ? ExamReturnStart : PlayerStart, backFromExam ? ExamReturnHeading : PlayerHeading, controls);
        CityPedestrians.Build(scene, Grid, traffic.Transform, car, signals);
        car.Object.Get<CarRecovery>()!.Roads = Roads();
        DrivingCameraSet cameras = DrivingCameras.Build(scene, car.Transform);
        cameras.Views.map = MapCamera.Build(scene, new Vector3(0f, 0f, -20f), 190f, car.Object, hud.Object);
        yield return ++done / (float)steps;

        SceneObject welcome = CityHud.Build(ui, hud, car, cameras, exam.Gate.Transform);
        exam.Welcome.onlyShowWithTag = true;
        exam.Welcome.objectTag = Tags.Player;
        exam.Welcome.setActiveObj = welcome;
        CityDressing.Build(ui, hud, town, car, cameras.Main);
        SpeedometerPanel.Build(ui, hud, car, SpeedometerPanel.BesideTouchControls);
        DrivingKeysPanel.Build(ui, hud, car.Transform, Placement.At(Anchor.Left, 20f, -40f, DrivingKeysPanel.Size.X, DrivingKeysPanel.Size.Y));
        BuildPhotoMode(scene, ui, car, cameras, hud);
        MarkStatic(town);
        yield return ++done / (float)steps;
    }

    /// <summary>F lets go of the car, parks the driving cameras, hides the controls and hands the picture to a free camera.</summary>
    private static void BuildPhotoMode(Scene scene, UiBuilder ui, CarController car, DrivingCameraSet cameras, Canvas hud)
    {
        PhotoMode photo = PhotoModeRig.Build(scene, ui, cameras.Main, backTo: GameText.Get("Hud.PhotoBackToDriving"), farClip: 600f);
        photo.parked = [cameras.Rig, cameras.Switcher, cameras.FpsToTps, cameras.CamSwitch, cameras.Views, cameras.Rotator];
        photo.hidden = [hud.Object];
        photo.Switched += car.SetParked;
    }

    /// <summary>The town stands still and is drawn merged; what a player changes (a bay's paint, the pressed garage sign) draws on its own.</summary>
    private static void MarkStatic(SceneObject town)
    {
        StaticScenery.Mark(town);
        foreach (Triggerrenk bay in town.GetAllInChildren<Triggerrenk>(includeInactive: true))
        {
            bay.Object.Get<MeshRenderer>()!.IsStatic = false;
        }

        foreach (OpenLevel sign in town.GetAllInChildren<OpenLevel>(includeInactive: true))
        {
            foreach (MeshRenderer part in sign.Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                part.IsStatic = false;
            }
        }
    }

    /// <summary>The middle of every road of the town, and of the exam road to just before its gate.</summary>
    private static RoadMap Roads()
    {
        var stretches = new List<RoadMap.Stretch>();
        for (int i = 0; i <= Grid.BlocksPerSide; i++)
        {
            float line = Grid.RoadLine(i);
            stretches.Add(new RoadMap.Stretch(new Vector3(line, 0f, -Grid.Edge), new Vector3(line, 0f, Grid.Edge)));
            stretches.Add(new RoadMap.Stretch(new Vector3(-Grid.Edge, 0f, line), new Vector3(Grid.Edge, 0f, line)));
        }

        stretches.Add(new RoadMap.Stretch(new Vector3(0f, 0f, CityExamCentre.RoadStart), new Vector3(0f, 0f, CityExamCentre.GateZ + 8f)));
        return new RoadMap(stretches);
    }

    private static void BuildGround(Transform town)
    {
        Paints paints = Paints.Of(town.Object.Host);
        SceneObject ground = ModelBuilder.Group(town, "Ground", Vector3.Zero);
        ModelBuilder.Plane(ground.Transform, "Grass", Vector3.Zero, 700f, 700f, paints.Showing(GroundPaint.Of(town.Object.Host).Grass));
        BoxCollider floor = ground.Add<BoxCollider>();
        floor.Center = new Vector3(0f, -0.5f, 0f);
        floor.Size = new Vector3(700f, 1f, 700f);
        floor.Friction = 0.9f;
    }
}
