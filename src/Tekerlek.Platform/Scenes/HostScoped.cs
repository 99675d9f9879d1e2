namespace Tekerlek.Platform.Scenes;

/// <summary>
/// A key to a value each host keeps in its <see cref="HostServices"/>: empty when the host is made and cleared
/// when it is disposed. It exists for the static names the rest of the game calls a behaviour's one instance or
/// count by (<c>WalletController.handler</c>, <c>GameManager.score</c>), which have no host to ask; a behaviour
/// declares the key privately and shows it through a static property of that name:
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
///     protected override void Created() =&gt; Host.Services.Set(Instance, this);
/// }
/// </code>
/// A value type works the same way (<c>HostScoped&lt;int&gt;</c> for a count), and so does a static event
/// (<c>add =&gt; Ready.Value += value</c>). Only <see cref="Value"/> goes through <see cref="Host.Current"/>; code
/// that holds its host uses <c>host.Services.Get(key)</c> and <c>host.Services.Set(key, value)</c>.
/// </summary>
public sealed class HostScoped<T>
{
    internal int Slot { get; } = ServiceSlots.Next();

    /// <summary>The value in the game running here; the type's default when none is, or none was set.</summary>
    public T? Value
    {
        get => Host.Current is { } host ? host.Services.Get(this) : default;
        set => (Host.Current ?? throw new InvalidOperationException("No game is running here to keep the value for.")).Services.Set(this, value);
    }
}
