using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// The rectangle of an interface object in its parent's rectangle, in the units of its canvas: the anchors
/// (fractions of the parent's rectangle) and the pivot (a fraction of its own), the pivot's offset from the
/// anchors and the size beyond the anchors' span. A rectangle with no interface parent fills the screen.
/// Screen points are pixels from the bottom-left corner, y up.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>The host's containers, which lay out what is waiting before a rectangle is read.</summary>
    private UiLayouts? layouts;

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The point the rectangle is placed by and measured from, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The pivot's offset from the point the anchors give it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size added to the span between the anchors (the whole size when both anchors are one point).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle of the parent interface object, or null at the top of an interface.</summary>
    public RectTransform? Parent => Transform.Parent?.Object.Get<RectTransform>();

    /// <summary>The outermost canvas this rectangle is drawn on, or null when it is on none.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (Transform? t = Transform; t is not null; t = t.Parent)
            {
                found = t.Object.Get<Canvas>() ?? found;
            }

            return found;
        }
    }

    /// <summary>The size in canvas units, before any scale.</summary>
    public Vector2 Size
    {
        get
        {
            ViewRect r = Layout(out _, out _);
            return new Vector2(r.Width, r.Height);
        }
    }

    /// <summary>The rectangle in canvas units before any scale, measured from the pivot (so its corner is at minus the pivot times the size).</summary>
    public ViewRect Rect
    {
        get
        {
            ViewRect r = Layout(out _, out _);
            return new ViewRect(-Pivot.X * r.Width, -Pivot.Y * r.Height, r.Width, r.Height);
        }
    }

    /// <summary>The rectangle on the screen, in pixels, with the local scales of the object and its parents applied.</summary>
    public ViewRect ScreenRect
    {
        get
        {
            ViewRect r = Layout(out Vector2 offset, out Vector2 scale);
            Vector2 a = offset + (scale * new Vector2(r.X, r.Y));
            Vector2 b = offset + (scale * new Vector2(r.X + r.Width, r.Y + r.Height));
            Vector2 min = Vector2.Min(a, b);
            Vector2 max = Vector2.Max(a, b);
            return new ViewRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Screen pixels per canvas unit (vertically, scales included): a font size times this is its size in pixels.</summary>
    public float ScaleFactor
    {
        get
        {
            Layout(out _, out Vector2 scale);
            return MathF.Abs(scale.Y);
        }
    }

    /// <summary>The pivot on the screen, in pixels; setting it moves the anchored position.</summary>
    public Vector2 Position
    {
        get
        {
            ViewRect r = Layout(out Vector2 offset, out Vector2 scale);
            return offset + (scale * PivotPoint(r));
        }
        set
        {
            Vector2 parentScale = Parent is { } parent ? ScaleOf(parent) : new Vector2(RootScale);
            if (parentScale.X != 0f && parentScale.Y != 0f)
            {
                AnchoredPosition += (value - Position) / parentScale;
            }
        }
    }

    /// <summary>True when the screen point lies in the rectangle (edges included).</summary>
    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>
    /// The screen point in canvas units measured from the pivot, as the rectangle's own <see cref="Rect"/> is.
    /// False (and a zero point) when the rectangle is scaled to nothing or the point is not a number.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        ViewRect r = Layout(out Vector2 offset, out Vector2 scale);
        if (scale.X == 0f || scale.Y == 0f || !float.IsFinite(screenPoint.X) || !float.IsFinite(screenPoint.Y))
        {
            localPoint = Vector2.Zero;
            return false;
        }

        localPoint = ((screenPoint - offset) / scale) - PivotPoint(r);
        return true;
    }

    /// <summary>Places the rectangle at one of the usual anchors: an offset of its pivot from there and its size (for a stretch, and the width of a wide bar, the size beyond the parent's).</summary>
    public void Place(Anchor anchor, Vector2 offset, Vector2 size)
    {
        (Vector2 min, Vector2 max, Vector2 pivot) = anchor switch
        {
            Anchor.TopLeft => (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f)),
            Anchor.Top => (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f)),
            Anchor.TopRight => (Vector2.One, Vector2.One, Vector2.One),
            Anchor.Left => (new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f)),
            Anchor.Right => (new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f)),
            Anchor.BottomLeft => (Vector2.Zero, Vector2.Zero, Vector2.Zero),
            Anchor.Bottom => (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f)),
            Anchor.BottomRight => (new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f)),
            Anchor.Stretch => (Vector2.Zero, Vector2.One, Half),
            Anchor.TopWide => (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f)),
            Anchor.BottomWide => (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f)),
            _ => (Half, Half, Half),
        };
        AnchorMin = min;
        AnchorMax = max;
        Pivot = pivot;
        AnchoredPosition = offset;
        SizeDelta = size;
    }

    /// <summary>
    /// Its content or shown state changed (a text, a size asked for, a child shown or hidden): the container it
    /// is in lays out again at the end of the frame.
    /// </summary>
    internal void MeasureChanged() => LayoutGroup.Of(Parent)?.MarkDirty();

    /// <summary>Put by a container: the top-left corner <paramref name="x"/> right of and <paramref name="top"/> below the parent's, keeping its own pivot.</summary>
    internal void SetLayoutRect(float x, float top, float width, float height)
    {
        var corner = new Vector2(0f, 1f);
        AnchorMin = corner;
        AnchorMax = corner;
        AnchoredPosition = new Vector2(x + (Pivot.X * width), -(top + ((1f - Pivot.Y) * height)));
        SizeDelta = new Vector2(width, height);
    }

    internal override void Attached()
    {
        layouts = UiWorld.Of(Host).Layouts;
        MeasureChanged();
    }

    internal override void Detached()
    {
        if (Transform.Parent is { Object.IsDestroyed: false })
        {
            MeasureChanged();
        }
    }

    internal override void ActiveSelfChanged() => MeasureChanged();

    /// <summary>The screen scale of the root with no interface parent: its canvas's, else one pixel a unit.</summary>
    private float RootScale => Object.Get<Canvas>()?.ScaleFactor ?? 1f;

    private static Vector2 ScaleOf(RectTransform rect)
    {
        rect.Layout(out _, out Vector2 scale);
        return scale;
    }

    /// <summary>
    /// The rectangle in layout units (those of the parent's rectangle, before scales), and the map from those
    /// units to screen pixels: screen = offset + scale × point. An object's local scale shrinks or grows it
    /// and its children about its pivot.
    /// </summary>
    internal ViewRect Layout(out Vector2 offset, out Vector2 scale)
    {
        layouts?.CatchUp();
        ViewRect area;
        if (Parent is { } parent)
        {
            area = parent.Layout(out offset, out scale);
        }
        else
        {
            float rootScale = RootScale;
            offset = Vector2.Zero;
            scale = new Vector2(rootScale);
            area = new ViewRect(0f, 0f, Host.Screen.Width / rootScale, Host.Screen.Height / rootScale);
            if (Object.Get<Canvas>() is not null)
            {
                return area; // A canvas covers the screen whatever its own numbers say.
            }
        }

        Vector2 areaMin = new(area.X, area.Y);
        Vector2 areaSize = new(area.Width, area.Height);
        Vector2 anchorMin = areaMin + (AnchorMin * areaSize);
        Vector2 anchorMax = areaMin + (AnchorMax * areaSize);
        Vector2 size = anchorMax - anchorMin + SizeDelta;
        Vector2 pivotPoint = anchorMin + ((anchorMax - anchorMin) * Pivot) + AnchoredPosition;
        Vector2 corner = pivotPoint - (size * Pivot);

        Vector3 local = Transform.LocalScale;
        var own = new Vector2(local.X, local.Y);
        offset += scale * (pivotPoint - (own * pivotPoint));
        scale *= own;
        return new ViewRect(corner.X, corner.Y, size.X, size.Y);
    }

    private Vector2 PivotPoint(ViewRect r) => new(r.X + (Pivot.X * r.Width), r.Y + (Pivot.Y * r.Height));
}
