using System.Runtime.InteropServices;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// A client connection to an X display that the test run keeps open while it uses the display. An X server
/// resets when its last client hangs up and turns new clients away meanwhile; window tests close a window and
/// open the next at once, and the native window layer does not survive a refused connection: it goes on to
/// set up drawing with the functions of the window before and crashes the process. While this connection is
/// open the server always has a client. It is made through libxcb, which, unlike Xlib, asks nothing about the
/// order of set-up calls in the process, so it may come before the window layer's own.
/// </summary>
internal sealed partial class DisplayConnection : IDisposable
{
    private const string LibXcb = "libxcb.so.1";
    private IntPtr connection;

    private DisplayConnection(IntPtr connection) => this.connection = connection;

    /// <summary>Connects to the display; throws when it takes no clients, as the window could not open either.</summary>
    public static DisplayConnection Open(string name)
    {
        var opened = new DisplayConnection(XcbConnect(name, IntPtr.Zero));
        if (XcbConnectionHasError(opened.connection) == 0)
        {
            return opened;
        }

        opened.Dispose();
        throw new InvalidOperationException($"The X display {name} refused a connection.");
    }

    public void Dispose()
    {
        if (connection != IntPtr.Zero)
        {
            XcbDisconnect(connection);
            connection = IntPtr.Zero;
        }
    }

    [LibraryImport(LibXcb, EntryPoint = "xcb_connect", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XcbConnect(string name, IntPtr screen);

    [LibraryImport(LibXcb, EntryPoint = "xcb_connection_has_error")]
    private static partial int XcbConnectionHasError(IntPtr connection);

    [LibraryImport(LibXcb, EntryPoint = "xcb_disconnect")]
    private static partial void XcbDisconnect(IntPtr connection);
}
