namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Shows and hides the object it sits on: the target for a button that opens or closes a panel, so the
/// scene wires the click to a named step instead of writing one.
/// </summary>
public sealed class ShowHide : Behaviour
{
    /// <summary>The switch of <paramref name="target"/>'s object, added the first time it is asked for.</summary>
    public static ShowHide Of(Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Object.Get<ShowHide>() ?? target.Object.Add<ShowHide>();
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
