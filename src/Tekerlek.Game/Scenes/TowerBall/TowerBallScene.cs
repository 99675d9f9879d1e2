using Tekerlek.Game.SavedData;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.MiniGames.TowerBall;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.TowerBall;

/// <summary>
/// The ball on the rotating tower: "Ball" bounces on the rings of four bases ("Base0" … "Base3", 8 units
/// apart, so a base moved 32 down goes under the others); dragging turns the tower so the ball drops through
/// the gaps, each a point on "TowerScoreLabel"; a red part ends the game with "TowerGameOverPanel".
/// </summary>
public sealed class TowerBallScene : SceneDefinition
{
    public const string SceneName = "TowerBall";
    public static string BestKey => SavedKeys.TowerBallBest.Name;
    public const int BaseCount = 4;
    public const float BaseSpacing = 8f;

    /// <summary>How fast a drag turns the tower; the pointer axis gives a tenth of the pixels moved each frame.</summary>
    public const float TurnSpeed = 110f;

    public static readonly Vector3 BallStart = new(0f, 3f, -TowerRing.BallRadius);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.MiniGames, GameText.Get("MiniGames.TowerBallTitle"), MenuIcons.MiniGame);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Daylight.Apply(scene, fogStart: 30f, fogEnd: 70f, new Vector3(0f, 20f, -10f), new Vector3(50f, 30f, 0f));
        RenderSettings.For(scene).FogColor = TowerRing.Sky;

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopLeft, 20f, -16f, 130f, 50f));
        Image badge = ui.Panel(canvas, "TowerScoreBadge", Placement.At(Anchor.Top, 0f, -12f, 170f, 84f), Palette.Panel);
        Text score = ui.Label(badge, "TowerScoreLabel", "0", 60, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
        Text hint = ui.Label(canvas, "TowerHint", GameText.Get("MiniGames.TowerHint"), 28, Placement.At(Anchor.Bottom, 0f, 40f, 900f, 44f), TextAnchor.MiddleCenter, Palette.Text);
        scene.Host.Destroy(hint.Object, 5f);

        LevelController level = scene.Create("LevelController").Add<LevelController>();
        level.scoreText = score;
        level.gameOverPanel = GameOverPanel.Build(ui, "Tower", GameText.Get("MiniGames.TowerOver"), Palette.Danger, 0.6f, SavedKeys.TowerBallBest, level, level.ReloadScene);

        for (int i = 0; i < BaseCount; i++)
        {
            TowerRing.BuildBase(scene, i, -i * BaseSpacing, TurnSpeed);
        }

        SceneObject ball = BuildBall(scene);
        BuildCameraRig(scene, ball.Transform);
    }

    private static SceneObject BuildBall(Scene scene)
    {
        SceneObject ball = ModelBuilder.Group(scene, "Ball", BallStart);
        ball.Tag = Tags.Player;
        Rigidbody body = ball.Add<Rigidbody>();
        body.Mass = 1.2f;
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        ball.Add<SphereCollider>().Radius = 0.3f;
        ball.Add<Ball>().ground = LayerMask.Of(TowerRing.GroundLayer);
        ModelBuilder.Sphere(ball.Transform, "Look", Vector3.Zero, 0.6f, Palette.Coin).OwnMaterial().Emission = Color.FromHex("#40300A");
        return ball;
    }

    /// <summary>The camera and the tower's pole ride one rig that follows the ball down.</summary>
    private static void BuildCameraRig(Scene scene, Transform ball)
    {
        SceneObject rig = ModelBuilder.Group(scene, "CameraRig", new Vector3(0f, BallStart.Y, 0f));
        rig.Add<FollowBallDown>().ball = ball;
        Camera camera = MainCamera.Create(scene, fieldOfView: 55f, farClip: 120f);
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = TowerRing.Sky;
        camera.Transform.SetParent(rig.Transform, keepWorldPlacement: false);
        camera.Transform.LocalPosition = new Vector3(0f, 6.5f, -12f);
        camera.Transform.LookAt(rig.Transform.Position + new Vector3(0f, -0.5f, 0f));

        SceneObject pole = ModelBuilder.Group(rig.Transform, "Pole", new Vector3(0f, -10f, 0f));
        CylinderCollider solid = pole.Add<CylinderCollider>();
        solid.Radius = TowerRing.PoleRadius;
        solid.Height = 60f;
        ModelBuilder.Cylinder(pole.Transform, "PoleLook", Vector3.Zero, TowerRing.PoleRadius * 2f, 60f, TowerRing.PoleColor);
    }
}
