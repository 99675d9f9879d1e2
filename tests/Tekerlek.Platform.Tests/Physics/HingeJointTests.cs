using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class HingeJointTests
{
    /// <summary>A 1 m wide door hung on the world by its left edge, turning about the vertical axis.</summary>
    private static PhysicsScene Door(bool selfClosing) => PhysicsScene.Start(s =>
    {
        SceneObject door = s.Create("Door");
        door.Transform.Position = new Vector3(0.5f, 1f, 0f);
        door.Add<BoxCollider>().Size = new Vector3(1f, 2f, 0.1f);
        Rigidbody body = door.Add<Rigidbody>();
        body.Mass = 10f;
        HingeJoint hinge = door.Add<HingeJoint>();
        hinge.Anchor = new Vector3(-0.5f, 0f, 0f);
        hinge.Axis = Vector3.UnitY;
        hinge.UseMotor = true;
        hinge.Motor = new JointMotor(0f, 20f, false);
        if (selfClosing)
        {
            door.Add<SwingsBack>();
        }
    });

    [Fact]
    public void The_hinge_angle_follows_the_door_the_positive_way_about_its_axis()
    {
        using PhysicsScene scene = Door(selfClosing: false);
        scene.RunFrames(1);
        HingeJoint hinge = scene.Object("Door").Get<HingeJoint>()!;

        hinge.Motor = new JointMotor(45f, 500f, false);
        scene.Run(1f);

        Assert.Equal(45f, hinge.Velocity, 2f);
        Assert.InRange(hinge.Angle, 38f, 46f);

        // The door turned about its left edge, which stayed where it was.
        Transform door = scene.Object("Door").Transform;
        Assert.Equal(new Vector3(0f, 1f, 0f), door.TransformPoint(new Vector3(-0.5f, 0f, 0f)), new VectorTolerance(0.02f));
    }

    [Fact]
    public void A_motor_driven_by_minus_the_angle_brings_a_swung_door_back_towards_closed()
    {
        using PhysicsScene scene = Door(selfClosing: true);
        scene.RunFrames(1);
        HingeJoint hinge = scene.Object("Door").Get<HingeJoint>()!;

        // A shove on the free edge swings the door open before the motor catches it.
        Shove(scene, 10f);
        float widest = 0f;
        for (int frame = 0; frame < 300; frame++)
        {
            scene.RunFrames(1);
            widest = MathF.Max(widest, hinge.Angle);
        }

        Assert.True(widest > 30f, $"the shove opened it only {widest} degrees");
        Assert.InRange(hinge.Angle, -3f, 3f);
    }

    [Fact]
    public void A_switched_off_motor_leaves_the_door_free()
    {
        using PhysicsScene scene = Door(selfClosing: false);
        scene.RunFrames(1);
        HingeJoint hinge = scene.Object("Door").Get<HingeJoint>()!;
        hinge.UseMotor = false;

        Shove(scene, 3.5f);
        scene.Run(0.5f);

        Assert.True(hinge.Velocity > 40f, $"a free door keeps swinging, but turns at {hinge.Velocity}");
    }

    [Theory]
    [InlineData(false, 10f, 10f)]
    [InlineData(true, 45f, 70f)]
    public void A_free_spinning_motor_speeds_the_door_up_but_never_brakes_it(bool freeSpin, float slowest, float fastest)
    {
        using PhysicsScene scene = Door(selfClosing: false);
        scene.RunFrames(1);
        HingeJoint hinge = scene.Object("Door").Get<HingeJoint>()!;
        hinge.Motor = new JointMotor(10f, 200f, freeSpin);

        Shove(scene, 3.5f);
        scene.Run(0.5f);

        Assert.InRange(hinge.Velocity, slowest - 1f, fastest);
    }

    /// <summary>Pushes the door's free edge the way that opens it (the positive way about +y turns +x towards −z).</summary>
    private static void Shove(PhysicsScene scene, float impulse) =>
        scene.Object("Door").Get<Rigidbody>()!.AddForceAtPosition(new Vector3(0f, 0f, -impulse), new Vector3(1f, 1f, 0f), ForceMode.Impulse);

    /// <summary>Drives the hinge's motor towards the closed position every frame.</summary>
    private sealed class SwingsBack : Behaviour
    {
        protected internal override void EveryFrame()
        {
            HingeJoint hinge = GetComponent<HingeJoint>()!;
            JointMotor motor = hinge.Motor;
            hinge.Motor = motor with { TargetVelocity = -hinge.Angle };
        }
    }
}
