namespace Tekerlek.Platform.Device;

/// <summary>
/// A class on the device's side whose static methods the game calls by name, as a phone's native code is
/// reached. Each call runs to its end before the game goes on; answers that take longer come back as
/// messages (<see cref="Scenes.Host.PostMessage"/>).
/// </summary>
public abstract class NativeClass
{
    /// <summary>Calls the static method <paramref name="method"/>; its result, or null for a method that returns nothing.</summary>
    /// <exception cref="NativeCallException">The class has no such method, or the arguments do not fit it.</exception>
    public abstract object? CallStatic(string method, params object?[] arguments);

    /// <summary>The argument at <paramref name="index"/> as a <typeparamref name="T"/>, or a call error naming the method.</summary>
    protected static T Argument<T>(string method, object?[] arguments, int index)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        return index < arguments.Length && arguments[index] is T value
            ? value
            : throw new NativeCallException($"{method} takes a {typeof(T).Name} as argument {index + 1}.");
    }
}
