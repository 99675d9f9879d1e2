using Tekerlek.Platform.Tests.Storage;

namespace Tekerlek.Platform.Tests.Support;

/// <summary>
/// A theory whose helper process runs as a user who owns none of the test's files (the superuser ignores file
/// permissions). Skipped with the reason where that cannot be done.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OtherUserTheoryAttribute : TheoryAttribute
{
    public OtherUserTheoryAttribute()
    {
        if (TestMachine.OtherUserUnavailable(StoreChild.Dotnet, StoreChild.AssemblyPath) is { } reason)
        {
            Skip = reason;
        }
    }
}
