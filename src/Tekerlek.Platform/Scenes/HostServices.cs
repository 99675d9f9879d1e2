using System.Runtime.CompilerServices;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Everything one host shares among the components of its scenes, and the only place they find it: the host's
/// systems, services made on first use (the game's data assets, its materials, a web sender), one of each type,
/// and the values kept by <see cref="HostScoped{T}"/> keys. Each host has its own, so games run one after another
/// or side by side never see each other's. When the host is disposed, so is every service that can be, the last
/// added first, and every value is cleared; the systems stay for whatever still holds the host. A component reaches it through its own scene's host (<c>Host.Services</c>). Reads and writes after the
/// first allocate nothing.
/// </summary>
public sealed class HostServices : IDisposable
{
    private readonly Host host;
    private readonly List<object> added = [];
    private readonly List<int> valueSlots = [];
    private object?[] slots = [];

    internal HostServices(Host host) => this.host = host;

    /// <summary>The service of type <typeparamref name="T"/>, or null when the host has none.</summary>
    public T? Get<T>()
        where T : class => Read(ServiceSlot<T>.Index) as T;

    /// <summary>The service of type <typeparamref name="T"/>; a host that has none is an error.</summary>
    public T GetRequired<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    /// <summary>
    /// The service of type <typeparamref name="T"/>, made by <paramref name="make"/> from the host the first time
    /// it is asked for (pass a static lambda, so that asking again allocates nothing).
    /// </summary>
    public T GetOrAdd<T>(Func<Host, T> make)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        return Get<T>() ?? Add(make(host));
    }

    /// <summary>Gives the host a service; it replaces none: a second of the same type is an error.</summary>
    public T Add<T>(T service)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        int slot = ServiceSlot<T>.Index;
        if (Read(slot) is not null)
        {
            throw new ArgumentException($"The host already has a {typeof(T).Name}.", nameof(service));
        }

        Write(slot, service);
        added.Add(service);
        return service;
    }

    /// <summary>The host's value under <paramref name="key"/>; the type's default when none was set.</summary>
    public T? Get<T>(HostScoped<T> key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Read(key.Slot) is StrongBox<T?> box ? box.Value : default;
    }

    /// <summary>Keeps <paramref name="value"/> under <paramref name="key"/>; the box is made on the first write only.</summary>
    public void Set<T>(HostScoped<T> key, T? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Read(key.Slot) is StrongBox<T?> box)
        {
            box.Value = value;
        }
        else
        {
            Write(key.Slot, new StrongBox<T?>(value));
            valueSlots.Add(key.Slot);
        }
    }

    /// <summary>Disposes the services that can be, the last added first, and clears every value.</summary>
    public void Dispose()
    {
        for (int i = added.Count - 1; i >= 0; i--)
        {
            (added[i] as IDisposable)?.Dispose();
        }

        foreach (int slot in valueSlots)
        {
            slots[slot] = null;
        }

        valueSlots.Clear();
    }

    private object? Read(int slot) => slot < slots.Length ? slots[slot] : null;

    private void Write(int slot, object value)
    {
        if (slot >= slots.Length)
        {
            Array.Resize(ref slots, System.Math.Max(slot + 1, slots.Length * 2));
        }

        slots[slot] = value;
    }
}
