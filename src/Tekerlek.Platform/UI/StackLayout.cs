using System.Numerics;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Lines its children up left to right (a row) or top to bottom (a column) with a gap between them. Along the
/// line each child gets its preferred size, squeezed towards its least when the room is short and grown by its
/// share when there is more (every child not fixed grows alike when the line's alignment is a stretch); across
/// it, a child stretches over the room unless it is fixed there, or takes its preferred size placed by the
/// alignment.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public StackDirection Direction
    {
        get;
        set => Change(ref field, value);
    }

    private bool Vertical => Direction == StackDirection.Vertical;

    public override AxisSize MeasureWidth()
    {
        List<RectTransform> children = Members();
        float least = 0f;
        float preferred = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            AxisSize size = LayoutSizes.Width(children[i]);
            (least, preferred) = Vertical
                ? (MathF.Max(least, size.Min), MathF.Max(preferred, size.Preferred))
                : (least + size.Min, preferred + size.Preferred);
        }

        float room = Padding.Horizontal + (Vertical ? 0f : Gaps(children.Count));
        return new AxisSize(least + room, preferred + room, 0f);
    }

    public override AxisSize MeasureHeight(float width)
    {
        List<RectTransform> children = Members();
        Span<float> widths = Widths(children.Count);
        ShareWidths(children, width - Padding.Horizontal, widths);
        float least = 0f;
        float preferred = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            AxisSize size = LayoutSizes.Height(children[i], widths[i]);
            (least, preferred) = Vertical
                ? (least + size.Min, preferred + size.Preferred)
                : (MathF.Max(least, size.Min), MathF.Max(preferred, size.Preferred));
        }

        float room = Padding.Vertical + (Vertical ? Gaps(children.Count) : 0f);
        return new AxisSize(least + room, preferred + room, 0f);
    }

    protected override void Arrange(Vector2 size)
    {
        List<RectTransform> children = Members();
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        Span<float> widths = Widths(children.Count);
        Span<float> heights = Heights(children.Count);
        ShareWidths(children, inner.X, widths);
        if (Vertical)
        {
            Span<AxisSize> along = Sizes(children.Count);
            for (int i = 0; i < children.Count; i++)
            {
                along[i] = Grown(LayoutSizes.Height(children[i], widths[i]), VerticalAlign, LayoutSizes.FixedHeight(children[i]));
            }

            LayoutSizes.Distribute(along, inner.Y - Gaps(children.Count), heights);
            float top = Padding.Top + LayoutSizes.Offset(Sum(heights) + Gaps(children.Count), inner.Y, VerticalAlign);
            for (int i = 0; i < children.Count; i++)
            {
                Place(children[i], Padding.Left + LayoutSizes.Offset(widths[i], inner.X, HorizontalAlign), top, widths[i], heights[i]);
                top += heights[i] + Spacing;
            }

            return;
        }

        float left = Padding.Left + LayoutSizes.Offset(Sum(widths) + Gaps(children.Count), inner.X, HorizontalAlign);
        for (int i = 0; i < children.Count; i++)
        {
            bool stretch = VerticalAlign == LayoutAlign.Stretch && !LayoutSizes.FixedHeight(children[i]);
            heights[i] = LayoutSizes.Across(LayoutSizes.Height(children[i], widths[i]), inner.Y, stretch);
            Place(children[i], left, Padding.Top + LayoutSizes.Offset(heights[i], inner.Y, VerticalAlign), widths[i], heights[i]);
            left += widths[i] + Spacing;
        }
    }

    /// <summary>Each child's width in this much inner width: shared out along a row, or across a column.</summary>
    private void ShareWidths(List<RectTransform> children, float inner, Span<float> widths)
    {
        Span<AxisSize> along = Sizes(children.Count);
        for (int i = 0; i < children.Count; i++)
        {
            AxisSize size = LayoutSizes.Width(children[i]);
            bool fixedWidth = LayoutSizes.FixedWidth(children[i]);
            if (Vertical)
            {
                widths[i] = LayoutSizes.Across(size, inner, HorizontalAlign == LayoutAlign.Stretch && !fixedWidth);
            }
            else
            {
                along[i] = Grown(size, HorizontalAlign, fixedWidth);
            }
        }

        if (!Vertical)
        {
            LayoutSizes.Distribute(along, inner - Gaps(children.Count), widths);
        }
    }

    /// <summary>A child's size along the line: one that is not fixed grows like the rest when the line stretches.</summary>
    private static AxisSize Grown(AxisSize size, LayoutAlign align, bool fixedSize) =>
        align == LayoutAlign.Stretch && !fixedSize && size.Flexible <= 0f ? size with { Flexible = 1f } : size;

    private float Gaps(int count) => count > 1 ? Spacing * (count - 1) : 0f;

    private static float Sum(Span<float> values)
    {
        float total = 0f;
        foreach (float value in values)
        {
            total += value;
        }

        return total;
    }
}
