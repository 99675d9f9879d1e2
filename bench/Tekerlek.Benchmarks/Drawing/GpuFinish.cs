using System.Runtime.InteropServices;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>Waits until the GPU has done every command given so far (glFinish), so a frame's time includes its drawing.</summary>
internal static unsafe class GpuFinish
{
    private static readonly delegate* unmanaged<void> Finish = Load();

    public static bool IsAvailable => Finish != null;

    public static void Wait()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (Finish != null)
        {
            Finish();
        }
    }

    private static delegate* unmanaged<void> Load()
    {
        foreach (string library in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, "glFinish", out nint finish))
            {
                return (delegate* unmanaged<void>)finish;
            }
        }

        return null;
    }
}
