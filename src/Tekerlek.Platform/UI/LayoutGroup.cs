using System.Numerics;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A container that measures its shown children and places them inside its padding; children are placed from
/// its top-left corner and keep their own pivots. The one at the top of a layout keeps the anchor it was placed
/// by and can size itself to its content; a container inside another is given its size by it. Layout runs when
/// something it depends on changes (a child's text, size or shown state, the container's size or scale), at the
/// end of the frame, never every frame.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectTransform> members = [];
    private AxisSize[] sizes = [];
    private float[] widths = [];
    private float[] heights = [];
    private Vector2 arrangedSize = new(float.NaN);
    private float arrangedScale = float.NaN;

    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between neighbours, in canvas units.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public LayoutAlign HorizontalAlign
    {
        get;
        set => Change(ref field, value);
    }

    public LayoutAlign VerticalAlign
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At the top of a layout: sets its own width to what its content prefers.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At the top of a layout: sets its own height to what its content prefers.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>True while something it depends on changed since it was last laid out.</summary>
    public bool IsDirty { get; private set; } = true;

    /// <summary>How many times it has laid out its children: a steady screen leaves it alone.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The container this one sits in and is laid out by, if any (one left out of that container's layout lays itself out).</summary>
    internal LayoutGroup? ParentGroup => Object.Get<LayoutElement>() is { IgnoreLayout: true } ? null : Of(Transform.Parent?.Object.Get<RectTransform>());

    /// <summary>Asks for a layout at the end of the frame; the container at the top of the layout does it.</summary>
    public void MarkDirty()
    {
        for (LayoutGroup? group = this; group is not null; group = group.ParentGroup)
        {
            group.IsDirty = true;
        }

        UiWorld.Of(Host).Layouts.Ask();
    }

    /// <summary>What this container asks of its parent's width: its children's and its padding.</summary>
    public abstract AxisSize MeasureWidth();

    /// <summary>What it asks of its parent's height when it is <paramref name="width"/> wide.</summary>
    public abstract AxisSize MeasureHeight(float width);

    /// <summary>The enabled container on an interface object, if any.</summary>
    internal static LayoutGroup? Of(RectTransform? rect) => rect?.Object.Get<LayoutGroup>() is { IsEnabled: true } group ? group : null;

    /// <summary>At the top of a layout: lays out when something changed, else does nothing.</summary>
    internal void LayOutIfChanged()
    {
        RectTransform rect = RectTransform;
        Vector2 size = rect.Size;
        float scale = rect.ScaleFactor;
        if (!IsDirty && size == arrangedSize && scale == arrangedScale)
        {
            return;
        }

        if (FitWidth || FitHeight)
        {
            float width = FitWidth ? MeasureWidth().Preferred : size.X;
            float height = FitHeight ? MeasureHeight(width).Preferred : size.Y;
            rect.SizeDelta += new Vector2(width, height) - size;
            size = rect.Size;
        }

        LayOut(size, scale);
    }

    /// <summary>Places the children in a rectangle of this size, in canvas units.</summary>
    protected abstract void Arrange(Vector2 size);

    /// <summary>The shown children that take part in the layout, in order.</summary>
    protected List<RectTransform> Members()
    {
        members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Scenes.SceneObject child = Transform.GetChild(i).Object;
            if (child.ActiveSelf && !child.IsDestroyed && child.Get<RectTransform>() is { } rect && child.Get<LayoutElement>() is not { IgnoreLayout: true })
            {
                members.Add(rect);
            }
        }

        return members;
    }

    /// <summary>A scratch row of sizes, one per member, kept between layouts so a layout makes no garbage.</summary>
    protected Span<AxisSize> Sizes(int count)
    {
        if (sizes.Length < count)
        {
            sizes = new AxisSize[count];
        }

        return sizes.AsSpan(0, count);
    }

    /// <summary>A scratch row of widths, one per member.</summary>
    protected Span<float> Widths(int count) => Scratch(ref widths, count);

    /// <summary>A scratch row of heights, one per member.</summary>
    protected Span<float> Heights(int count) => Scratch(ref heights, count);

    /// <summary>Puts a child at <paramref name="x"/> from the left and <paramref name="top"/> down from the top, and lays out its own children.</summary>
    protected static void Place(RectTransform child, float x, float top, float width, float height)
    {
        child.SetLayoutRect(x, top, width, height);
        if (Of(child) is { } group)
        {
            group.LayOut(new Vector2(width, height), child.ScaleFactor);
        }
    }

    internal override void Attached()
    {
        base.Attached();
        UiWorld.Of(Host).Layouts.Add(this);
    }

    internal override void Detached() => UiWorld.Of(Host).Layouts.Remove(this);

    private void LayOut(Vector2 size, float scale)
    {
        IsDirty = false;
        arrangedSize = size;
        arrangedScale = scale;
        LayoutCount++;
        Arrange(size);
    }

    private static Span<float> Scratch(ref float[] row, int count)
    {
        if (row.Length < count)
        {
            row = new float[count];
        }

        return row.AsSpan(0, count);
    }

    /// <summary>Sets a layout setting and asks for a layout when it changed.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (Object is not null)
            {
                MarkDirty();
            }
        }
    }
}
