namespace Tekerlek.Platform.Scenes;

/// <summary>
/// A shared reference that belongs to one game. Every host keeps its own value, empty when the host is made
/// and cleared when it is disposed, so games run one after another or side by side never see each other's.
/// A behaviour that keeps the one instance of its kind declares one privately and shows it through a static
/// property with the name the rest of the game uses:
/// <code>
/// public sealed class LevelController : Behaviour
/// {
///     private static readonly HostScoped&lt;LevelController&gt; Instance = new();
///
///     /// &lt;summary&gt;The running game's controller; null until one has started.&lt;/summary&gt;
///     public static LevelController? instance
///     {
///         get =&gt; Instance.Value;
///         set =&gt; Instance.Value = value;
///     }
///
///     protected override void Created() =&gt; instance = this;
/// }
/// </code>
/// A value type works the same way (<c>HostScoped&lt;int&gt;</c> for a count), and so does a static event
/// (<c>add =&gt; Ready.Value += value</c>). The property reaches the game through <see cref="Host.Current"/>;
/// code that holds its host passes it to <see cref="Get"/> and <see cref="Set"/> instead.
/// </summary>
public sealed class HostScoped<T>
{
    private readonly int slot = HostScopedValues.NewSlot();

    /// <summary>The value in the game running here; the type's default when none is, or none was set.</summary>
    public T? Value
    {
        get => Host.Current is { } host ? Get(host) : default;
        set => Set(Host.Current ?? throw new InvalidOperationException("No game is running here to keep the value for."), value);
    }

    public T? Get(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.ScopedValues.Get<T>(slot);
    }

    public void Set(Host host, T? value)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.ScopedValues.Set(slot, value);
    }
}
