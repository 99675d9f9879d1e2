using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>Copies of managed lists in raylib's native memory, which a mesh owns and frees when it is unloaded.</summary>
internal static unsafe class NativeCopy
{
    public static T* Of<T>(List<T> values)
        where T : unmanaged
    {
        var memory = (T*)Raylib.MemAlloc((uint)(values.Count * sizeof(T)));
        CollectionsMarshal.AsSpan(values).CopyTo(new Span<T>(memory, values.Count));
        return memory;
    }
}
