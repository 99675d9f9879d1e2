namespace Tekerlek.Platform.Rendering;

/// <summary>
/// A picture effect on a camera's object: while it is enabled, the drawing backend lays it over what that
/// camera drew. A run without a window keeps the flag and draws nothing.
/// </summary>
public abstract class ScreenEffect : Scenes.Behaviour
{
    /// <summary>The camera on the same object, whose picture the effect covers; null when there is none.</summary>
    public Camera? Camera => Object.Get<Camera>();

    protected internal override void Enabled() => RenderWorld.Of(Host).ScreenEffects.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).ScreenEffects.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).ScreenEffects.Leave(this);
}
