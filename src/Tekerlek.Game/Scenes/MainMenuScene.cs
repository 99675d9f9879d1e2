using System.Numerics;
using System.Text;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Backdrops;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The start scene: a parked car by a country road seen by a slowly circling camera, the title, a button for
/// every other scene of the build list ("SceneButton_" and the scene's name) and "QuitButton". The left column
/// and the top-right corner of the screen are kept free for the player's panels and the money and coin labels.
/// </summary>
public sealed class MainMenuScene : SceneDefinition
{
    public const string SceneName = "MainMenu";
    public const string SceneButtonPrefix = "SceneButton_";

    private const float ButtonWidth = 260f;
    private const float ButtonHeight = 50f;
    private const float Gap = 12f;
    private const float Padding = 20f;
    private const float HeadingHeight = 34f;

    /// <summary>Rows of scene buttons in one column before another column opens to the left.</summary>
    private const int RowsPerColumn = 6;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, new CarStyle(CarBodyKind.Sports, Palette.BodyColors[1]) { Plate = "34 TKR 01" });
        BuildCamera(scene, car);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        BuildTitle(ui, canvas);
        BuildSceneMenu(ui, canvas, scene.Host);
        MainMenuPlayerPanels.Build(scene);
    }

    private static void BuildCamera(Scene scene, CarParts car)
    {
        SceneObject rig = scene.Create("MainCamera");
        rig.Tag = RenderWorld.MainCameraTag;
        Camera camera = rig.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 600f;
        OrbitingCamera orbit = rig.Add<OrbitingCamera>();
        orbit.target = car.Root.Transform.Position + new Vector3(0f, car.Size.Y * 0.4f, 0f);
        orbit.radius = 7.5f;
        orbit.height = 1.6f;
    }

    private static void BuildTitle(UiBuilder ui, Canvas canvas)
    {
        // A dark copy a little down and right lifts the title off the bright sky.
        ui.Label(canvas, "TitleShadow", "Tekerlek", 84, Placement.At(Anchor.Top, 4f, -44f, 640f, 110f), TextAnchor.MiddleCenter, Palette.TextDark.WithAlpha(0.55f));
        ui.Label(canvas, "TitleLabel", "Tekerlek", 84, Placement.At(Anchor.Top, 0f, -40f, 640f, 110f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Panel(canvas, "TitleBar", Placement.At(Anchor.Top, 0f, -150f, 220f, 5f), Palette.Accent).RaycastTarget = false;
    }

    /// <summary>A panel on the right with a button for each other scene, in build order, and the quit button under them.</summary>
    private static void BuildSceneMenu(UiBuilder ui, Canvas canvas, Host host)
    {
        var targets = new List<string>();
        foreach (SceneDefinition definition in host.Scenes.Registry.Scenes)
        {
            if (definition.Name != SceneName)
            {
                targets.Add(definition.Name);
            }
        }

        int columns = System.Math.Max(1, (targets.Count + RowsPerColumn - 1) / RowsPerColumn);
        int rows = System.Math.Max(1, (targets.Count + columns - 1) / columns);
        float gridWidth = (columns * ButtonWidth) + ((columns - 1) * Gap);
        float width = gridWidth + (2f * Padding);
        float height = Padding + HeadingHeight + (rows * (ButtonHeight + Gap)) + Gap + ButtonHeight + Padding;

        Image panel = ui.Panel(canvas, "MenuPanel", Placement.At(Anchor.BottomRight, -40f, 40f, width, height), Palette.Panel);
        float left = -width / 2f;
        float top = height / 2f;
        ui.Label(panel, "MenuHeading", "Sahneler", 22, Placement.At(Anchor.Center, 0f, top - Padding - (HeadingHeight / 2f), gridWidth, HeadingHeight), TextAnchor.MiddleLeft, Palette.TextDim);

        for (int i = 0; i < targets.Count; i++)
        {
            string target = targets[i];
            int column = i / rows;
            int row = i % rows;
            float x = left + Padding + (column * (ButtonWidth + Gap)) + (ButtonWidth / 2f);
            float y = top - Padding - HeadingHeight - (row * (ButtonHeight + Gap)) - (ButtonHeight / 2f);
            Button button = MenuButton(ui, panel, SceneButtonPrefix + target, Spaced(target), Placement.At(Anchor.Center, x, y, ButtonWidth, ButtonHeight), Palette.ButtonHover);
            button.AddListener(() => host.Scenes.Load(target));
        }

        float quitY = (-height / 2f) + Padding + (ButtonHeight / 2f);
        Button quit = MenuButton(ui, panel, "QuitButton", "Çıkış", Placement.At(Anchor.Center, 0f, quitY, gridWidth, ButtonHeight), Palette.Danger);
        quit.AddListener(host.Quit);
    }

    private static Button MenuButton(UiBuilder ui, Image panel, string name, string label, Placement place, Color color)
    {
        Button button = ui.Button(panel, name, label, place, fontSize: 26, color);
        button.Colors = Palette.ButtonTints;
        return button;
    }

    /// <summary>"ExamCourse" reads "Exam Course": a space before each capital that follows a small letter.</summary>
    private static string Spaced(string name)
    {
        var text = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
            {
                text.Append(' ');
            }

            text.Append(name[i]);
        }

        return text.ToString();
    }
}
