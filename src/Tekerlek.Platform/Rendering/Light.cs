using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// A light: the sun (directional, the default) or a point light such as a street lamp or a headlight. A
/// camera's picture is lit by the first enabled directional light and by up to
/// <see cref="RenderWorld.MaxPointLights"/> point lights, the ones nearest to the camera.
/// </summary>
public sealed class Light : Scenes.Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);

    public float Intensity { get; set; } = 1f;

    /// <summary>How far a point light reaches, in world units; it fades smoothly to nothing there.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Whether the sun throws shadows; a flat backdrop lit from the front (a side-view game) reads better without.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The way a directional light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    internal override void Attached() => RenderWorld.Of(Host).Lights.KeepRoomForOne();

    internal override void Detached() => RenderWorld.Of(Host).Lights.GiveUpRoomForOne();

    protected internal override void Enabled() => RenderWorld.Of(Host).Lights.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).Lights.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).Lights.Leave(this);
}
