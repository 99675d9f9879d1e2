using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>A bar spinning about its own z axis (a fan's blades, windmill sails).</summary>
public sealed class RotateBar : Behaviour
{
    /// <summary>Degrees per second of game time.</summary>
    public float speed = 3f;

    protected override void EveryFrame() => Transform.Rotate(0f, 0f, speed * Time.DeltaTime);
}
