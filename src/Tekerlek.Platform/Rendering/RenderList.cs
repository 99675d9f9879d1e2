namespace Tekerlek.Platform.Rendering;

/// <summary>
/// The live components of one kind, in the order they came in. A backend walks it every frame with
/// <c>foreach</c> or the indexer; neither allocates.
/// </summary>
public sealed class RenderList<T>
    where T : class
{
    private readonly List<T> items = [];
    private int room;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    public bool Contains(T item) => items.Contains(item);

    internal void Enter(T item)
    {
        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }

    internal void Leave(T item) => items.Remove(item);

    /// <summary>
    /// Keeps room for one more member that may come in later (a lamp made switched off), so that its coming in
    /// during play, however many come at once, does not grow the list.
    /// </summary>
    internal void KeepRoomForOne() => items.EnsureCapacity(++room);

    /// <summary>The member room was kept for is gone for good.</summary>
    internal void GiveUpRoomForOne() => room--;

    internal void Insert(int index, T item) => items.Insert(index, item);

    internal void Clear() => items.Clear();
}
