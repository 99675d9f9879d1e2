using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// One wheel of a ray-cast car: where its suspension hangs on the body, whether it steers or is driven, and
/// what it found under it in the last physics step.
/// </summary>
public sealed class CarWheel
{
    public CarWheel(Vector3 anchor, bool steers, bool driven, Transform? visual)
    {
        Anchor = anchor;
        Steers = steers;
        Driven = driven;
        Visual = visual;
        VisualRest = visual?.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>The top of the suspension in the car's own space; the ray is cast down from here.</summary>
    public Vector3 Anchor { get; }

    public bool Steers { get; }

    public bool Driven { get; }

    /// <summary>The model's wheel, moved with the suspension and turned as it rolls and steers; optional.</summary>
    public Transform? Visual { get; }

    internal Vector3 VisualRest { get; }

    public bool IsGrounded { get; internal set; }

    /// <summary>How far the spring is pushed in, in metres.</summary>
    public float Compression { get; internal set; }

    /// <summary>The load the wheel carries, in newtons.</summary>
    public float Load { get; internal set; }

    /// <summary>How fast the tyre slides sideways over the ground, in metres per second.</summary>
    public float SideSlip { get; internal set; }

    /// <summary>
    /// How fast the tyre's rubber slides over the ground, in metres per second: its sideways slip, and while
    /// the handbrake locks it, its whole speed over the ground. A skid squeals by it.
    /// </summary>
    public float SlideSpeed { get; internal set; }

    /// <summary>Where the tyre touches the ground, in the world.</summary>
    public Vector3 ContactPoint { get; internal set; }

    public Vector3 GroundNormal { get; internal set; } = Vector3.UnitY;

    internal float RollDegrees { get; set; }
}
