using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Backdrops;

/// <summary>
/// Circles its object slowly around a point, always looking at it, as a menu's camera shows off a car.
/// It moves in real time, so it keeps turning even when a paused scene left the time scale at 0.
/// </summary>
public sealed class OrbitingCamera : Behaviour
{
    public Vector3 target;

    public float radius = 8f;

    public float height = 2.5f;

    /// <summary>Positive turns counter-clockwise seen from above.</summary>
    public float degreesPerSecond = 6f;

    /// <summary>Where on the circle it starts, in degrees from the target's +z side towards +x.</summary>
    public float angle = 35f;

    protected override void BeforeFirstFrame() => Place();

    protected override void EveryFrame()
    {
        angle = Platform.Math.Rotations.WrapDegrees(angle - (degreesPerSecond * Time.UnscaledDeltaTime));
        Place();
    }

    private void Place()
    {
        float radians = angle * MathF.PI / 180f;
        Transform.Position = target + new Vector3(MathF.Sin(radians) * radius, height, MathF.Cos(radians) * radius);
        Transform.LookAt(target);
    }
}
