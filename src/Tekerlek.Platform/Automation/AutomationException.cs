namespace Tekerlek.Platform.Automation;

/// <summary>A scripted action that cannot be done as asked: no such object, not shown, not on screen.</summary>
public sealed class AutomationException : Exception
{
    public AutomationException()
    {
    }

    public AutomationException(string message)
        : base(message)
    {
    }

    public AutomationException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
