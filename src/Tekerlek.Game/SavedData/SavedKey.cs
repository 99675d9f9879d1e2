using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>
/// One declared key of the save, or one family of keys formed the same way: the kind of value it holds, what
/// it belongs to and the area of the game that keeps it.
/// </summary>
public abstract class SavedKey
{
    private protected SavedKey(string name, PreferenceKind kind, SavedScope scope, string area)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(area);
        Name = name;
        Kind = kind;
        Scope = scope;
        Area = area;
    }

    /// <summary>The key's exact text; for a family, the form of its keys ("{worker}_paid").</summary>
    public string Name { get; }

    public PreferenceKind Kind { get; }

    public SavedScope Scope { get; }

    /// <summary>The part of the game that keeps it ("Money", "Office", "Sound" …).</summary>
    public string Area { get; }

    /// <summary>Whether <paramref name="key"/> is this key, or one of this family's keys.</summary>
    public abstract bool Matches(string key);

    public override string ToString() => Name;
}
