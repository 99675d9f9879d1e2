using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Makes interface objects for a scene in a line each: a canvas, panels, labels, images and the controls with
/// the children they need (a button's label, a toggle's box and check mark, a slider's track, fill and
/// handle, an input field's text and placeholder). Names given here are the paths scripts and tests use.
/// In a layout container a child needs no placement: it is measured (or sized by <see cref="Placement.Sized"/>
/// and <see cref="Placement.Grow"/>) and placed by the container.
/// </summary>
public sealed class UiBuilder(Scene scene)
{
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.85f);
    public static readonly Color ControlColor = new(0.93f, 0.55f, 0.14f);
    public static readonly Color TrackColor = new(0.2f, 0.22f, 0.27f);
    public static readonly Color FieldColor = new(0.96f, 0.96f, 0.96f);
    public static readonly Color InkColor = new(0.1f, 0.1f, 0.12f);

    /// <summary>The faint light line round a panel's edge, so a dark panel stands off a dark scene.</summary>
    public static readonly Color PanelOutline = new(1f, 1f, 1f, 0.12f);

    /// <summary>Corner radius of panels, in canvas units; small parts round off to pills (half their shorter side).</summary>
    public const float PanelRadius = 12f;

    /// <summary>Corner radius of buttons, fields and other controls, in canvas units.</summary>
    public const float ControlRadius = 8f;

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
    public RectTransform Group(Component parent, string name, Placement place = default) => Rect(parent, name, place);

    /// <summary>A plain coloured rectangle with rounded corners and a faint outline (square where it covers the whole screen).</summary>
    public Image Panel(Component parent, string name, Placement place = default, Color? color = null)
    {
        Image image = Plain(Rect(parent, name, place), color ?? PanelColor, PanelRadius);
        image.Outline = PanelOutline;
        return image;
    }

    public Image Image(Component parent, string name, Placement place = default, Sprite? sprite = null, Color? color = null)
    {
        Image image = Rect(parent, name, place).Object.Add<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    public RawImage RawImage(Component parent, string name, Placement place = default, Texture? texture = null)
    {
        RawImage image = Rect(parent, name, place).Object.Add<RawImage>();
        image.Texture = texture;
        return image;
    }

    public Text Label(Component parent, string name, string text, int fontSize, Placement place = default, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null)
    {
        Text label = Rect(parent, name, place).Object.Add<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A button with a background image and a centred label named "Label".</summary>
    public Button Button(Component parent, string name, string label, Placement place = default, int fontSize = 26, Color? color = null)
    {
        Image background = Plain(Rect(parent, name, place), color ?? ControlColor, ControlRadius);
        Button button = background.Object.Add<Button>();
        button.TargetGraphic = background;
        Label(background, "Label", label, fontSize, Placement.Fill, TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A toggle: a box named "Background" on the left with a "Checkmark" inside, and a "Label" beside it.</summary>
    public Toggle Toggle(Component parent, string name, string label, Placement place = default, bool isOn = false, int fontSize = 24)
    {
        RectTransform root = Rect(parent, name, place);
        Toggle toggle = root.Object.Add<Toggle>();
        float box = place.Size.Y > 0f ? place.Size.Y : 32f;
        Image background = Plain(Rect(root, "Background", Placement.At(Anchor.Left, 0f, 0f, box, box)), FieldColor, ControlRadius);
        Image check = Plain(Rect(background, "Checkmark", Placement.Inset(box * 0.2f, box * 0.2f, box * 0.2f, box * 0.2f)), ControlColor, ControlRadius / 2f);
        check.RaycastTarget = false;
        Label(root, "Label", label, fontSize, Placement.Inset(box * 1.3f, 0f, 0f, 0f)).RaycastTarget = true; // Clicking the words turns it over too.
        toggle.TargetGraphic = background;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A slider: "Background" (the track), "FillArea/Fill" and "HandleSlideArea/Handle", left to right.</summary>
    public Slider Slider(Component parent, string name, Placement place = default, float min = 0f, float max = 1f, float value = 0f, bool wholeNumbers = false)
    {
        RectTransform root = Rect(parent, name, place);
        Slider slider = root.Object.Add<Slider>();
        float height = place.Size.Y > 0f ? place.Size.Y : 30f;
        Plain(Rect(root, "Background", Placement.Inset(0f, height * 0.3f, 0f, height * 0.3f)), TrackColor, height);
        RectTransform fillArea = Group(root, "FillArea", Placement.Inset(0f, height * 0.3f, 0f, height * 0.3f));
        Image fill = Plain(Rect(fillArea, "Fill", Placement.Fill), ControlColor, height);
        fill.RaycastTarget = false;
        RectTransform handleArea = Group(root, "HandleSlideArea", Placement.Fill);
        Image handle = Plain(Rect(handleArea, "Handle", new Placement(Anchor.Stretch, Vector2.Zero, new Vector2(height, 0f))), Color.White, height);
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
    public InputField InputField(Component parent, string name, Placement place = default, string placeholder = "", int fontSize = 26)
    {
        Image background = Plain(Rect(parent, name, place), FieldColor, ControlRadius);
        InputField field = background.Object.Add<InputField>();
        Placement inner = Placement.Inset(12f, 4f, 12f, 4f);
        Text hint = Label(background, "Placeholder", placeholder, fontSize, inner, TextAnchor.MiddleLeft, new Color(0.5f, 0.5f, 0.55f));
        hint.Wrap = false;
        Text text = Label(background, "Text", "", fontSize, inner, TextAnchor.MiddleLeft, InkColor);
        text.Wrap = false;
        text.Overflow = TextOverflow.Overflow; // The field keeps the caret's end of the text in view itself.
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }

    /// <summary>
    /// A column of children, top to bottom, <paramref name="spacing"/> apart inside <paramref name="padding"/>.
    /// Without a placement it fills its parent, or in a container is sized by its children; placed at an anchor
    /// with a size of 0 on an axis, it fits its children on that axis. A <paramref name="background"/> colours it.
    /// </summary>
    public StackLayout Column(Component parent, string name, float spacing = 0f, float padding = 0f, Placement? place = null, LayoutAlign horizontal = LayoutAlign.Stretch, LayoutAlign vertical = LayoutAlign.Start, Color? background = null)
    {
        StackLayout column = Container<StackLayout>(parent, name, spacing, padding, place, background);
        column.Direction = StackDirection.Vertical;
        (column.HorizontalAlign, column.VerticalAlign) = (horizontal, vertical);
        return column;
    }

    /// <summary>A row of children, left to right; placed and sized as <see cref="Column"/> is.</summary>
    public StackLayout Row(Component parent, string name, float spacing = 0f, float padding = 0f, Placement? place = null, LayoutAlign horizontal = LayoutAlign.Start, LayoutAlign vertical = LayoutAlign.Stretch, Color? background = null)
    {
        StackLayout row = Container<StackLayout>(parent, name, spacing, padding, place, background);
        row.Direction = StackDirection.Horizontal;
        (row.HorizontalAlign, row.VerticalAlign) = (horizontal, vertical);
        return row;
    }

    /// <summary>Rows of <paramref name="columns"/> cells (of <paramref name="cell"/> size where it is not 0), the block centred unless told otherwise.</summary>
    public GridLayout Grid(Component parent, string name, int columns, Vector2 cell = default, float spacing = 0f, float padding = 0f, Placement? place = null, LayoutAlign horizontal = LayoutAlign.Center, LayoutAlign vertical = LayoutAlign.Center, Color? background = null)
    {
        GridLayout grid = Container<GridLayout>(parent, name, spacing, padding, place, background);
        grid.Columns = columns;
        grid.CellSize = cell;
        grid.RowSpacing = spacing;
        (grid.HorizontalAlign, grid.VerticalAlign) = (horizontal, vertical);
        return grid;
    }

    /// <summary>Children left to right at their own sizes, wrapping onto new lines like words.</summary>
    public FlowLayout Flow(Component parent, string name, float spacing = 0f, float padding = 0f, Placement? place = null, LayoutAlign horizontal = LayoutAlign.Start, LayoutAlign vertical = LayoutAlign.Center, Color? background = null)
    {
        FlowLayout flow = Container<FlowLayout>(parent, name, spacing, padding, place, background);
        flow.LineSpacing = spacing;
        (flow.HorizontalAlign, flow.VerticalAlign) = (horizontal, vertical);
        return flow;
    }

    /// <summary>Lays out the children of an object that already is something (a button's parts, a panel's contents) in a column.</summary>
    public static StackLayout ColumnOn(Component target, float spacing = 0f, float padding = 0f, LayoutAlign horizontal = LayoutAlign.Center, LayoutAlign vertical = LayoutAlign.Start)
    {
        ArgumentNullException.ThrowIfNull(target);
        StackLayout column = target.Object.Add<StackLayout>();
        column.Direction = StackDirection.Vertical;
        column.Padding = Padding.All(padding);
        column.Spacing = spacing;
        (column.HorizontalAlign, column.VerticalAlign) = (horizontal, vertical);
        return column;
    }

    /// <summary>Takes a part out of its container's layout and places it by its own anchor instead (a badge in a corner, a label over its tag).</summary>
    public static T Overlay<T>(T part, Placement place)
        where T : UiComponent
    {
        ArgumentNullException.ThrowIfNull(part);
        (part.Object.Get<LayoutElement>() ?? part.Object.Add<LayoutElement>()).IgnoreLayout = true;
        part.RectTransform.Place(place.Anchor, place.Offset, place.Size);
        return part;
    }

    private T Container<T>(Component parent, string name, float spacing, float padding, Placement? place, Color? background)
        where T : LayoutGroup, new()
    {
        ArgumentNullException.ThrowIfNull(parent);
        bool nested = LayoutGroup.Of(parent.Object.Get<RectTransform>()) is not null;
        Placement at = place ?? (nested ? default : Placement.Fill);
        RectTransform rect = Rect(parent, name, at);
        if (background is { } color)
        {
            Plain(rect, color, PanelRadius).Outline = PanelOutline;
        }

        T group = rect.Object.Add<T>();
        group.Padding = Padding.All(padding);
        group.Spacing = spacing;
        if (!nested)
        {
            group.FitWidth = at.Anchor is not (Anchor.Stretch or Anchor.TopWide or Anchor.BottomWide) && at.Size.X <= 0f;
            group.FitHeight = at.Anchor != Anchor.Stretch && at.Size.Y <= 0f;
        }

        return group;
    }

    private static Image Plain(RectTransform rect, Color color, float cornerRadius)
    {
        Image image = rect.Object.Add<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    private RectTransform Rect(Component parent, string name, Placement place)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject obj = Scene.Create(name, parent.Transform);
        RectTransform rect = obj.Add<RectTransform>();
        if (LayoutGroup.Of(parent.Object.Get<RectTransform>()) is { } group)
        {
            InContainer(rect, place, group);
        }
        else
        {
            rect.Place(place.Anchor, place.Offset, place.Size);
        }

        return rect;
    }

    /// <summary>
    /// A child of a container: the sizes the placement gives are fixed, 0 is measured, and it grows by the
    /// placement's share (along a row or column only: across one, the container's alignment stretches it).
    /// A plain fill grows every way.
    /// </summary>
    private static void InContainer(RectTransform rect, Placement place, LayoutGroup group)
    {
        rect.Place(Anchor.TopLeft, Vector2.Zero, place.Size);
        Vector2 grow = place.Anchor == Anchor.Stretch && place.Size == Vector2.Zero && place.Flexible == Vector2.Zero ? Vector2.One : place.Flexible;
        if (group is StackLayout stack)
        {
            grow = stack.Direction == StackDirection.Vertical ? new Vector2(0f, grow.Y) : new Vector2(grow.X, 0f);
        }

        if (place.Size == Vector2.Zero && grow == Vector2.Zero)
        {
            return;
        }

        LayoutElement element = rect.Object.Add<LayoutElement>();
        if (place.Size.X > 0f)
        {
            element.FixWidth(place.Size.X);
        }

        if (place.Size.Y > 0f)
        {
            element.FixHeight(place.Size.Y);
        }

        if (grow.X > 0f)
        {
            element.FlexibleWidth = grow.X;
        }

        if (grow.Y > 0f)
        {
            element.FlexibleHeight = grow.Y;
        }
    }
}
