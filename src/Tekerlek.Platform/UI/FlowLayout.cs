using System.Numerics;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Places its children at their preferred sizes left to right, starting a new line when the next would not fit
/// the width, like words in a paragraph. Each line is as tall as its tallest child and sits by the horizontal
/// alignment; a child sits in its line by the vertical one.
/// </summary>
public sealed class FlowLayout : LayoutGroup
{
    /// <summary>The gap between lines; <see cref="LayoutGroup.Spacing"/> is the gap between neighbours on a line.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    }

    public override AxisSize MeasureWidth()
    {
        List<RectTransform> children = Members();
        float least = 0f;
        float preferred = children.Count > 1 ? Spacing * (children.Count - 1) : 0f;
        for (int i = 0; i < children.Count; i++)
        {
            AxisSize size = LayoutSizes.Width(children[i]);
            least = MathF.Max(least, size.Min);
            preferred += size.Preferred;
        }

        return new AxisSize(least + Padding.Horizontal, preferred + Padding.Horizontal, 0f);
    }

    public override AxisSize MeasureHeight(float width)
    {
        float height = Flow(width - Padding.Horizontal, place: false) + Padding.Vertical;
        return new AxisSize(height, height, 0f);
    }

    protected override void Arrange(Vector2 size) => Flow(size.X - Padding.Horizontal, place: true);

    /// <summary>Breaks the children into lines of this width, places them when asked, and gives the height of all the lines.</summary>
    private float Flow(float inner, bool place)
    {
        List<RectTransform> children = Members();
        Span<float> widths = Widths(children.Count);
        Span<float> heights = Heights(children.Count);
        for (int i = 0; i < children.Count; i++)
        {
            AxisSize width = LayoutSizes.Width(children[i]);
            widths[i] = MathF.Max(width.Min, MathF.Min(width.Preferred, inner));
            heights[i] = LayoutSizes.Height(children[i], widths[i]).Preferred;
        }

        float top = Padding.Top;
        int first = 0;
        while (first < children.Count)
        {
            int end = first + 1;
            float lineWidth = widths[first];
            float lineHeight = heights[first];
            while (end < children.Count && lineWidth + Spacing + widths[end] <= inner)
            {
                lineWidth += Spacing + widths[end];
                lineHeight = MathF.Max(lineHeight, heights[end]);
                end++;
            }

            if (place)
            {
                float left = Padding.Left + LayoutSizes.Offset(lineWidth, inner, HorizontalAlign);
                for (int i = first; i < end; i++)
                {
                    float height = VerticalAlign == LayoutAlign.Stretch ? lineHeight : heights[i];
                    Place(children[i], left, top + LayoutSizes.Offset(height, lineHeight, VerticalAlign), widths[i], height);
                    left += widths[i] + Spacing;
                }
            }

            top += lineHeight + (end < children.Count ? LineSpacing : 0f);
            first = end;
        }

        return top - Padding.Top;
    }
}
