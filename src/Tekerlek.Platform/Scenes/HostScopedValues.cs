using System.Runtime.CompilerServices;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// One host's values of every <see cref="HostScoped{T}"/>, each in a box of its own type made on the first
/// write, so that later writes and every read allocate nothing.
/// </summary>
internal sealed class HostScopedValues
{
    private static int lastSlot = -1;

    private object?[] boxes = [];

    /// <summary>A slot number for a new shared reference; slots are never reused.</summary>
    public static int NewSlot() => Interlocked.Increment(ref lastSlot);

    public T? Get<T>(int slot) => slot < boxes.Length && boxes[slot] is StrongBox<T?> box ? box.Value : default;

    public void Set<T>(int slot, T? value)
    {
        if (slot >= boxes.Length)
        {
            Array.Resize(ref boxes, System.Math.Max(slot + 1, boxes.Length * 2));
        }

        if (boxes[slot] is StrongBox<T?> box)
        {
            box.Value = value;
        }
        else
        {
            boxes[slot] = new StrongBox<T?>(value);
        }
    }

    public void Clear() => Array.Clear(boxes);
}
