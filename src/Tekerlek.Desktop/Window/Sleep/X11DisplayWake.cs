using System.Runtime.InteropServices;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop.Window.Sleep;

/// <summary>
/// Resets the X server's screen-saver and power-saving timers, as activity would, over a connection of its
/// own to the display the window is on. Without libX11 or a display it notes that once and does nothing.
/// </summary>
internal sealed partial class X11DisplayWake : IDisplayWake
{
    private const string LibX11 = "libX11.so.6";

    private readonly Log log;
    private IntPtr display;
    private bool unavailable;

    public X11DisplayWake(Log log) => this.log = log;

    public void KeepAwake()
    {
        if (!Connect())
        {
            return;
        }

        _ = XResetScreenSaver(display);
        _ = XFlush(display);
    }

    // The timers run on from the last reset, so the system's own setting takes over again by itself.
    public void Release()
    {
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero)
        {
            _ = XCloseDisplay(display);
            display = IntPtr.Zero;
        }
    }

    private bool Connect()
    {
        if (display != IntPtr.Zero || unavailable)
        {
            return !unavailable;
        }

        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }

        if (display == IntPtr.Zero)
        {
            unavailable = true;
            log.Warning("The screen cannot be kept on: the X display could not be reached for it.");
        }

        return !unavailable;
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XResetScreenSaver(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
