using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Makes interface objects for a scene in a line each: a canvas, panels, labels, images and the controls with
/// the children they need (a button's label, a toggle's box and check mark, a slider's track, fill and
/// handle, an input field's text and placeholder). Names given here are the paths scripts and tests use.
/// </summary>
public sealed class UiBuilder(Scene scene)
{
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.85f);
    public static readonly Color ControlColor = new(0.93f, 0.55f, 0.14f);
    public static readonly Color TrackColor = new(0.2f, 0.22f, 0.27f);
    public static readonly Color FieldColor = new(0.96f, 0.96f, 0.96f);
    public static readonly Color InkColor = new(0.1f, 0.1f, 0.12f);

    public Scene Scene { get; } = scene ?? throw new ArgumentNullException(nameof(scene));

    /// <summary>A canvas at the root of the scene, covering the screen.</summary>
    public Canvas Canvas(string name, int sortOrder = 0)
    {
        SceneObject obj = Scene.Create(name);
        obj.Add<RectTransform>();
        Canvas canvas = obj.Add<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty interface object (a group to show and hide together).</summary>
    public RectTransform Group(Component parent, string name, Placement place) => Rect(parent, name, place);

    /// <summary>A plain coloured rectangle.</summary>
    public Image Panel(Component parent, string name, Placement place, Color? color = null)
    {
        Image image = Rect(parent, name, place).Object.Add<Image>();
        image.Color = color ?? PanelColor;
        return image;
    }

    public Image Image(Component parent, string name, Placement place, Sprite? sprite = null, Color? color = null)
    {
        Image image = Rect(parent, name, place).Object.Add<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    public RawImage RawImage(Component parent, string name, Placement place, Texture? texture = null)
    {
        RawImage image = Rect(parent, name, place).Object.Add<RawImage>();
        image.Texture = texture;
        return image;
    }

    public Text Label(Component parent, string name, string text, int fontSize, Placement place, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null)
    {
        Text label = Rect(parent, name, place).Object.Add<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A button with a background image and a centred label named "Label".</summary>
    public Button Button(Component parent, string name, string label, Placement place, int fontSize = 26, Color? color = null)
    {
        Image background = Panel(parent, name, place, color ?? ControlColor);
        Button button = background.Object.Add<Button>();
        button.TargetGraphic = background;
        Label(background, "Label", label, fontSize, Placement.Fill, TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A toggle: a box named "Background" on the left with a "Checkmark" inside, and a "Label" beside it.</summary>
    public Toggle Toggle(Component parent, string name, string label, Placement place, bool isOn = false, int fontSize = 24)
    {
        RectTransform root = Rect(parent, name, place);
        Toggle toggle = root.Object.Add<Toggle>();
        float box = place.Size.Y > 0f ? place.Size.Y : 32f;
        Image background = Panel(root, "Background", Placement.At(Anchor.Left, 0f, 0f, box, box), FieldColor);
        Image check = Panel(background, "Checkmark", Placement.Inset(box * 0.2f, box * 0.2f, box * 0.2f, box * 0.2f), ControlColor);
        check.RaycastTarget = false;
        Label(root, "Label", label, fontSize, Placement.Inset(box * 1.3f, 0f, 0f, 0f)).RaycastTarget = true; // Clicking the words turns it over too.
        toggle.TargetGraphic = background;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A slider: "Background" (the track), "FillArea/Fill" and "HandleSlideArea/Handle", left to right.</summary>
    public Slider Slider(Component parent, string name, Placement place, float min = 0f, float max = 1f, float value = 0f, bool wholeNumbers = false)
    {
        RectTransform root = Rect(parent, name, place);
        Slider slider = root.Object.Add<Slider>();
        float height = place.Size.Y > 0f ? place.Size.Y : 30f;
        Panel(root, "Background", Placement.Inset(0f, height * 0.3f, 0f, height * 0.3f), TrackColor);
        RectTransform fillArea = Group(root, "FillArea", Placement.Inset(0f, height * 0.3f, 0f, height * 0.3f));
        Image fill = Panel(fillArea, "Fill", Placement.Fill, ControlColor);
        fill.RaycastTarget = false;
        RectTransform handleArea = Group(root, "HandleSlideArea", Placement.Fill);
        Image handle = Panel(handleArea, "Handle", new Placement(Anchor.Stretch, Vector2.Zero, new Vector2(height, 0f)), Color.White);
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        slider.WholeNumbers = wholeNumbers;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>An input field: a white box with a "Text" label and a grey "Placeholder".</summary>
    public InputField InputField(Component parent, string name, Placement place, string placeholder = "", int fontSize = 26)
    {
        Image background = Panel(parent, name, place, FieldColor);
        InputField field = background.Object.Add<InputField>();
        Placement inner = Placement.Inset(12f, 4f, 12f, 4f);
        Text hint = Label(background, "Placeholder", placeholder, fontSize, inner, TextAnchor.MiddleLeft, new Color(0.5f, 0.5f, 0.55f));
        hint.Wrap = false;
        Text text = Label(background, "Text", "", fontSize, inner, TextAnchor.MiddleLeft, InkColor);
        text.Wrap = false;
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }

    /// <summary>The <paramref name="index"/>-th cell of a column: <paramref name="first"/> moved down by that many cells and gaps.</summary>
    public static Placement Column(Placement first, int index, float gap) =>
        first with { Offset = first.Offset - new Vector2(0f, index * (first.Size.Y + gap)) };

    /// <summary>The <paramref name="index"/>-th cell of a row: <paramref name="first"/> moved right by that many cells and gaps.</summary>
    public static Placement Row(Placement first, int index, float gap) =>
        first with { Offset = first.Offset + new Vector2(index * (first.Size.X + gap), 0f) };

    /// <summary>The <paramref name="index"/>-th cell of a grid filled row by row, <paramref name="columns"/> to a row, from <paramref name="first"/> at the top left.</summary>
    public static Placement Grid(Placement first, int index, int columns, Vector2 gap)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        return Column(Row(first, index % columns, gap.X), index / columns, gap.Y);
    }

    /// <summary>Where the first of <paramref name="count"/> cells goes so that the row (or column) of them is centred on its anchor.</summary>
    public static float Centred(int count, float size, float gap) => -((count - 1) * (size + gap)) / 2f;

    private RectTransform Rect(Component parent, string name, Placement place)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject obj = Scene.Create(name, parent.Transform);
        RectTransform rect = obj.Add<RectTransform>();
        rect.Place(place.Anchor, place.Offset, place.Size);
        return rect;
    }
}
