namespace Tekerlek.Desktop.Window.Sleep;

/// <summary>The system's way of keeping the display on.</summary>
internal interface IDisplayWake : IDisposable
{
    /// <summary>Keeps the display from blanking for a while; called when the hold begins and again every little while.</summary>
    void KeepAwake();

    /// <summary>Gives the display back to the system's own sleep setting.</summary>
    void Release();
}
