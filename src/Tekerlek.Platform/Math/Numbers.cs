using System.Numerics;

namespace Tekerlek.Platform.Math;

/// <summary>Scalar and vector helpers the behaviours' formulas use.</summary>
public static class Numbers
{
    /// <summary>The nearest integer; halves go to the even neighbour (59.5 and 60.5 both give 60).</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => System.Math.Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and an S-curve between that starts and ends flat.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - (2f * t));
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 toTarget = target - current;
        float distance = toTarget.Length();
        if (distance <= maxDistance || distance < 1e-9f)
        {
            return target;
        }

        return current + (toTarget / distance * maxDistance);
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Repeats <paramref name="t"/> in [0, <paramref name="length"/>).</summary>
    public static float Repeat(float t, float length) => System.Math.Clamp(t - (MathF.Floor(t / length) * length), 0f, length);
}
