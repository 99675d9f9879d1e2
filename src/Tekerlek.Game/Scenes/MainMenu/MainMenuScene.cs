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

    /// <summary>The strip along the left edge kept for the player's panels.</summary>
    private const float LeftColumnWidth = 352f;

    private const float ButtonHeight = 46f;
    private const float Gap = 10f;
    private const float Padding = 18f;
    private const float HeadingHeight = 30f;
    private const float Margin = 24f;

    /// <summary>Buttons in a row; four keep the panel clear of the left column.</summary>
    private const int MaxColumns = 4;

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
        OrbitingCamera orbit = MainCamera.Create(scene, fieldOfView: 50f, farClip: 600f).Object.Add<OrbitingCamera>();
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

    /// <summary>
    /// A panel along the bottom, from the left column to the right edge, with a button for each other scene in
    /// build order from the top left and the quit button in the bottom-right cell. The columns share the panel's
    /// width, so the panel fits any window shape; it grows upwards as scenes are added.
    /// </summary>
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

        int cells = targets.Count + 1;
        int columns = System.Math.Min(MaxColumns, cells);
        int rows = (cells + columns - 1) / columns;
        float gridHeight = (rows * (ButtonHeight + Gap)) - Gap;
        float height = Padding + HeadingHeight + gridHeight + Padding;

        Image panel = ui.Panel(canvas, "MenuPanel", Placement.Fill, Palette.Panel);
        RectTransform panelRect = panel.RectTransform;
        panelRect.AnchorMin = Vector2.Zero;
        panelRect.AnchorMax = new Vector2(1f, 0f);
        panelRect.Pivot = new Vector2(0.5f, 0f);
        panelRect.SizeDelta = new Vector2(-(LeftColumnWidth + Margin), height);
        panelRect.AnchoredPosition = new Vector2((LeftColumnWidth - Margin) / 2f, Margin);

        ui.Label(panel, "MenuHeading", "Sahneler", 22, Placement.Inset(Padding, height - Padding - HeadingHeight, Padding, Padding), TextAnchor.MiddleLeft, Palette.TextDim);
        for (int i = 0; i < targets.Count; i++)
        {
            string target = targets[i];
            Button button = MenuButton(ui, panelRect, SceneButtonPrefix + target, Spaced(target), Palette.ButtonHover);
            PlaceInCell(button, i, columns);
            button.AddListener(() => host.Scenes.Load(target));
        }

        Button quit = MenuButton(ui, panelRect, "QuitButton", "Çıkış", Palette.Danger);
        PlaceInCell(quit, (rows * columns) - 1, columns);
        quit.AddListener(host.Quit);
    }

    /// <summary>
    /// Puts a button in a cell of the panel's grid: an equal share of the width inside the padding (anchored to
    /// its fraction of the panel, moved in by the part of the padding that falls on it), a fixed height, rows
    /// from under the heading.
    /// </summary>
    private static void PlaceInCell(Button button, int index, int columns)
    {
        int column = index % columns;
        int row = index / columns;
        float start = (float)column / columns;
        float end = (float)(column + 1) / columns;
        float left = (Padding * (1f - (2f * start))) + (Gap / 2f);
        float right = (Padding * (1f - (2f * end))) - (Gap / 2f);
        RectTransform rect = button.Object.Get<RectTransform>()!;
        rect.AnchorMin = new Vector2(start, 1f);
        rect.AnchorMax = new Vector2(end, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(right - left, ButtonHeight);
        rect.AnchoredPosition = new Vector2((left + right) / 2f, -Padding - HeadingHeight - (row * (ButtonHeight + Gap)));
    }

    private static Button MenuButton(UiBuilder ui, RectTransform parent, string name, string label, Color color)
    {
        Button button = ui.Button(parent, name, label, Placement.Fill, fontSize: 24, color);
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
