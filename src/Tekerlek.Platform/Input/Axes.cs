namespace Tekerlek.Platform.Input;

/// <summary>How axes read from keys and sticks are eased and put together.</summary>
public static class Axes
{
    /// <summary>How fast a smoothed axis follows its keys, per second.</summary>
    public const float Sensitivity = 3f;

    /// <summary>How fast it falls back to 0 when the keys are let go, per second.</summary>
    public const float Gravity = 3f;

    /// <summary>
    /// A key axis eased towards where the keys put it, so that a key eases in and out instead of jumping:
    /// <paramref name="current"/> moved towards <paramref name="target"/> over <paramref name="seconds"/>;
    /// when the keys turn the other way it starts again from 0 rather than crawling back through it.
    /// </summary>
    public static float Smooth(float current, float target, float seconds)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f)
        {
            current = 0f;
        }

        float rate = target == 0f ? Gravity : Sensitivity;
        float step = rate * seconds;
        return MathF.Abs(target - current) <= step ? target : current + (MathF.Sign(target - current) * step);
    }

    /// <summary>Of two readings of one axis (keys and a stick, say), the one pushed further, within [−1, 1].</summary>
    public static float Stronger(float first, float second) =>
        System.Math.Clamp(MathF.Abs(second) > MathF.Abs(first) ? second : first, -1f, 1f);
}
