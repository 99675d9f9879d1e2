namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A test that starts an X server of its own; skipped with the reason where Xvfb is not installed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (XvfbServer.Unavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
