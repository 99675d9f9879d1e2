using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>A saved number with a fraction: its default, read while it is missing, not finite or out of its range, and the range.</summary>
public sealed class SavedFloat : SavedKey
{
    public SavedFloat(string name, SavedScope scope, string area, float defaultValue = 0f, float min = float.MinValue, float max = float.MaxValue)
        : base(name, PreferenceKind.Float, scope, area)
    {
        if (!(min <= max))
        {
            throw new ArgumentException($"The range of {name} is empty.", nameof(min));
        }

        Default = defaultValue;
        Min = min;
        Max = max;
    }

    public float Default { get; }

    public float Min { get; }

    public float Max { get; }

    public bool InRange(float value) => float.IsFinite(value) && value >= Min && value <= Max;

    public float Clamp(float value) => float.IsFinite(value) ? Math.Clamp(value, Min, Max) : Default;

    public override bool Matches(string key) => key == Name;
}
