using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Sandbox;

/// <summary>Turns its object about the vertical axis at a steady rate of game time.</summary>
public sealed class Spinner : Behaviour
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void EveryFrame() => Transform.Rotate(0f, DegreesPerSecond * Time.DeltaTime, 0f);
}
