using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Circles its object slowly around a point, always looking at it, as a menu's camera shows off a car.
/// It moves in real time, so it keeps turning even when a paused scene left the time scale at 0.
/// </summary>
public sealed class OrbitingCamera : Behaviour
{
    public Vector3 Target { get; set; }

    public float Radius { get; set; } = 8f;

    public float Height { get; set; } = 2.5f;

    /// <summary>Positive turns counter-clockwise seen from above.</summary>
    public float DegreesPerSecond { get; set; } = 6f;

    /// <summary>How many degrees above the picture's middle the point shows: the camera looks that much below it, leaving room for an interface under it.</summary>
    public float TargetAboveCentre { get; set; }

    /// <summary>Where on the circle it starts, in degrees from the target's +z side towards +x.</summary>
    public float Angle { get; set; } = 35f;

    protected override void BeforeFirstFrame() => Place();

    protected override void EveryFrame()
    {
        Angle = Platform.Math.Rotations.WrapDegrees(Angle - (DegreesPerSecond * Time.UnscaledDeltaTime));
        Place();
    }

    private void Place()
    {
        float radians = Angle * MathF.PI / 180f;
        Transform.Position = Target + new Vector3(MathF.Sin(radians) * Radius, Height, MathF.Cos(radians) * Radius);
        Transform.LookAt(Target);
        if (TargetAboveCentre != 0f)
        {
            Transform.Rotate(new Vector3(TargetAboveCentre, 0f, 0f));
        }
    }
}
