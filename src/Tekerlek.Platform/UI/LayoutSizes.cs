namespace Tekerlek.Platform.UI;

/// <summary>
/// Measures a child for its container: by its own container if it has one, else by its text, and then by what
/// its <see cref="LayoutElement"/> says; a child with neither asks for nothing and takes what it is given.
/// </summary>
internal static class LayoutSizes
{
    public static AxisSize Width(RectTransform child)
    {
        AxisSize content = ContainerOf(child) is { } group ? group.MeasureWidth()
            : child.Object.Get<Text>() is { } text ? new AxisSize(0f, MathF.Ceiling(text.PreferredWidth), 0f)
            : default;
        return child.Object.Get<LayoutElement>() is { } element ? element.Width(content) : content;
    }

    /// <summary>The child's height when it is <paramref name="width"/> wide (a wrapping text grows taller as it narrows).</summary>
    public static AxisSize Height(RectTransform child, float width)
    {
        AxisSize content = ContainerOf(child) is { } group ? group.MeasureHeight(width)
            : child.Object.Get<Text>() is { } text ? TextHeight(text, width)
            : default;
        return child.Object.Get<LayoutElement>() is { } element ? element.Height(content) : content;
    }

    public static bool FixedWidth(RectTransform child) => child.Object.Get<LayoutElement>() is { FixedWidth: true };

    public static bool FixedHeight(RectTransform child) => child.Object.Get<LayoutElement>() is { FixedHeight: true };

    /// <summary>Sizes of a row or column's children along it: squeezed from preferred towards least when the room is short, grown by their shares when it is long.</summary>
    public static void Distribute(ReadOnlySpan<AxisSize> sizes, float room, Span<float> lengths)
    {
        float least = 0f;
        float preferred = 0f;
        float shares = 0f;
        foreach (AxisSize size in sizes)
        {
            least += size.Min;
            preferred += size.Preferred;
            shares += MathF.Max(0f, size.Flexible);
        }

        if (room <= preferred)
        {
            float t = preferred > least ? System.Math.Clamp((room - least) / (preferred - least), 0f, 1f) : 0f;
            for (int i = 0; i < sizes.Length; i++)
            {
                lengths[i] = float.Lerp(sizes[i].Min, sizes[i].Preferred, t);
            }

            return;
        }

        float spare = room - preferred;
        for (int i = 0; i < sizes.Length; i++)
        {
            lengths[i] = sizes[i].Preferred + (shares > 0f ? spare * MathF.Max(0f, sizes[i].Flexible) / shares : 0f);
        }
    }

    /// <summary>A child's length across a row or column: the whole room when it stretches, else what it prefers, within the room.</summary>
    public static float Across(AxisSize size, float room, bool stretch) =>
        stretch || size.Flexible > 0f ? MathF.Max(room, size.Min) : MathF.Max(size.Min, MathF.Min(size.Preferred, room));

    /// <summary>Where a length starts in a room by an alignment (a stretched length that did not fill starts at the start).</summary>
    public static float Offset(float length, float room, LayoutAlign align) => align switch
    {
        LayoutAlign.Center => (room - length) / 2f,
        LayoutAlign.End => room - length,
        _ => 0f,
    };

    private static LayoutGroup? ContainerOf(RectTransform child) => child.Object.Get<LayoutGroup>() is { IsEnabled: true } group ? group : null;

    private static AxisSize TextHeight(Text text, float width)
    {
        float preferred = text.PreferredHeight(width);
        return new AxisSize(MathF.Min(text.MinHeight, preferred), preferred, 0f);
    }
}
