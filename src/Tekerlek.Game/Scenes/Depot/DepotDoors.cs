using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Animation;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The two doors of the back rooms: the office door "DoorMesh", swung open and shut by its animator and
/// locked until the code is typed on the keypad "Keypad" beside it, and the archive's "SwingDoor", hung on a
/// hinge whose motor brings it back to closed after the walker has pushed through.
/// </summary>
internal static class DepotDoors
{
    public const string KeypadName = "Keypad";
    public const string DisplayName = "KeypadDisplay";
    public const string SwingDoorName = "SwingDoor";

    /// <summary>How far the office door turns open, about its hinge, into the office.</summary>
    public const float OpenDegrees = 100f;
    public const float SwingSeconds = 0.8f;

    private const float DoorThickness = 0.06f;

    private static readonly Color DoorWood = Color.FromHex("#7A4E2D");
    private static readonly Color Handle = Color.FromHex("#D9DEE5");

    /// <summary>
    /// The keypad's rows from the top, left to right, as the keys are named and what each sends; a digit key is
    /// labelled with its digit, the others with the text of their caption.
    /// </summary>
    private static readonly (string Name, string Key, string? Caption)[] Keys =
    [
        ("Key1", "1", null), ("Key2", "2", null), ("Key3", "3", null),
        ("Key4", "4", null), ("Key5", "5", null), ("Key6", "6", null),
        ("Key7", "7", null), ("Key8", "8", null), ("Key9", "9", null),
        ("KeyClear", KeypadController.ClearKey, "Depot.KeyClear"), ("Key0", "0", null), ("KeyEnter", KeypadController.EnterKey, "Depot.KeyEnter"),
    ];

    /// <summary>The office door, locked, swinging about its east edge.</summary>
    public static DoorController BuildOfficeDoor(Scene scene)
    {
        float width = DepotHall.OfficeDoorEast - DepotHall.OfficeDoorWest - 0.04f;
        float height = DepotHall.DoorHeight - 0.03f;
        SceneObject door = ModelBuilder.Group(scene, DoorController.MeshName, new Vector3(DepotHall.OfficeDoorEast - 0.02f, 0f, DepotHall.RoomsSouth));
        BoxCollider solid = door.Add<BoxCollider>();
        solid.Center = new Vector3(-width / 2f, height / 2f, 0f);
        solid.Size = new Vector3(width, height, DoorThickness);
        DoorPanel(door.Transform, width, height, new Material("OfficeDoor", DoorWood), -1f);

        Animator anim = door.Add<Animator>();
        anim.AddState("Closed", AnimatorPose.Turned(0f, 0f, 0f));
        anim.AddState("Open", AnimatorPose.Turned(0f, OpenDegrees, 0f));
        anim.AddTransition("Closed", "Open", DoorController.DoorTrigger, SwingSeconds);
        anim.AddTransition("Open", "Closed", DoorController.DoorTrigger, SwingSeconds);

        DoorController controller = door.Add<DoorController>();
        controller.lockedByPassword = true;
        controller.anim = anim;
        return controller;
    }

    /// <summary>The keypad on the partition east of the office door, facing the hall.</summary>
    public static KeypadController BuildKeypad(Scene scene, DoorController door, string code)
    {
        float face = DepotHall.RoomsSouth - 0.1f;
        SceneObject pad = ModelBuilder.Group(scene, KeypadName, new Vector3(1.6f, 1.3f, face));
        Transform t = pad.Transform;
        var casing = new Material("KeypadCasing", Color.FromHex("#2B2F36"));
        var keyFace = new Material("KeypadKey", Color.FromHex("#C9CED6"));
        DepotBlocks.Look(t, "Casing", new Vector3(-0.22f, -0.36f, -0.04f), new Vector3(0.22f, 0.38f, 0f), casing);
        DepotBlocks.Look(t, "Screen", new Vector3(-0.18f, 0.21f, -0.045f), new Vector3(0.18f, 0.33f, -0.04f), new Material("KeypadScreen", Color.FromHex("#0E1A12")));

        for (int i = 0; i < Keys.Length; i++)
        {
            (string name, string key, string? caption) = Keys[i];
            string label = caption is null ? key : GameText.Get(caption);
            var at = new Vector3(-0.13f + ((i % 3) * 0.13f), 0.12f - ((i / 3) * 0.13f), -0.06f);
            MeshRenderer button = ModelBuilder.Box(t, name, at, new Vector3(0.11f, 0.11f, 0.04f), keyFace);
            Content.Art.Props.Solid.Box(button);
            button.Object.Add<KeypadKey>().key = key;
            DepotBlocks.Words(button.Transform, "Label", label, new Vector3(0f, 0f, -0.021f), label.Length > 1 ? 0.045f : 0.06f, Palette.TextDark);
        }

        TextMesh display = DepotBlocks.Words(t, DisplayName, string.Empty, new Vector3(0f, 0.27f, -0.05f), 0.08f, KeypadController.Typing);

        KeypadController keypad = pad.Add<KeypadController>();
        keypad.door = door;
        keypad.password = code;
        keypad.passwordLimit = code.Length;
        keypad.passwordText = display;
        keypad.audioSource = pad.Add<AudioSource>();
        keypad.correctSound = GameSounds.Correct;
        keypad.wrongSound = GameSounds.Wrong;
        return keypad;
    }

    /// <summary>The archive's door on a motorised hinge at its east edge; it swings either way when pushed.</summary>
    public static KapiFizik BuildSwingDoor(Scene scene)
    {
        float width = DepotHall.ArchiveDoorEast - DepotHall.ArchiveDoorWest - 0.1f;
        float height = DepotHall.DoorHeight - 0.06f;
        float middle = (DepotHall.ArchiveDoorEast + DepotHall.ArchiveDoorWest) / 2f;
        SceneObject door = ModelBuilder.Group(scene, SwingDoorName, new Vector3(middle, (height / 2f) + 0.02f, DepotHall.RoomsSouth));
        door.Add<BoxCollider>().Size = new Vector3(width, height, DoorThickness);
        Transform panel = ModelBuilder.Group(door.Transform, "Panel", new Vector3(width / 2f, -height / 2f, 0f)).Transform;
        DoorPanel(panel, width, height, new Material("ArchiveDoor", Color.FromHex("#5F7A8C")), -1f);

        Rigidbody body = door.Add<Rigidbody>();
        body.Mass = 15f;
        body.UseGravity = false;
        body.AngularDrag = 2f;
        HingeJoint hinge = door.Add<HingeJoint>();
        hinge.Anchor = new Vector3(width / 2f, 0f, 0f);
        hinge.Axis = Vector3.UnitY;
        hinge.Motor = new JointMotor(0f, 120f, false);
        hinge.UseMotor = true;

        KapiFizik closer = door.Add<KapiFizik>();
        closer.hinge = hinge;
        return closer;
    }

    /// <summary>A door's leaf reaching from its hinge (the local origin) along x in <paramref name="side"/>, with a handle on each face.</summary>
    private static void DoorPanel(Transform hinge, float width, float height, Material wood, float side)
    {
        var handle = new Material("DoorHandle", Handle);
        var inset = new Material(wood.Name + "Inset", wood.Color * new Color(0.85f, 0.85f, 0.85f));
        ModelBuilder.Box(hinge, "Leaf", new Vector3(side * width / 2f, height / 2f, 0f), new Vector3(width, height, DoorThickness), wood);
        for (int face = -1; face <= 1; face += 2)
        {
            float z = face * ((DoorThickness / 2f) + 0.005f);
            string f = face < 0 ? "Front" : "Back";
            ModelBuilder.Box(hinge, "PanelUpper" + f, new Vector3(side * width / 2f, height * 0.7f, z), new Vector3(width * 0.7f, height * 0.35f, 0.01f), inset);
            ModelBuilder.Box(hinge, "PanelLower" + f, new Vector3(side * width / 2f, height * 0.25f, z), new Vector3(width * 0.7f, height * 0.3f, 0.01f), inset);
            ModelBuilder.Box(hinge, "Handle" + f, new Vector3(side * (width - 0.12f), 1.0f, face * ((DoorThickness / 2f) + 0.03f)), new Vector3(0.14f, 0.03f, 0.03f), handle);
        }
    }
}
