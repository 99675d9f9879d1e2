namespace Tekerlek.Platform.UI;

/// <summary>
/// The host's layout containers. Before the interface is drawn or hit-tested, each one at the top of a layout
/// lays out if something it depends on changed; the ones inside it are laid out with it. A rectangle read in
/// between (a scene just built, a script clicking a control whose row just changed) lays out what is waiting
/// first, so nobody reads a place the layout is about to change.
/// </summary>
internal sealed class UiLayouts
{
    private readonly List<LayoutGroup> groups = [];
    private bool pending;
    private bool running;

    public void Add(LayoutGroup group)
    {
        groups.Add(group);
        pending = true;
    }

    public void Remove(LayoutGroup group) => groups.Remove(group);

    /// <summary>A container asked for a layout.</summary>
    public void Ask() => pending = true;

    /// <summary>Lays out what asked for it since the last pass; nothing when nothing did, or while a pass runs.</summary>
    public void CatchUp()
    {
        if (pending && !running)
        {
            Run();
        }
    }

    public void Run()
    {
        running = true;
        try
        {
            pending = false;
            for (int i = 0; i < groups.Count; i++)
            {
                LayoutGroup group = groups[i];
                if (group.IsEnabled && !group.IsDestroyed && group.ParentGroup is null)
                {
                    group.LayOutIfChanged();
                }
            }
        }
        finally
        {
            running = false;
        }
    }
}
