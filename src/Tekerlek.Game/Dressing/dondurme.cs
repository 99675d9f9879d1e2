using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981, IDE1006 // The behaviour keeps its given all-lower-case name.

namespace Tekerlek.Game.Dressing;

/// <summary>A prop spinning about its own y axis (a windmill's head, a sign on a pole).</summary>
public sealed class dondurme : Behaviour
{
    /// <summary>Degrees per second of game time.</summary>
    public float speed = 50f;

    protected override void EveryFrame() => Transform.Rotate(0f, speed * Time.DeltaTime, 0f);
}
