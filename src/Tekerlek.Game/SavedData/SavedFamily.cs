using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.SavedData;

/// <summary>
/// Keys formed the same way from a name the game gives at run time: a fixed beginning, the name, a fixed end
/// ("isci3131" + "_paid"). Every key of the family holds the same kind of value with the same default and
/// range. <see cref="Of"/> makes the key for one name; a behaviour that reads it often keeps what it made.
/// </summary>
public sealed class SavedFamily<TKey> : SavedKey
    where TKey : SavedKey
{
    private readonly string prefix;
    private readonly string suffix;
    private readonly Func<string, bool> member;
    private readonly Func<string, TKey> make;

    /// <param name="form">The keys' form for people, such as "{worker}_paid".</param>
    /// <param name="member">Which names belong to the family; any name that is not empty when not given.</param>
    /// <param name="make">Makes the declaration of one whole key.</param>
    public SavedFamily(string form, string prefix, string suffix, PreferenceKind kind, SavedScope scope, string area, Func<string, TKey> make, Func<string, bool>? member = null)
        : base(form, kind, scope, area)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(suffix);
        ArgumentNullException.ThrowIfNull(make);
        this.prefix = prefix;
        this.suffix = suffix;
        this.make = make;
        this.member = member ?? (name => name.Length > 0);
    }

    /// <summary>The key of <paramref name="name"/>: the beginning, the name and the end joined with nothing between.</summary>
    public TKey Of(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return make(prefix + name + suffix);
    }

    public override bool Matches(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key.Length >= prefix.Length + suffix.Length
            && key.StartsWith(prefix, StringComparison.Ordinal)
            && key.EndsWith(suffix, StringComparison.Ordinal)
            && member(key[prefix.Length..^suffix.Length]);
    }
}
