namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A test that sends real keys to the window; skipped with the reason without a display or xdotool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class XInputFactAttribute : FactAttribute
{
    public XInputFactAttribute()
    {
        if ((VirtualDisplay.Unavailable ?? XInput.Unavailable) is { } reason)
        {
            Skip = reason;
        }
    }
}
