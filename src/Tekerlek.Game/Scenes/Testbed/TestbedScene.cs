using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Testbed;

/// <summary>
/// A practice ground for the car: an asphalt pad on open grass with a ramp, a slalom of cones (trigger
/// volumes tagged "parkkon"), a hinged gate that swings back shut, the player's car "PlayerCar" with a chase
/// camera, the speedometer, the last trigger met on "TriggerLabel", and pedals and arrows for touch.
/// </summary>
public sealed class TestbedScene : SceneDefinition
{
    public const string SceneName = "Testbed";
    public const string ConeTag = DubaKontrol.ConeTag;

    /// <summary>Where the car starts, facing +z up the pad.</summary>
    public static readonly Vector3 CarStart = new(0f, 0.05f, -20f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Daylight.Apply(scene, fogStart: 60f, fogEnd: 260f, new Vector3(0f, 50f, 0f), new Vector3(50f, -30f, 0f));
        SceneObject course = ModelBuilder.Group(scene, "Course", Vector3.Zero);
        BuildGround(course.Transform);
        WorldEdge.Build(scene, new Vector3(0f, 0f, 5f), new Vector2(55f, 70f), fogEnd: 260f);
        BuildRamp(course.Transform);
        BuildCones(course.Transform);
        BuildGate(scene);
        BuildCrates(scene);
        BuildTrees(course.Transform);

        var ui = new UiBuilder(scene);
        Canvas hud = ui.Canvas("HUD");
        CarControls controls = BuildControls(ui, hud, out Text triggerLabel);
        CarController car = PlayerCar.Build(scene, CarStart, 0f, controls);
        car.Object.Get<CarRecovery>()!.Roads = new RoadMap(new RoadMap.Stretch(new Vector3(-5.5f, 0f, -35f), new Vector3(-5.5f, 0f, 45f)));
        DrivingCameras.Build(scene, car.Transform);
        SpeedometerPanel.Build(ui, hud, car, SpeedometerPanel.BesideTouchControls);
        DrivingKeysPanel.Build(ui, hud, car.Transform, Placement.At(Anchor.Left, 20f, 0f, DrivingKeysPanel.Size.X, DrivingKeysPanel.Size.Y));

        TriggerReadout readout = triggerLabel.Object.Add<TriggerReadout>();
        readout.Trigger = car.Object.Transform.Find(PlayerCar.SensorName)?.Object.Get<LastTrigger>();
        readout.TriggerText = triggerLabel;
        readout.TriggerFormat = GameText.Get("Dev.LastTrigger");
        readout.NoTrigger = triggerLabel.Content;
    }

    private static void BuildGround(Transform course)
    {
        SceneObject ground = ModelBuilder.Group(course, "Ground", new Vector3(0f, -0.5f, 0f));
        BoxCollider floor = ground.Add<BoxCollider>();
        floor.Size = new Vector3(400f, 1f, 400f);
        floor.Friction = 0.9f;
        ModelBuilder.Plane(course, "Grass", Vector3.Zero, 400f, 400f, Palette.Grass);
        ModelBuilder.Plane(course, "Pad", new Vector3(0f, 0.01f, 5f), 44f, 90f, Palette.Asphalt);

        var paint = new Material("PadLines", Palette.LaneMark);
        for (int i = 0; i < 8; i++)
        {
            float z = -32f + (i * 10f);
            ModelBuilder.Plane(course, "PadMark" + Number(i), new Vector3(0f, 0.02f, z), 0.2f, 4f, paint);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Plane(course, side < 0 ? "PadEdgeL" : "PadEdgeR", new Vector3(side * 21.7f, 0.02f, 5f), 0.2f, 90f, paint);
        }
    }

    /// <summary>A ramp up the middle of the pad that throws the car a little into the air.</summary>
    private static void BuildRamp(Transform course)
    {
        var tilt = new Vector3(-11f, 0f, 0f);
        SceneObject ramp = ModelBuilder.Group(course, "Ramp", new Vector3(0f, 0.9f, 12f), tilt);
        ramp.Add<BoxCollider>().Size = new Vector3(5f, 0.4f, 10f);
        ModelBuilder.Box(ramp.Transform, "RampDeck", Vector3.Zero, new Vector3(5f, 0.4f, 10f), Palette.Concrete);
        ModelBuilder.Box(ramp.Transform, "RampStripeL", new Vector3(-2.3f, 0.21f, 0f), new Vector3(0.25f, 0.02f, 10f), Palette.EdgeLine);
        ModelBuilder.Box(ramp.Transform, "RampStripeR", new Vector3(2.3f, 0.21f, 0f), new Vector3(0.25f, 0.02f, 10f), Palette.EdgeLine);
    }

    /// <summary>Cones in a slalom down the left of the pad; each is a trigger volume the car's sensor meets.</summary>
    private static void BuildCones(Transform course)
    {
        Transform cones = ModelBuilder.Group(course, "Cones", Vector3.Zero).Transform;
        for (int i = 0; i < 6; i++)
        {
            ExamCourseParts.Cone(cones, "Cone" + Number(i + 1), new Vector3(-12f + ((i % 2) * 2.5f), 0f, -22f + (i * 8f)));
        }
    }

    /// <summary>Two posts on the right of the pad with a gate hung on the left one; pushed open, its motor swings it back.</summary>
    private static void BuildGate(Scene scene)
    {
        const float Width = 4f;
        var hinge = new Vector3(9f, 0f, 10f);
        SceneObject gate = ModelBuilder.Group(scene, "Gate", Vector3.Zero);
        for (int side = 0; side <= 1; side++)
        {
            SceneObject post = ModelBuilder.Group(gate.Transform, side == 0 ? "PostL" : "PostR", hinge + new Vector3((side * (Width + 0.5f)) - 0.25f, 1.25f, 0f));
            post.Add<BoxCollider>().Size = new Vector3(0.4f, 2.5f, 0.4f);
            ModelBuilder.Box(post.Transform, "Post", Vector3.Zero, new Vector3(0.4f, 2.5f, 0.4f), Palette.Concrete);
        }

        SceneObject door = ModelBuilder.Group(gate.Transform, "GateDoor", hinge + new Vector3(Width / 2f, 1.1f, 0f));
        door.Add<BoxCollider>().Size = new Vector3(Width, 1.6f, 0.12f);
        ModelBuilder.Box(door.Transform, "Panel", Vector3.Zero, new Vector3(Width, 1.6f, 0.12f), Palette.EdgeLine);
        ModelBuilder.Box(door.Transform, "Bar", new Vector3(0f, 0.2f, -0.07f), new Vector3(Width * 0.95f, 0.18f, 0.03f), Palette.TextDark);
        Rigidbody body = door.Add<Rigidbody>();
        body.Mass = 80f;
        body.UseGravity = false;
        HingeJoint joint = door.Add<HingeJoint>();
        joint.Anchor = new Vector3(-Width / 2f, 0f, 0f);
        joint.Axis = Vector3.UnitY;
        joint.UseMotor = true;
        joint.Motor = new JointMotor(0f, 600f, false);
        door.Add<SwingBackDoor>();
    }

    /// <summary>A stack of light crates at the far end of the pad for the car to knock over.</summary>
    private static void BuildCrates(Scene scene)
    {
        SceneObject stack = ModelBuilder.Group(scene, "Crates", new Vector3(6f, 0f, 38f));
        int index = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 3 - row; i++)
            {
                var at = new Vector3((i - ((2 - row) / 2f)) * 1.05f, 0.5f + (row * 1.0f), 0f);
                CrateModel.Build(stack.Transform, scene, "Crate" + Number(++index), at, mass: 25f, CrateModel.Wood);
            }
        }
    }

    /// <summary>Trees around the grass, so speed and turning can be read against the scenery.</summary>
    private static void BuildTrees(Transform course)
    {
        Transform trees = ModelBuilder.Group(course, "Trees", Vector3.Zero).Transform;

        // A fixed seed: the ground looks the same on every run, whatever the game's seed.
        var random = new Random(4021);
        for (int i = 0; i < 40; i++)
        {
            float angle = i * (MathF.Tau / 40f);
            float distance = 58f + (random.NextSingle() * 40f);
            var at = new Vector3(MathF.Sin(angle) * distance, 0f, 5f + (MathF.Cos(angle) * distance));
            TreeModel.Build(trees, "Tree" + Number(i + 1), at, 5f + (random.NextSingle() * 4f), fir: random.NextSingle() < 0.5f);
        }
    }

    /// <summary>The top bar with the last trigger after the pause, and the driving controls.</summary>
    private static CarControls BuildControls(UiBuilder ui, Canvas hud, out Text triggerLabel)
    {
        DrivingTopBar.Parts bar = DrivingTopBar.Build(ui, hud);
        StackLayout board = ui.Row(bar.Start, "Readout", padding: 20f, place: Placement.Sized(400f, DrivingTopBar.ItemHeight), vertical: LayoutAlign.Center, background: Palette.Panel);
        triggerLabel = ui.Label(board, "TriggerLabel", GameText.Get("Dev.NoTrigger"), 24, Placement.Grow(height: 36f), TextAnchor.MiddleLeft, Palette.TextDim);
        return DrivingControls.Build(ui, hud);
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
