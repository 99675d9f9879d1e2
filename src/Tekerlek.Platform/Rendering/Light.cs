using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>A directional light such as the sun: parallel rays along its object's forward axis.</summary>
public sealed class Light : Scenes.Behaviour
{
    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);

    public float Intensity { get; set; } = 1f;

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    // The render world is made when the component is added, never while the host is stepping its systems.
    protected internal override void Enabled() => RenderWorld.Of(Host).Lights.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).Lights.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).Lights.Leave(this);
}
