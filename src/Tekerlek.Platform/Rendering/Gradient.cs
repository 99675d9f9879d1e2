namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Colours along a line from 0 to 1: between two keys the colour blends evenly, before the first key it is
/// the first key's colour and after the last the last key's. A gradient without keys is white.
/// </summary>
public sealed class Gradient
{
    private GradientKey[] keys = [];

    public Gradient()
    {
    }

    public Gradient(params GradientKey[] keys) => SetKeys(keys);

    public IReadOnlyList<GradientKey> Keys => keys;

    /// <summary>Replaces the keys; they are sorted by time and their times clamped to [0, 1].</summary>
    public void SetKeys(params GradientKey[] newKeys)
    {
        ArgumentNullException.ThrowIfNull(newKeys);
        var sorted = new GradientKey[newKeys.Length];
        for (int i = 0; i < newKeys.Length; i++)
        {
            sorted[i] = newKeys[i] with { Time = System.Math.Clamp(newKeys[i].Time, 0f, 1f) };
        }

        // A stable sort, so two keys at one time keep their order and make a sharp step.
        keys = [.. sorted.OrderBy(static k => k.Time)];
    }

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        if (float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            GradientKey next = keys[i];
            if (time < next.Time)
            {
                GradientKey previous = keys[i - 1];
                float span = next.Time - previous.Time;
                return Color.Lerp(previous.Color, next.Color, (time - previous.Time) / span);
            }
        }

        return keys[^1].Color;
    }
}
