namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// A test that fills a small disk of its own: a memory file system mounted in a private mount namespace, so
/// that nothing outside the test sees it. Skipped with the reason where the process may not mount one.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (TestMachine.SmallDiskUnavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
