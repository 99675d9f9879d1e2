using System.Numerics;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Fills rows of a fixed number of columns, left to right and top to bottom, every child sized to its cell. A
/// cell is as big as <see cref="CellSize"/> says on each axis it sets; on an axis it leaves at 0, cells share the
/// width out equally, and a row is as tall as its tallest child. The block of cells sits in the room by the
/// alignments.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => Change(ref field, System.Math.Max(1, value));
    } = 1;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between rows; <see cref="LayoutGroup.Spacing"/> is the gap between columns.</summary>
    public float RowSpacing
    {
        get;
        set => Change(ref field, value);
    }

    public override AxisSize MeasureWidth()
    {
        float cell = CellSize.X;
        float least = cell;
        if (cell <= 0f)
        {
            List<RectTransform> children = Members();
            for (int i = 0; i < children.Count; i++)
            {
                AxisSize size = LayoutSizes.Width(children[i]);
                cell = MathF.Max(cell, size.Preferred);
                least = MathF.Max(least, size.Min);
            }
        }

        float gaps = Spacing * (Columns - 1);
        return new AxisSize((least * Columns) + gaps + Padding.Horizontal, (cell * Columns) + gaps + Padding.Horizontal, 0f);
    }

    public override AxisSize MeasureHeight(float width)
    {
        List<RectTransform> children = Members();
        float height = RowHeights(children, CellWidth(width - Padding.Horizontal), Heights(children.Count)) + Padding.Vertical;
        return new AxisSize(height, height, 0f);
    }

    protected override void Arrange(Vector2 size)
    {
        List<RectTransform> children = Members();
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        float cell = CellWidth(inner.X);
        Span<float> rows = Heights(children.Count);
        float block = RowHeights(children, cell, rows);
        float rowWidth = (cell * Columns) + (Spacing * (Columns - 1));
        float left = Padding.Left + LayoutSizes.Offset(rowWidth, inner.X, HorizontalAlign);
        float top = Padding.Top + LayoutSizes.Offset(block, inner.Y, VerticalAlign);
        for (int i = 0; i < children.Count; i++)
        {
            int column = i % Columns;
            int row = i / Columns;
            if (row > 0 && column == 0)
            {
                top += rows[row - 1] + RowSpacing;
            }

            Place(children[i], left + (column * (cell + Spacing)), top, cell, rows[row]);
        }
    }

    private float CellWidth(float inner) => CellSize.X > 0f ? CellSize.X : MathF.Max(0f, (inner - (Spacing * (Columns - 1))) / Columns);

    /// <summary>Each row's height into <paramref name="rows"/>; the whole block's height with the gaps.</summary>
    private float RowHeights(List<RectTransform> children, float cell, Span<float> rows)
    {
        int count = (children.Count + Columns - 1) / Columns;
        float total = count > 1 ? RowSpacing * (count - 1) : 0f;
        for (int row = 0; row < count; row++)
        {
            float height = CellSize.Y;
            if (height <= 0f)
            {
                for (int i = row * Columns; i < System.Math.Min(children.Count, (row + 1) * Columns); i++)
                {
                    height = MathF.Max(height, LayoutSizes.Height(children[i], cell).Preferred);
                }
            }

            rows[row] = height;
            total += height;
        }

        return total;
    }
}
