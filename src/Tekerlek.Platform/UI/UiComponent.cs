using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A part of an interface object: it has an enabled flag and lives on an object with a <see cref="UI.RectTransform"/>
/// (added with it when missing). Interface parts have no lifecycle steps; the event system and the drawing
/// backend read them.
/// </summary>
public abstract class UiComponent : Component
{
    private RectTransform? rect;

    /// <summary>A disabled part is neither drawn nor hit.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Enabled, not destroyed and on a shown object.</summary>
    public bool IsActiveAndEnabled => IsEnabled && !IsDestroyed && Object is not null && Object.ActiveInHierarchy;

    public RectTransform RectTransform => rect ??= Object.Get<RectTransform>() ?? Object.Add<RectTransform>();

    internal override void Attached() => rect = Object.Get<RectTransform>() ?? Object.Add<RectTransform>();
}
