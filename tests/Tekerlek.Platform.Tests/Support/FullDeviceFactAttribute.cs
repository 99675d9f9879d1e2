namespace Tekerlek.Platform.Tests.Support;

/// <summary>A test that writes to the always-full device; skipped with the reason where there is none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FullDeviceFactAttribute : FactAttribute
{
    public FullDeviceFactAttribute()
    {
        if (TestMachine.FullDeviceUnavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
