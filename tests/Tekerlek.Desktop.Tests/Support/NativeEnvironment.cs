using System.Runtime.InteropServices;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>Sets a variable in the process's native environment, which native libraries read (.NET keeps its own copy).</summary>
internal static partial class NativeEnvironment
{
    /// <summary>Sets the variable; call it only while no other thread starts processes or reads the environment.</summary>
    public static void Set(string name, string value)
    {
        if (Environment.GetEnvironmentVariable(name) == value)
        {
            return;
        }

        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsLinux() && SetEnv(name, value, 1) != 0)
        {
            throw new InvalidOperationException($"setenv({name}) failed");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
