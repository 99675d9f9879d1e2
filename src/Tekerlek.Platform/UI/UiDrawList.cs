namespace Tekerlek.Platform.UI;

/// <summary>The shown graphics in the order they are drawn: canvases by sort order, then parents before children and siblings in order.</summary>
public sealed class UiDrawList
{
    private readonly List<Graphic> items = [];

    public int Count => items.Count;

    public Graphic this[int index] => items[index];

    public List<Graphic>.Enumerator GetEnumerator() => items.GetEnumerator();

    internal void Clear() => items.Clear();

    internal void Add(Graphic graphic) => items.Add(graphic);
}
