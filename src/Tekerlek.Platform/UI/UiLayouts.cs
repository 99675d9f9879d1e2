namespace Tekerlek.Platform.UI;

/// <summary>
/// The host's layout containers. Before the interface is drawn or hit-tested, each one at the top of a layout
/// lays out if something it depends on changed; the ones inside it are laid out with it.
/// </summary>
internal sealed class UiLayouts
{
    private readonly List<LayoutGroup> groups = [];

    public void Add(LayoutGroup group) => groups.Add(group);

    public void Remove(LayoutGroup group) => groups.Remove(group);

    public void Run()
    {
        for (int i = 0; i < groups.Count; i++)
        {
            LayoutGroup group = groups[i];
            if (group.IsEnabled && !group.IsDestroyed && group.ParentGroup is null)
            {
                group.LayOutIfChanged();
            }
        }
    }
}
