using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Device;

/// <summary>
/// The device-side classes a game can bind by name. On the desktop the phone's activity control is served by
/// <see cref="DesktopActivityControl"/>; a test may register a class of its own under a name, or take one away.
/// </summary>
public sealed class NativeClasses
{
    private readonly Dictionary<string, NativeClass> classes = new(StringComparer.Ordinal);

    private NativeClasses(Host host) => Register(DesktopActivityControl.ClassName, new DesktopActivityControl(host));

    /// <summary>The classes of the host's game, with the desktop's stand-ins registered.</summary>
    public static NativeClasses Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static h => new NativeClasses(h));
    }

    /// <summary>Serves <paramref name="className"/> with <paramref name="served"/>, in place of any class registered under it.</summary>
    public void Register(string className, NativeClass served)
    {
        ArgumentNullException.ThrowIfNull(className);
        ArgumentNullException.ThrowIfNull(served);
        classes[className] = served;
    }

    /// <summary>Takes the class away; later binds of its name fail.</summary>
    public void Unregister(string className) => classes.Remove(className);

    /// <summary>The class registered under <paramref name="className"/>.</summary>
    /// <exception cref="NativeCallException">No class of that name is registered.</exception>
    public NativeClass Bind(string className) =>
        classes.TryGetValue(className, out NativeClass? found)
            ? found
            : throw new NativeCallException($"No device class named '{className}' is available here.");
}
