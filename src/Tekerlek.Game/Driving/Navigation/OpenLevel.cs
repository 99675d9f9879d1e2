using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>A sign in the world that sinks a little while pressed and opens its scene when the press is released, wherever the pointer is then.</summary>
public sealed class OpenLevel : Behaviour
{
    private static readonly Vector3 PressedScale = new(0.9f, 0.9f, 1f);

    public string levelName = string.Empty;

    protected override void Pressed(PointerEvent pointer) => Transform.LocalScale = PressedScale;

    protected override void Released(PointerEvent pointer)
    {
        Transform.LocalScale = Vector3.One;
        Host.Scenes.Load(levelName);
    }
}
