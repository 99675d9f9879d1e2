namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A test of what only Linux does here (a shell closing a process's streams); skipped elsewhere, with the reason.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (TestMachine.NotLinux is { } reason)
        {
            Skip = reason;
        }
    }
}
