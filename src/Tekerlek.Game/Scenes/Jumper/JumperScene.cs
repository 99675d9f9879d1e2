using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Jumper;

/// <summary>
/// The one-touch jumper in side view: the character "JumperPlayer" with its flame "Fire" falls and is pushed
/// up by each tap or Space; pipes come from the right every 2 s with a gap to fly through. The score stands
/// at the top ("ScoreLabel"); a crash goes back to the main menu, whose score screen shows the run.
/// </summary>
public sealed class JumperScene : SceneDefinition
{
    public const string SceneName = "Jumper";

    /// <summary>The layer of the side view's sprite buttons, whose taps are not jumps.</summary>
    public const int ButtonLayer = 8;

    /// <summary>Half the height the camera sees; the play area is as wide as the window.</summary>
    public const float ViewHalfHeight = 5.2f;

    public const float GroundTop = -4.2f;
    public const float CeilingBottom = 5f;

    public static readonly Vector3 PlayerStart = new(-3f, 0.5f, 0f);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.MiniGames, GameText.Get("MiniGames.JumperTitle"), MenuIcons.MiniGame);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // A side view over painted hills: shadows of pipes and clouds on the backdrop would only confuse it.
        Daylight.Apply(scene, fogStart: 200f, fogEnd: 400f, new Vector3(0f, 20f, -10f), new Vector3(40f, 20f, 0f)).CastsShadows = false;
        Camera camera = BuildCamera(scene);
        JumperBackdrop.Build(scene, GroundTop, CeilingBottom);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopLeft, 20f, -16f, 130f, 50f));
        Text hint = ui.Label(canvas, "JumperHint", GameText.Get("MiniGames.JumperHint"), 30, Placement.At(Anchor.Bottom, 0f, 120f, 760f, 48f), TextAnchor.MiddleCenter, Palette.TextDark);
        scene.Host.Destroy(hint.Object, 4f);
        Image paused = ui.Panel(canvas, "PausedPanel", Placement.At(Anchor.Center, 0f, 0f, 940f, 80f), Palette.Panel);
        ui.Label(paused, "PausedLabel", GameText.Get("MiniGames.Paused"), 30, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);

        SceneObject manager = scene.Create("GameManager");
        GameManager spawner = manager.Add<GameManager>();
        spawner.objects = JumperObstacle.Template;
        spawner.scoreLabel = BuildScoreLabel(scene);
        spawner.view = camera;

        BuildPlayer(scene);
        BuildPauseButton(scene, paused.Object);
    }

    private static Camera BuildCamera(Scene scene)
    {
        Camera camera = MainCamera.Create(scene, fieldOfView: 60f, farClip: 100f);
        camera.Orthographic = true;
        camera.OrthographicSize = ViewHalfHeight;
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = Palette.Sky;
        camera.Transform.Position = new Vector3(0f, 0f, -20f);
        return camera;
    }

    private static TextMesh BuildScoreLabel(Scene scene)
    {
        SceneObject label = scene.Create("ScoreLabel");
        label.Transform.Position = new Vector3(0f, 3.9f, -3f);
        TextMesh text = label.Add<TextMesh>();
        text.Text = "0";
        text.CharacterSize = 1.4f;
        text.Color = Palette.TextDark;
        return text;
    }

    private static void BuildPlayer(Scene scene)
    {
        SceneObject player = ModelBuilder.Group(scene, "JumperPlayer", PlayerStart);
        Rigidbody2D body = player.Add<Rigidbody2D>();
        body.Mass = 0.7f;
        body.GravityScale = 1.6f;
        body.FreezeRotation = true;
        player.Add<CircleCollider2D>().Radius = 0.4f;
        player.Add<AudioSource>();
        PlayerScript script = player.Add<PlayerScript>();
        script.auClip = [GameSounds.Jump, GameSounds.Crash];
        script.tapTakers = 1 << ButtonLayer;
        script.hoverUntilFirstJump = true;
        script.fire = JumperCharacter.Build(player.Transform);
    }

    private static void BuildPauseButton(Scene scene, SceneObject pausedSign)
    {
        SceneObject button = ModelBuilder.Group(scene, "JumperPauseButton", new Vector3(6.1f, 4.35f, -2f));
        button.Layer = ButtonLayer;
        CircleCollider2D area = button.Add<CircleCollider2D>();
        area.Radius = 0.5f;
        area.IsTrigger = true;
        ModelBuilder.Cylinder(button.Transform, "Face", Vector3.Zero, 0.9f, 0.1f, Palette.Button, new Vector3(90f, 0f, 0f));
        ModelBuilder.Box(button.Transform, "BarL", new Vector3(-0.13f, 0f, -0.08f), new Vector3(0.12f, 0.42f, 0.05f), Palette.Text);
        ModelBuilder.Box(button.Transform, "BarR", new Vector3(0.13f, 0f, -0.08f), new Vector3(0.12f, 0.42f, 0.05f), Palette.Text);
        button.Add<PauseButton>().pausedSign = pausedSign;
    }
}
