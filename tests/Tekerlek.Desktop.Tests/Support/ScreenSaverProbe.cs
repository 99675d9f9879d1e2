using System.Runtime.InteropServices;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// Asks an X server how long it has been idle by its screen-saver timer, through the screen-saver extension:
/// the time that input — or a program keeping the screen on — last reset it.
/// </summary>
internal sealed partial class ScreenSaverProbe : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXss = "libXss.so.1";

    private readonly IntPtr display;

    public ScreenSaverProbe(string displayName)
    {
        display = XOpenDisplay(displayName);
        Assert.True(display != IntPtr.Zero, $"the X display {displayName} could not be opened");
    }

    /// <summary>Milliseconds since the screen-saver timer was last reset.</summary>
    public ulong IdleMilliseconds
    {
        get
        {
            Info info = default;
            Assert.True(XScreenSaverQueryInfo(display, XDefaultRootWindow(display), ref info) != 0, "the X server has no screen-saver extension");
            return info.Idle;
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibXss)]
    private static partial int XScreenSaverQueryInfo(IntPtr display, nuint drawable, ref Info info);

    /// <summary>XScreenSaverInfo.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint IdleTime;
        public nuint EventMask;

        public readonly ulong Idle => IdleTime;
    }
}
