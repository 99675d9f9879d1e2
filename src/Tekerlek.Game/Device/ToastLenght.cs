#pragma warning disable CA1707 // The lengths keep the device's own names.

namespace Tekerlek.Game.Device;

/// <summary>How long a toast stays on screen.</summary>
public enum ToastLenght
{
    LENGTH_SHORT = 0,
    LENGTH_LONG = 1,
}
