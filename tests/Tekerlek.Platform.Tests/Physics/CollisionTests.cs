/*
 * Drops bodies onto a static ground box in a headless scene and reads back what their ReportLog
 * components recorded. Each test builds its objects in PhysicsScene.Start, runs the frames for a
 * stretch of game time and then compares the recorded lines and Collision objects. The tests cover
 * what each side of a contact is told, repeated landings, and a body that was kinematic in
 * between.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class CollisionTests
{
    [Fact]
    public void A_body_landing_on_a_box_reports_one_collision_on_each_side_with_the_contact_points()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s).Object.Add<ReportLog>();
            PhysicsScene.Crate(s, "Crate", new Vector3(1f, 2f, 0f)).Object.Add<ReportLog>();
        });

        scene.Run(2f);

        ReportLog crate = scene.Object("Crate").Get<ReportLog>()!;
        ReportLog ground = scene.Object("Ground").Get<ReportLog>()!;
        Assert.Equal(["hit Ground"], crate.Lines);
        Assert.Equal(["hit Crate"], ground.Lines);

        Collision onCrate = crate.Collisions[0];
        // A box lying on a flat face needs no more than four contact points, one for each lower
        // corner.
        Assert.InRange(onCrate.ContactCount, 1, 4);
        foreach (ContactPoint contact in onCrate.Contacts)
        {
            Assert.Equal(0f, contact.Point.Y, 0.05f);
            // The 1 m crate stands at x = 1, so its bottom face spans 0.5 to 1.5; the range adds
            // 0.05 of slack.
            Assert.InRange(contact.Point.X, 0.45f, 1.55f);
            Assert.Equal(Vector3.UnitY, contact.Normal, new VectorTolerance(0.01f));
        }

        // Each side gets the normal that points towards itself: up for the crate, down for the
        // ground.
        Assert.Equal(-Vector3.UnitY, ground.Collisions[0].GetContact(0).Normal, new VectorTolerance(0.01f));
        Assert.True(onCrate.RelativeVelocity.Y > 0f, "the ground comes up at the falling crate");
        // The report names the other side's body, and the ground has a collider but no Rigidbody.
        Assert.Null(onCrate.Rigidbody);
        Assert.Same(scene.Object("Crate").Get<Rigidbody>(), ground.Collisions[0].Rigidbody);
    }

    [Fact]
    public void A_body_that_bounces_off_and_lands_again_reports_each_landing()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            // Both surfaces get full bounce, so the ball leaves the ground again and a new contact
            // begins at each landing.
            PhysicsScene.Ground(s).Bounce = 1f;
            SceneObject ball = s.Create("Ball");
            ball.Transform.Position = new Vector3(0f, 2f, 0f);
            SphereCollider collider = ball.Add<SphereCollider>();
            collider.Bounce = 1f;
            ball.Add<Rigidbody>();
            ball.Add<ReportLog>();
        });

        scene.Run(3f);

        Assert.True(scene.Object("Ball").Get<ReportLog>()!.Lines.Count >= 2, "a bouncing ball lands more than once");
        Assert.All(scene.Object("Ball").Get<ReportLog>()!.Lines, line => Assert.Equal("hit Ground", line));
    }

    [Fact]
    public void A_body_made_kinematic_while_touching_is_heard_again_when_it_next_lands()
    {
        // An arrow that sticks in a target is made kinematic there; the same arrow shot again must be heard.
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 2f, 0f)).Object.Add<ReportLog>();
        });
        // Long enough for the crate to fall 1.5 m and come to rest, so the first hit is recorded
        // and the contact still holds when the body turns kinematic.
        scene.Run(1.5f);
        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;
        crate.IsKinematic = true;
        scene.Run(0.1f);
        // Carries the crate far from the ground while it is kinematic, then runs five frames, so
        // the old contact is over before the second drop.
        crate.Transform.Position = new Vector3(50f, 50f, 0f);
        scene.Run(0.1f);

        crate.IsKinematic = false;
        crate.PlaceAt(new Vector3(0f, 2f, 0f), Quaternion.Identity);
        scene.Run(1.5f);

        // Exactly two lines: the second landing is heard, and neither turning kinematic nor the
        // move away adds a report.
        Assert.Equal(["hit Ground", "hit Ground"], crate.Object.Get<ReportLog>()!.Lines);
    }
}
