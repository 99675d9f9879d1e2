/*
 * Moves kinematic bodies through their Transform, frame by frame, and casts rays into the world to
 * find where their colliders ended up. The transform must keep exactly what was set, while the
 * colliders on the body and on its child objects follow it. A frame is run after each change
 * before a ray is cast, so the rays see the shapes after that frame.
 */
using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class KinematicBodyTests
{
    [Fact]
    public void A_kinematic_body_moved_and_turned_by_its_transform_in_small_steps_keeps_the_transform_and_its_shapes_follow()
    {
        using PhysicsScene scene = PhysicsScene.Start(s =>
        {
            // The bar is 4 m long in x and 0.5 m deep in z, so a quarter turn about y plainly
            // changes which rays meet it.
            SceneObject bar = s.Create("Bar");
            bar.Add<BoxCollider>().Size = new Vector3(4f, 1f, 0.5f);
            bar.Add<Rigidbody>().IsKinematic = true;
            // A child without a Rigidbody of its own, so its collider belongs to the bar's body
            // and has to travel and turn with it.
            SceneObject ahead = s.Create("Ahead", bar.Transform);
            ahead.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            BoxCollider volume = ahead.Add<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(1f, 1f, 1f);
        });
        scene.RunFrames(1);
        Transform bar = scene.Find("Bar")!.Transform;
        // Before the drive the bar reaches from x = -2 to 2, so a ray at x = 1.5 meets it.
        Assert.True(scene.World.Raycast(new Vector3(1.5f, 0f, -5f), Vector3.UnitZ, out _, 10f));

        // A quarter turn and 3 m east, a little every frame, as traffic is driven.
        for (int i = 1; i <= 30; i++)
        {
            // Thirty steps of 0.1 m and 3 degrees add up to 3 m and 90 degrees.
            bar.SetPositionAndRotation(new Vector3(i * 0.1f, 0f, 0f), Rotations.Euler(0f, i * 3f, 0f));
            scene.RunFrames(1);
        }

        // Compared without a tolerance: the physics must not write a slightly different position
        // back into the transform.
        Assert.Equal(new Vector3(3f, 0f, 0f), bar.Position);
        Assert.Equal(90f, bar.EulerAngles.Y, 3);

        // The bar now lies along z, 3 m east; the volume it carries is ahead of it, along +x.
        Assert.False(scene.World.Raycast(new Vector3(4.5f, 0f, -5f), Vector3.UnitZ, out _, 10f, hitTriggers: false));
        // Turned, the bar covers x from 2.75 to 3.25, so the ray at 4.5 misses; unturned it would
        // reach x = 5 and be hit. Its half length of 2 m now lies along z, which puts the near end
        // at z = -2.
        Assert.True(scene.World.Raycast(new Vector3(3f, 0f, -5f), Vector3.UnitZ, out RaycastHit side, 10f, hitTriggers: false));
        Assert.Equal(-2f, side.Point.Z, 2);
        // The child's offset of 3 m along z has turned into 3 m along x, so the volume is centred
        // at x = 3 + 3 = 6.
        Assert.True(scene.World.Raycast(new Vector3(6f, 0f, -5f), Vector3.UnitZ, out RaycastHit volumeHit, 10f));
        Assert.True(volumeHit.Collider.IsTrigger);
    }

    [Fact]
    public void A_collider_moved_on_its_moving_body_or_scaled_with_it_is_built_again_as_it_now_sits()
    {
        using PhysicsScene scene = PhysicsScene.Start(s =>
        {
            SceneObject bar = s.Create("Bar");
            bar.Add<BoxCollider>().Size = new Vector3(1f, 1f, 1f);
            bar.Add<Rigidbody>().IsKinematic = true;
            SceneObject ahead = s.Create("Ahead", bar.Transform);
            ahead.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            ahead.Add<BoxCollider>().Size = new Vector3(1f, 1f, 1f);
        });
        Transform bar = scene.Find("Bar")!.Transform;
        Transform ahead = scene.Find("Ahead")!.Transform;
        scene.RunFrames(1);

        // The body drives on east every frame; half way the box it carries is pushed further ahead on it.
        for (int i = 1; i <= 20; i++)
        {
            bar.Position = new Vector3(i * 0.05f, 0f, 0f);
            // The child's local move falls between two steps of the body, so the collider must be
            // placed anew on a body that is itself moving.
            if (i == 10)
            {
                ahead.LocalPosition = new Vector3(0f, 0f, 6f);
            }

            scene.RunFrames(1);
        }

        // After 20 steps of 0.05 m the bar is at x = 1, and the child's box lies at z = 6.
        Assert.True(scene.World.Raycast(new Vector3(-5f, 0f, 6f), Vector3.UnitX, out RaycastHit moved, 10f));
        Assert.Same(ahead.Object, moved.Collider.Object);
        // No shape may be left behind at the old offset of 3 m.
        Assert.False(scene.World.Raycast(new Vector3(-5f, 0f, 3f), Vector3.UnitX, out _, 10f));

        // Scaling the body's object scales the box it carries.
        bar.LocalScale = new Vector3(3f, 1f, 1f);
        scene.RunFrames(1);

        Assert.True(scene.World.Raycast(new Vector3(-5f, 0f, 6f), Vector3.UnitX, out RaycastHit wideAhead, 10f));
        // Scaled by 3, the carried box is 3 m wide around x = 1, so its near face is at 1 - 1.5 =
        // -0.5.
        Assert.Equal(1f - 1.5f, wideAhead.Point.X, 2);
    }
}
