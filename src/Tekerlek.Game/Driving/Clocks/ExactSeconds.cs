using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Clocks;

/// <summary>
/// A behaviour's float seconds field, run on in double precision. Frame times are single-precision, and
/// thousands of them added in float fall short of what they make (3570 frames of 1/60 s sum to 59.49926 s),
/// so a clock would turn over, or a countdown end, a frame late.
/// </summary>
internal struct ExactSeconds
{
    private double value;

    /// <summary>The value in full, as the last call left it.</summary>
    public readonly double Value => value;

    /// <summary>The field's value in full; a field that something else wrote since is taken as it stands.</summary>
    public double Of(float field)
    {
        if (field != (float)value)
        {
            value = field;
        }

        return value;
    }

    /// <summary>Adds <paramref name="seconds"/> to the field and gives its new value.</summary>
    public float Add(float field, float seconds)
    {
        value = Of(field) + seconds;
        return (float)value;
    }

    /// <summary>Whether a countdown kept in the field has time left: more than the host's tolerance for due times.</summary>
    public bool HasTimeLeft(float field) => Of(field) > GameClock.DueTolerance;
}
