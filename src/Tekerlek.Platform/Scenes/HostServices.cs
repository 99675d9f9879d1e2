namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Services of one host that take no turn in the frame (the game's shared data assets, a web sender of its
/// own), one of each type; those that can be disposed are disposed with the host.
/// </summary>
public sealed class HostServices : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>The service of type <typeparamref name="T"/>, or null when the host has none.</summary>
    public T? Get<T>()
        where T : class => services.TryGetValue(typeof(T), out object? found) ? (T)found : null;

    /// <summary>The service of type <typeparamref name="T"/>, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> make)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        if (Get<T>() is { } found)
        {
            return found;
        }

        T made = make();
        services.Add(typeof(T), made);
        return made;
    }

    /// <summary>Gives the host a service; it replaces none: a second of the same type is an error.</summary>
    public T Add<T>(T service)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        services.Add(typeof(T), service);
        return service;
    }

    public void Dispose()
    {
        foreach (object service in services.Values)
        {
            (service as IDisposable)?.Dispose();
        }

        services.Clear();
    }
}
