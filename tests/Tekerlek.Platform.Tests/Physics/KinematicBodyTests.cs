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
            SceneObject bar = s.Create("Bar");
            bar.Add<BoxCollider>().Size = new Vector3(4f, 1f, 0.5f);
            bar.Add<Rigidbody>().IsKinematic = true;
            SceneObject ahead = s.Create("Ahead", bar.Transform);
            ahead.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            BoxCollider volume = ahead.Add<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(1f, 1f, 1f);
        });
        scene.RunFrames(1);
        Transform bar = scene.Find("Bar")!.Transform;
        Assert.True(scene.World.Raycast(new Vector3(1.5f, 0f, -5f), Vector3.UnitZ, out _, 10f));

        // A quarter turn and 3 m east, a little every frame, as traffic is driven.
        for (int i = 1; i <= 30; i++)
        {
            bar.SetPositionAndRotation(new Vector3(i * 0.1f, 0f, 0f), Rotations.Euler(0f, i * 3f, 0f));
            scene.RunFrames(1);
        }

        Assert.Equal(new Vector3(3f, 0f, 0f), bar.Position);
        Assert.Equal(90f, bar.EulerAngles.Y, 3);

        // The bar now lies along z, 3 m east; the volume it carries is ahead of it, along +x.
        Assert.False(scene.World.Raycast(new Vector3(4.5f, 0f, -5f), Vector3.UnitZ, out _, 10f, hitTriggers: false));
        Assert.True(scene.World.Raycast(new Vector3(3f, 0f, -5f), Vector3.UnitZ, out RaycastHit side, 10f, hitTriggers: false));
        Assert.Equal(-2f, side.Point.Z, 2);
        Assert.True(scene.World.Raycast(new Vector3(6f, 0f, -5f), Vector3.UnitZ, out RaycastHit volumeHit, 10f));
        Assert.True(volumeHit.Collider.IsTrigger);
    }
}
