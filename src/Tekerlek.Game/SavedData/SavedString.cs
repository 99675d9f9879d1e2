using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>A saved text: its default, read while it is missing or not one of the texts it may hold.</summary>
public sealed class SavedString : SavedKey
{
    private readonly Func<string, bool>? allowed;

    /// <param name="allowed">The texts the key may hold; any text when not given.</param>
    public SavedString(string name, SavedScope scope, string area, string defaultValue = "", Func<string, bool>? allowed = null)
        : base(name, PreferenceKind.String, scope, area)
    {
        ArgumentNullException.ThrowIfNull(defaultValue);
        Default = defaultValue;
        this.allowed = allowed;
    }

    public string Default { get; }

    public bool InRange(string value) => allowed is null || allowed(value);

    public override bool Matches(string key) => key == Name;
}
