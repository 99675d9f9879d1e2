namespace Tekerlek.Platform.UI;

/// <summary>
/// What one child asks of the container it is in, where its content alone does not say: the least and the
/// preferred size on each axis (unset: measured from its text or its own container) and the share of spare
/// room it grows by. A child with a preferred size and no share is fixed on that axis; the container does not
/// stretch it.
/// </summary>
public sealed class LayoutElement : UiComponent
{
    public float? MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of the spare width this child takes, against its neighbours' shares.</summary>
    public float? FlexibleWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? FlexibleHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Left out of the container's layout: placed by its own anchors (a badge over a corner, a shade over all).</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Object is not null)
                {
                    RectTransform.MeasureChanged();
                }
            }
        }
    }

    /// <summary>Fixed on the width: a preferred width and no share of spare room.</summary>
    public bool FixedWidth => PreferredWidth is not null && (FlexibleWidth ?? 0f) <= 0f;

    public bool FixedHeight => PreferredHeight is not null && (FlexibleHeight ?? 0f) <= 0f;

    /// <summary>Sets the least and preferred width to one size.</summary>
    public void FixWidth(float width) => (MinWidth, PreferredWidth) = (width, width);

    public void FixHeight(float height) => (MinHeight, PreferredHeight) = (height, height);

    internal AxisSize Width(AxisSize content) => Override(content, MinWidth, PreferredWidth, FlexibleWidth);

    internal AxisSize Height(AxisSize content) => Override(content, MinHeight, PreferredHeight, FlexibleHeight);

    private static AxisSize Override(AxisSize content, float? min, float? preferred, float? flexible)
    {
        float least = min ?? content.Min;
        return new AxisSize(least, MathF.Max(least, preferred ?? content.Preferred), flexible ?? content.Flexible);
    }

    private void Change(ref float? field, float? value)
    {
        if (field != value)
        {
            field = value;
            if (Object is not null)
            {
                RectTransform.MeasureChanged();
            }
        }
    }
}
