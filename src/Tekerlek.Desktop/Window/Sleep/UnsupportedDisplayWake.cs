using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop.Window.Sleep;

/// <summary>A system the game cannot keep the display on for: the wish is noted once in the log.</summary>
internal sealed class UnsupportedDisplayWake(Log log) : IDisplayWake
{
    private bool noted;

    public void KeepAwake()
    {
        if (!noted)
        {
            noted = true;
            log.Warning("The screen cannot be kept on on this system; its own sleep setting holds.");
        }
    }

    public void Release()
    {
    }

    public void Dispose()
    {
    }
}
