namespace Tekerlek.Platform.Device;

/// <summary>A call into a device-side class that cannot be made: no such class, no such method, or wrong arguments.</summary>
public sealed class NativeCallException : Exception
{
    public NativeCallException()
    {
    }

    public NativeCallException(string message)
        : base(message)
    {
    }

    public NativeCallException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
