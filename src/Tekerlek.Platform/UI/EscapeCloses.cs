using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Marks a page that Escape closes, as a player expects of a settings page or a dialogue: while it is shown,
/// Escape hides it — the one opened last, when several are — and goes no further, so the scene's own back key
/// does not act on the same press. A key catcher that is listening still takes Escape first.
/// </summary>
public sealed class EscapeCloses : Behaviour
{
    protected internal override void Enabled() => EventSystem.Of(Host).Opened(this);

    protected internal override void Disabled() => EventSystem.Of(Host).Closed(this);

    protected internal override void Destroyed() => EventSystem.Of(Host).Closed(this);
}
