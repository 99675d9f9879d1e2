/*
 * Checks how 3D bodies fall, rest, freeze, get pushed and follow their transforms, by stepping
 * small scenes without a display. A test describes its scene in the callback given to
 * PhysicsScene.Start, runs some seconds or frames of 0.02 s, changes a body or transform between
 * runs, and compares the outcome with values worked out by hand. Several tests run the scene
 * briefly before they act, so that crates have settled or are already moving. Comparisons allow
 * small tolerances for the solver, except where exact repetition or complete stillness is the
 * point.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>
    /// The tilt turns the crate about the vertical axis, so it still lands flat and the same
    /// resting height holds for both rows.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(35f)]
    public void A_body_dropped_onto_a_box_comes_to_rest_on_it(float tilt)
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s, top: 0.5f);
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", new Vector3(0.3f, 4f, -0.2f));
            crate.Transform.EulerAngles = new Vector3(0f, tilt, 0f);
        });

        scene.Run(4f);

        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;
        // Ground top at 0.5 plus half of the 1 m crate puts the centre at 1.
        Assert.Equal(1f, crate.Position.Y, 0.03f);
        Assert.True(crate.Velocity.Length() < 0.05f, $"still moving at {crate.Velocity}");
        // The crate has to stay where it landed; sliding sideways would pass the height and speed
        // checks.
        Assert.Equal(0.3f, crate.Position.X, 0.05f);
    }

    [Fact]
    public void A_body_under_gravity_falls_and_its_transform_follows()
    {
        using var scene = PhysicsScene.Start(s => PhysicsScene.Crate(s, "Crate", new Vector3(0f, 10f, 0f)));

        scene.Run(1f);

        // Half g t squared, within what the stepping loses.
        float y = scene.Object("Crate").Transform.Position.Y;
        // The exact fall is 9.81 / 2 = 4.905 m, and the range leaves about 0.3 m on either side.
        Assert.InRange(y, 10f - 5.2f, 10f - 4.6f);
    }

    [Fact]
    public void Freezing_every_axis_stops_a_moving_body_dead_and_keeps_it_there()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", new Vector3(0f, 5f, 0f));
            crate.Velocity = new Vector3(4f, 2f, -1f);
            crate.AngularVelocity = new Vector3(1f, 2f, 0f);
        });
        // The crate is in motion and spinning when it gets frozen, which tests that the constraint
        // also removes speed it already has.
        scene.Run(0.3f);
        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;

        crate.Constraints = RigidbodyConstraints.FreezeAll;
        Vector3 frozenAt = crate.Position;
        Quaternion frozenTurn = crate.Rotation;
        scene.Run(1f);
        // A second disturbance after the freeze: the impulse must neither move the body nor be
        // stored as velocity.
        crate.AddForce(new Vector3(100f, 0f, 0f), ForceMode.Impulse);
        scene.Run(0.2f);

        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.True(Vector3.Distance(frozenAt, crate.Position) < 1e-4f, $"moved from {frozenAt} to {crate.Position}");
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared; near 1 means the same orientation.
        Assert.True(MathF.Abs(Quaternion.Dot(frozenTurn, crate.Rotation)) > 0.99999f);
    }

    [Fact]
    public void A_frozen_axis_leaves_the_others_free()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", new Vector3(0f, 5f, 0f));
            // There is no ground in this scene, so the constraint alone keeps y at 5 against
            // gravity while x advances 2 m in the second.
            crate.Constraints = RigidbodyConstraints.FreezePositionY;
            crate.Velocity = new Vector3(2f, 0f, 0f);
        });

        scene.Run(1f);

        Vector3 p = scene.Object("Crate").Transform.Position;
        Assert.Equal(5f, p.Y, 0.001f);
        Assert.Equal(2f, p.X, 0.1f);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_pushes_a_dynamic_one_aside()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            Rigidbody pusher = PhysicsScene.Crate(s, "Pusher", new Vector3(-3f, 5f, 0f));
            pusher.IsKinematic = true;
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 0.5f, 0f));
        });

        scene.Run(1f);
        // Exact equality: a kinematic body must not drift at all while gravity is on.
        Assert.Equal(new Vector3(-3f, 5f, 0f), scene.Object("Pusher").Transform.Position);

        // Driven through its transform, as traffic is, along the ground into the crate.
        Transform pusherTransform = scene.Object("Pusher").Transform;
        // The pusher is first put down at the crate's height, 2 m short of touching it, and then
        // moved in small steps.
        pusherTransform.Position = new Vector3(-3f, 0.5f, 0f);
        for (int i = 0; i < 100; i++)
        {
            // 0.04 m per 0.02 s frame is 2 m/s, and 100 frames make 4 m, from x = -3 to x = 1.
            pusherTransform.Position += new Vector3(0.04f, 0f, 0f);
            scene.RunFrames(1);
        }

        Assert.Equal(1f, pusherTransform.Position.X, 0.001f);
        // The pusher's front face ends at 1.5, so a crate of half width 0.5 should have its centre
        // near 2. The limit of 1.8 leaves room for slight overlap.
        Assert.True(scene.Object("Crate").Transform.Position.X > 1.8f, $"crate at {scene.Object("Crate").Transform.Position}");
    }

    [Fact]
    public void Setting_the_transform_of_a_dynamic_body_moves_the_body_there()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 0.5f, 0f));
        });
        scene.Run(0.5f);

        // Writing to the transform has to carry the body along. Otherwise the next step would put
        // the crate back at its old place.
        scene.Object("Crate").Transform.Position = new Vector3(20f, 0.5f, 5f);
        scene.Run(0.5f);

        Vector3 p = scene.Object("Crate").Transform.Position;
        Assert.Equal(new Vector3(20f, 0.5f, 5f), p, new VectorTolerance(0.03f));
    }

    [Theory]
    [InlineData(0.6f)] // a move short enough to be swept otherwise
    [InlineData(5f)]
    public void A_placed_body_is_there_at_once_and_keeps_no_speed_or_spin(float distance)
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 0.5f, 0f));
        });
        scene.Run(0.5f);
        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;
        // The speed points away from the target, so any part of it that survived the placement
        // would carry the crate off the checked position within the second.
        crate.Velocity = new Vector3(-4f, 0f, 0f);
        crate.AngularVelocity = new Vector3(0f, 2f, 0f);
        scene.RunFrames(1);

        // The target is taken after the extra frame and keeps the current height, so the crate is
        // placed resting on the ground and does not drop.
        Vector3 target = crate.Transform.Position + new Vector3(distance, 0f, 0f);
        Quaternion turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
        crate.PlaceAt(target, turned);
        // Read before another frame runs: the speed must be gone as soon as PlaceAt returns.
        Assert.Equal(Vector3.Zero, crate.Velocity);
        scene.Run(1f);

        Assert.Equal(target, crate.Transform.Position, new VectorTolerance(0.02f));
        Assert.True(MathF.Abs(Quaternion.Dot(turned, crate.Transform.Rotation)) > 0.9999f, $"turned to {crate.Transform.Rotation}");
        Assert.True(crate.Velocity.Length() < 0.05f && crate.AngularVelocity.Length() < 0.05f);
    }

    [Fact]
    public void A_body_moved_by_its_transform_into_a_wall_stops_against_it_without_springing_back()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 0.5f, 0f));
            SceneObject wall = s.Create("Wall");
            wall.Transform.Position = new Vector3(3f, 1f, 0f);
            wall.Add<BoxCollider>().Size = new Vector3(0.5f, 2f, 6f);
        });
        scene.Run(0.5f);
        Transform crate = scene.Object("Crate").Transform;

        for (int i = 0; i < 100; i++)
        {
            // The steps add up to 5 m, which would take the crate well past the wall if nothing
            // held it. Each step adds to the position that the physics left, so the push is
            // renewed in every frame.
            crate.Position += new Vector3(0.05f, 0f, 0f);
            scene.RunFrames(1);
        }

        // The wall's face is at x = 2.75, the crate's half width 0.5.
        Assert.InRange(crate.Position.X, 2.15f, 2.27f);
        // With the pushing over, this second would show a crate being thrown back by overlap built
        // up against the wall.
        scene.Run(1f);
        Assert.InRange(crate.Position.X, 2.1f, 2.27f);
        Assert.True(MathF.Abs(scene.Object("Crate").Get<Rigidbody>()!.Velocity.X) < 0.05f);
    }

    /// <summary>
    /// With m = 2 and a step of 0.02 s: an impulse of 2 gives 2 / 2 = 1, a velocity change of 2
    /// gives 2, a force of 50 gives 50 * 0.02 / 2 = 0.5 and an acceleration of 50 gives 50 * 0.02 =
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f, 2f)]
    [InlineData(ForceMode.Force, 50f, 0.5f)]
    [InlineData(ForceMode.Acceleration, 50f, 1f)]
    public void Each_force_mode_changes_the_velocity_as_named(ForceMode mode, float push, float expectedSpeed)
    {
        // A 2 kg body without gravity, pushed once along x; a force acts for one 0.02 s step.
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", Vector3.Zero);
            crate.Mass = 2f;
            crate.UseGravity = false;
            crate.Drag = 0f;
        });
        scene.RunFrames(1);
        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;

        crate.AddForce(new Vector3(push, 0f, 0f), mode);
        // Three frames follow a single push, so a force that went on acting would give three times
        // the expected speed. Gravity and drag are off to keep the result exact.
        scene.RunFrames(3);

        Assert.Equal(expectedSpeed, crate.Velocity.X, 0.02f);
    }

    [Fact]
    public void With_time_scale_zero_nothing_moves()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", new Vector3(0f, 5f, 0f));
            crate.Velocity = new Vector3(3f, 0f, 0f);
        });
        scene.RunFrames(2);
        Vector3 before = scene.Object("Crate").Transform.Position;

        // Frames still run after this, but they carry no game time, so the positions must match
        // exactly although the crate is moving and under gravity.
        scene.Host.Clock.TimeScale = 0f;
        scene.Run(2f);

        Assert.Equal(before, scene.Object("Crate").Transform.Position);
    }

    [Fact]
    public void The_same_inputs_give_the_same_positions_frame_for_frame()
    {
        static PhysicsScene Pile() => PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            for (int i = 0; i < 12; i++)
            {
                // Columns 0.4 m apart hold crates 1 m wide, so the falling crates hit one another
                // at odd angles. Crate 5, for example, starts at (0.8, 6.5, 0.3).
                Rigidbody crate = PhysicsScene.Crate(s, "Crate" + i, new Vector3((i % 3) * 0.4f, 1f + (i * 1.1f), (i % 2) * 0.3f));
                crate.Transform.EulerAngles = new Vector3(i * 7f, i * 13f, 0f);
            }
        });

        using PhysicsScene first = Pile();
        using PhysicsScene second = Pile();
        Vector3[] start = [.. Enumerable.Range(0, 12).Select(i => first.Object("Crate" + i).Transform.Position)];
        for (int frame = 0; frame < 150; frame++)
        {
            first.RunFrames(1);
            second.RunFrames(1);
            for (int i = 0; i < 12; i++)
            {
                // Compared without tolerance in every frame. The two scenes are stepped in turn,
                // so state leaking from one into the other could also make them differ.
                Assert.Equal(first.Object("Crate" + i).Transform.Position, second.Object("Crate" + i).Transform.Position);
                Assert.Equal(first.Object("Crate" + i).Transform.Rotation, second.Object("Crate" + i).Transform.Rotation);
            }
        }

        // Two piles that never moved would agree too: each crate has fallen onto the ground or the pile.
        for (int i = 0; i < 12; i++)
        {
            float fallen = start[i].Y - first.Object("Crate" + i).Transform.Position.Y;
            Assert.True(fallen > 0.3f, $"Crate{i} fell only {fallen} m");
        }
    }

    [Fact]
    public void A_collider_on_a_child_gives_the_parent_body_its_shape()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            SceneObject cart = s.Create("Cart");
            cart.Transform.Position = new Vector3(0f, 3f, 0f);
            cart.Add<Rigidbody>();
            // The hull has a collider but no rigidbody of its own, so its shape belongs to the
            // body on the parent.
            SceneObject hull = s.Create("Hull", cart.Transform);
            hull.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            hull.Add<BoxCollider>().Size = new Vector3(2f, 0.4f, 3f);
        });

        scene.Run(3f);

        // The hull's bottom rests on the ground: the cart's origin sits 0.5 + 0.2 above it.
        Assert.Equal(0.7f, scene.Object("Cart").Transform.Position.Y, 0.03f);
        Assert.Same(scene.Object("Cart").Get<Rigidbody>(), scene.Object("Hull").Get<BoxCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void A_body_turned_off_leaves_its_collider_standing_still_and_takes_it_back_when_turned_on()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 4f, 0f));
        });
        SceneObject crate = scene.Object("Crate");
        Rigidbody body = crate.Get<Rigidbody>()!;
        BoxCollider box = crate.Get<BoxCollider>()!;

        scene.RunFrames(1);
        // Switching the body off must leave the collider in the world as a standing obstacle: it
        // loses its attached body but is not removed, and the crate hangs where it was.
        body.IsEnabled = false;
        float heldAt = crate.Transform.Position.Y;
        scene.Run(1f);

        Assert.Null(box.AttachedRigidbody);
        Assert.True(box.IsInWorld);
        Assert.Equal(heldAt, crate.Transform.Position.Y, 0.001f);

        body.IsEnabled = true;
        scene.Run(3f);

        Assert.Same(body, box.AttachedRigidbody);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        // The ground has no rigidbody and is not counted. A second entry would mean that switching
        // the body back on had added it again.
        Assert.Equal(1, scene.World.BodyCount);
    }
}
