using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// A follow rig placed as a child of the car: it leaves the car before its first frame and then trails it
/// with a springy position, turning toward the direction of travel (toward the car's nose at a crawl).
/// </summary>
public sealed class CarCam : Behaviour
{
    public Transform? rootNode;
    public Transform? car;
    public Rigidbody? carPhysics;

    /// <summary>Units per second below which the rig lines up with the car's nose instead of its velocity.</summary>
    public float rotationThreshold = 1f;

    /// <summary>Position follow rate, per second.</summary>
    public float cameraStickiness = 10f;

    /// <summary>Rotation follow rate, per second.</summary>
    public float cameraRotationSpeed = 5f;

    protected override void Created()
    {
        rootNode = Transform;
        car = Transform.Parent;
        carPhysics = car?.Object.Get<Rigidbody>();
    }

    protected override void BeforeFirstFrame() => rootNode?.SetParent(null, keepWorldPlacement: true);

    protected override void EveryPhysicsStep()
    {
        if (rootNode is null || car is null)
        {
            return;
        }

        float step = Time.FixedDeltaTime;
        rootNode.Position = Numbers.Lerp(rootNode.Position, car.Position, cameraStickiness * step);

        Vector3 velocity = carPhysics?.Velocity ?? Vector3.Zero;
        Vector3 look = velocity.Length() < rotationThreshold ? car.Forward : Vector3.Normalize(velocity);
        rootNode.Rotation = Rotations.Slerp(rootNode.Rotation, Rotations.LookRotation(look, Vector3.UnitY), cameraRotationSpeed * step);
    }
}
