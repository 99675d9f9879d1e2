using System.Runtime.InteropServices;

namespace Tekerlek.Desktop.Window.Sleep;

/// <summary>Tells Windows that the display is in use, for as long as the hold lasts.</summary>
internal sealed partial class WindowsDisplayWake : IDisplayWake
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    public void KeepAwake() => SetThreadExecutionState(Continuous | DisplayRequired);

    public void Release() => SetThreadExecutionState(Continuous);

    public void Dispose()
    {
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
