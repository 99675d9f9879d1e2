using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Hud;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The company depot, walked in first person: the yard, the warehouse hall with its racks, the office behind
/// a door locked by a keypad code (pinned on a note in the hall), and the archive behind a door that swings
/// shut by itself. The player comes for the delivery contract in the office and carries it to the truck in
/// the yard, which pays once (<see cref="DepotGoal"/>). The stick, the look area and the jump button walk the player (the keyboard and mouse work
/// too), a tap with the cross-hair on a key or a door uses it, and F hands the picture to a free camera.
/// </summary>
public sealed class DepotScene : SceneDefinition
{
    public const string SceneName = "Depot";

    /// <summary>The office code; the note on the pinboard shows it.</summary>
    public const string OfficeCode = "4719";

    /// <summary>Where the walker starts: in the yard, facing the hall's loading door.</summary>
    public static readonly Vector3 Start = new(1.6f, 0.02f, -6f);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.Driving, GameText.Get("Depot.Title"), MenuIcons.Depot);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Daylight.Apply(scene, fogStart: 50f, fogEnd: 180f, new Vector3(0f, 40f, 0f), new Vector3(55f, -35f, 0f));
        DepotYard.Build(scene);
        WorldEdge.Build(scene, new Vector3(0f, 0f, 12f), new Vector2(45f, 55f), fogEnd: 180f);
        DepotHall.Build(scene);
        (Collider note, PickUp contract) = DepotRooms.Build(scene, OfficeCode);
        SceneObject deliveryPoint = DepotYard.BuildDeliveryPoint(scene);
        DoorController officeDoor = DepotDoors.BuildOfficeDoor(scene);
        DepotDoors.BuildKeypad(scene, officeDoor, OfficeCode);
        DepotDoors.BuildSwingDoor(scene);

        DepotWalker walker = DepotWalker.Build(scene, Start);
        DepotHud hud = DepotHud.Build(scene);
        WireWalking(walker, hud);
        officeDoor.LockedClicked += hud.Hint.Add<ToastNotice>().With(GameText.Get("Depot.DoorLocked")).Show;
        DepotGoal goal = hud.Hint.Add<DepotGoal>();
        (goal.door, goal.walker, goal.head, goal.note, goal.contract, goal.dropPoint, goal.goalText) =
            (officeDoor, walker.Body.Transform, walker.Head.Transform, note, contract, deliveryPoint, hud.GoalLabel);
        BuildPhotoMode(scene, walker, hud);
        scene.Create("Back").Add<BackAndroid>().ParentLeveleName = BackToMenu.MenuScene;
    }

    private static void WireWalking(DepotWalker walker, DepotHud hud)
    {
        walker.Player.joystick = hud.Joystick;
        hud.LookPad.RotatableH = walker.Body.Transform;
        hud.LookPad.RotatableV = walker.Head.Transform;
        walker.Look.touchLook = hud.LookPad.Object;
        hud.Jump.Clicked += walker.Jump.StartLetsJump;
        KeyShortcut space = hud.Canvas.Object.Add<KeyShortcut>();
        space.key = Key.Space;
        space.KeyDown += walker.Jump.StartLetsJump;
    }

    /// <summary>The free camera, hidden until F parks the walker's view and hands the picture to it.</summary>
    private static void BuildPhotoMode(Scene scene, DepotWalker walker, DepotHud hud)
    {
        PhotoMode photo = PhotoModeRig.Build(scene, new UiBuilder(scene), walker.Head, backTo: GameText.Get("Hud.PhotoBackToWalking"), farClip: 400f);
        photo.parked = [walker.Player, walker.Jump, walker.Aim, walker.Look, hud.LookPad];
        photo.hidden = hud.WalkingControls;
    }
}
