using System.Runtime.InteropServices;

namespace Tekerlek.Desktop.Window;

/// <summary>
/// A client connection to an X display, held while the native window layer opens its window. Opening it finds
/// out beforehand what that layer would fail on, a display that turns clients away or one without OpenGL
/// (GLX): on such a failure raylib goes on to set up drawing regardless and crashes the process. While it is
/// held the display also has a client: an X server resets when its last client leaves and turns new ones away
/// meanwhile. It goes through libxcb, which, unlike Xlib, asks nothing about the order of set-up calls in the
/// process, so it may come before the window layer's own.
/// </summary>
internal sealed partial class X11Connection : IDisposable
{
    private const string LibXcb = "libxcb.so.1";
    private const string OpenGlExtension = "GLX";
    private const int PresentOffset = 8;
    private IntPtr connection;

    private X11Connection(IntPtr connection) => this.connection = connection;

    /// <summary>Connects to the named display (DISPLAY when null); null with the reason when the window could not open on it.</summary>
    public static X11Connection? Open(string? display, out string? error)
    {
        string shown = display ?? Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        X11Connection opened;
        try
        {
            opened = new X11Connection(XcbConnect(display, IntPtr.Zero));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = "libxcb, which X programs need, is not installed";
            return null;
        }

        error = XcbConnectionHasError(opened.connection) != 0 ? $"the X display {shown} refused the connection"
            : !opened.HasExtension(OpenGlExtension) ? $"the X display {shown} has no OpenGL (GLX)"
            : null;
        if (error is null)
        {
            return opened;
        }

        opened.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (connection != IntPtr.Zero)
        {
            XcbDisconnect(connection);
            connection = IntPtr.Zero;
        }
    }

    private unsafe bool HasExtension(string name)
    {
        uint cookie = XcbQueryExtension(connection, (ushort)name.Length, name);
        IntPtr reply = XcbQueryExtensionReply(connection, cookie, IntPtr.Zero);
        if (reply == IntPtr.Zero)
        {
            return false;
        }

        bool present = Marshal.ReadByte(reply, PresentOffset) != 0;
        NativeMemory.Free((void*)reply);
        return present;
    }

    [LibraryImport(LibXcb, EntryPoint = "xcb_connect", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XcbConnect(string? name, IntPtr screen);

    [LibraryImport(LibXcb, EntryPoint = "xcb_connection_has_error")]
    private static partial int XcbConnectionHasError(IntPtr connection);

    [LibraryImport(LibXcb, EntryPoint = "xcb_query_extension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint XcbQueryExtension(IntPtr connection, ushort nameLength, string name);

    [LibraryImport(LibXcb, EntryPoint = "xcb_query_extension_reply")]
    private static partial IntPtr XcbQueryExtensionReply(IntPtr connection, uint cookie, IntPtr error);

    [LibraryImport(LibXcb, EntryPoint = "xcb_disconnect")]
    private static partial void XcbDisconnect(IntPtr connection);
}
