using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>A saved whole number: its default, read while it is missing or out of its range, and the range.</summary>
public sealed class SavedInt : SavedKey
{
    public SavedInt(string name, SavedScope scope, string area, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue)
        : base(name, PreferenceKind.Int, scope, area)
    {
        if (min > max)
        {
            throw new ArgumentException($"The range of {name} is empty.", nameof(min));
        }

        Default = defaultValue;
        Min = min;
        Max = max;
    }

    public int Default { get; }

    public int Min { get; }

    public int Max { get; }

    public bool InRange(int value) => value >= Min && value <= Max;

    /// <summary>The value moved into the range: a sum that would pass an end stops there.</summary>
    public int Clamp(long value) => (int)Math.Clamp(value, Min, Max);

    public override bool Matches(string key) => key == Name;
}
