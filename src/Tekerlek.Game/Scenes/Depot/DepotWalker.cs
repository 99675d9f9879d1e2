using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.MiniGames;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The person the player walks the depot as, in first person: an upright body "Walker" with its head camera
/// "Walker/HeadCamera", walked by <see cref="MyPlayer"/>, jumping with <see cref="LetsJump"/>, looking round
/// with the mouse (<see cref="MouseLook"/>) and aiming with <see cref="PlayerAim"/> from the head.
/// </summary>
internal sealed class DepotWalker
{
    public const string WalkerName = "Walker";
    public const string HeadCameraName = "HeadCamera";

    /// <summary>Metres per second at full stick: a brisk walk.</summary>
    public const float WalkSpeed = 3.5f;

    /// <summary>How fast a jump leaves the ground; the impulse is the body's mass times this.</summary>
    public const float JumpTakeOff = 4f;

    /// <summary>Eye height, a little in front of the figure's head so the camera does not look out through it.</summary>
    public static readonly Vector3 EyePoint = new(0f, 1.62f, 0.2f);

    private DepotWalker(SceneObject body, Camera head)
    {
        Body = body;
        Head = head;
        Player = body.Add<MyPlayer>();
        Jump = body.Add<LetsJump>();
        Aim = body.Add<PlayerAim>();
        Look = body.Add<MouseLook>();
    }

    public SceneObject Body { get; }

    public Camera Head { get; }

    public MyPlayer Player { get; }

    public LetsJump Jump { get; }

    public PlayerAim Aim { get; }

    public MouseLook Look { get; }

    public static DepotWalker Build(Scene scene, Vector3 position)
    {
        SceneObject body = WalkingCharacter.BuildBody(scene, WalkerName, position, PersonLook.FromSeed(4) with { Top = Palette.BodyColors[4] });
        SceneObject head = ModelBuilder.Group(body.Transform, HeadCameraName, EyePoint);
        head.Tag = RenderWorld.MainCameraTag;
        Camera camera = head.Add<Camera>();
        camera.FieldOfView = 65f;
        camera.NearClip = 0.05f;
        camera.FarClip = 400f;

        var walker = new DepotWalker(body, camera);
        walker.Player.speed = WalkSpeed;
        walker.Jump.jumpSpeed = WalkingCharacter.Mass * JumpTakeOff;
        walker.Aim.headPos = head.Transform;
        walker.Look.body = body.Transform;
        walker.Look.head = head.Transform;
        return walker;
    }
}
