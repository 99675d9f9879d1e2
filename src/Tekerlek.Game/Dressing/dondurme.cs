using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981, IDE1006 // The spinning prop, named in lower case.

namespace Tekerlek.Game.Dressing;

/// <summary>A prop spinning about its own y axis (a windmill's head, a sign on a pole).</summary>
public sealed class dondurme : Behaviour
{
    /// <summary>Degrees per second of game time.</summary>
    public float speed = 50f;

    protected override void EveryFrame() => Transform.Rotate(0f, speed * Time.DeltaTime, 0f);
}
