/*
 * Checks when trigger volumes report colliders that enter and leave, and to whom. A ReportLog on
 * either object collects the reports as text in order of arrival, and tests compare the whole
 * list, so a repeated, missing or unexpected line fails, including a "hit" from a solid collision.
 * The scenes let a ball fly through volumes, move a volume by its transform, or switch colliders
 * off and on while they overlap. The last tests let a behaviour act on the physics from inside a
 * report, by destroying the other object or by launching its own body.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>A ball without gravity that flies along +z at 5 m/s from z = -5, through whatever lies on its path.</summary>
    private static Rigidbody Flyer(Scene scene)
    {
        SceneObject ball = scene.Create("Ball");
        ball.Transform.Position = new Vector3(0f, 1f, -5f);
        ball.Add<SphereCollider>().Radius = 0.5f;
        ball.Add<ReportLog>();
        Rigidbody body = ball.Add<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(0f, 0f, 5f);
        return body;
    }

    [Fact]
    public void A_body_moving_through_a_trigger_reports_entered_once_and_exited_once_on_both_sides()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Flyer(s);
            // The gate is 1 m thick and the ball's radius is 0.5, so they overlap while the ball's
            // centre is between z = -1 and z = 1, from about 0.8 s to 1.2 s.
            PhysicsScene.Trigger(s, "Gate", new Vector3(0f, 1f, 0f), new Vector3(3f, 3f, 1f)).Object.Add<ReportLog>();
        });

        scene.Run(3f);

        Assert.Equal(["entered Gate", "exited Gate"], scene.Object("Ball").Get<ReportLog>()!.Lines);
        Assert.Equal(["entered Ball", "exited Ball"], scene.Object("Gate").Get<ReportLog>()!.Lines);
        // Unhindered, the ball covers 15 m in three seconds and ends near z = 10.
        Assert.True(scene.Object("Ball").Transform.Position.Z > 9f, "a trigger must not block the body");
    }

    [Fact]
    public void Two_triggers_on_one_path_report_separately_in_the_order_they_are_met()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Flyer(s);
            PhysicsScene.Trigger(s, "First", new Vector3(0f, 1f, 0f), new Vector3(3f, 3f, 1f));
            // The ball leaves the first volume at z = 1 and meets the second at z = 3, so the exit
            // comes before the next entry with a clear gap.
            PhysicsScene.Trigger(s, "Second", new Vector3(0f, 1f, 4f), new Vector3(3f, 3f, 1f));
        });

        scene.Run(3f);

        Assert.Equal(["entered First", "exited First", "entered Second", "exited Second"], scene.Object("Ball").Get<ReportLog>()!.Lines);
    }

    /// <summary>
    /// The texts select the case in the test's switch; one that matches no case there falls through
    /// to destroying the object.
    /// </summary>
    public static TheoryData<string> WaysToLeave => new() { "disable collider", "hide object", "destroy object" };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_collider_that_goes_away_inside_a_trigger_reports_exited(string how)
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Trigger(s, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 4f, 4f)).Object.Add<ReportLog>();
            Rigidbody crate = PhysicsScene.Crate(s, "Crate", new Vector3(0f, 1f, 0f));
            // Without gravity the crate stays inside the zone, so its exit can come only from the
            // way it goes away.
            crate.UseGravity = false;
            crate.Object.Add<ReportLog>();
        });
        scene.Run(0.2f);
        SceneObject crate = scene.Object("Crate");
        // The log is fetched beforehand because a destroyed crate can no longer be looked up by
        // name, while its list stays readable.
        ReportLog crateLog = crate.Get<ReportLog>()!;

        switch (how)
        {
            case "disable collider":
                crate.Get<BoxCollider>()!.IsEnabled = false;
                break;
            case "hide object":
                crate.SetActive(false);
                break;
            default:
                scene.Host.Destroy(crate);
                break;
        }

        scene.Run(0.5f);

        Assert.Equal(["entered Crate", "exited Crate"], scene.Object("Zone").Get<ReportLog>()!.Lines);
        // The zone hears of the exit in each case. The crate's own behaviour hears of it only when
        // just the collider is disabled, since hiding or destroying the object takes its listener
        // away too.
        string[] expectedOnCrate = how == "disable collider" ? ["entered Zone", "exited Zone"] : ["entered Zone"];
        Assert.Equal(expectedOnCrate, crateLog.Lines);
    }

    [Fact]
    public void A_trigger_turned_back_on_around_a_body_reports_entered_again()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Trigger(s, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 4f, 4f)).Object.Add<ReportLog>();
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 1f, 0f)).UseGravity = false;
        });
        scene.Run(0.2f);
        BoxCollider zone = scene.Object("Zone").Get<BoxCollider>()!;

        // The crate does not move during the test. Disabling the zone has to end the overlap with
        // an exit, and enabling it must find the crate afresh, which gives the third line.
        zone.IsEnabled = false;
        scene.Run(0.2f);
        zone.IsEnabled = true;
        scene.Run(0.2f);

        Assert.Equal(["entered Crate", "exited Crate", "entered Crate"], scene.Object("Zone").Get<ReportLog>()!.Lines);
    }

    [Fact]
    public void A_trigger_reports_only_colliders_on_the_layers_it_reports()
    {
        const int Ignored = 4;
        using var scene = PhysicsScene.Start(s =>
        {
            // Both flyers are created as "Ball". The second is renamed, so a lookup of "Ball"
            // gives the one on the ignored layer.
            Flyer(s).Object.Layer = Ignored;
            Rigidbody other = Flyer(s);
            other.Object.Name = "Other";
            // A distance of 1.5 m keeps the two balls of 1 m diameter from touching, and the gate,
            // 6 m wide, spans both paths.
            other.Transform.Position = new Vector3(1.5f, 1f, -5f);
            BoxCollider gate = PhysicsScene.Trigger(s, "Gate", new Vector3(0f, 1f, 0f), new Vector3(6f, 3f, 1f));
            // The complement allows every layer except the ignored one. Set on the trigger, it
            // silences the report on the ball's side as well.
            gate.ReportsLayers = ~LayerMask.Of(Ignored);
            gate.Object.Add<ReportLog>();
        });

        scene.Run(3f);

        Assert.Equal(["entered Other", "exited Other"], scene.Object("Gate").Get<ReportLog>()!.Lines);
        Assert.Empty(scene.Object("Ball").Get<ReportLog>()!.Lines);
    }

    [Fact]
    public void Colliders_that_stand_still_never_trigger_each_other()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            // The cone reaches down to y = -0.1 and so overlaps the ground, whose top is at 0.
            // Neither has a rigidbody, and such a pair must stay silent.
            PhysicsScene.Trigger(s, "Cone", new Vector3(0f, 0.4f, 0f), new Vector3(1f, 1f, 1f)).Object.Add<ReportLog>();
        });

        scene.Run(0.5f);

        Assert.Empty(scene.Object("Cone").Get<ReportLog>()!.Lines);
    }

    [Fact]
    public void A_trigger_on_a_kinematic_body_moved_by_its_transform_meets_a_trigger_that_stands_still()
    {
        // The car's volume meeting a cone: both are triggers, one carried by a body.
        using var scene = PhysicsScene.Start(s =>
        {
            SceneObject car = s.Create("Car");
            // The body sits on the parent and the volume on a child, so moving the car carries the
            // trigger along. This body is what sets the case apart from two colliders that stand
            // still.
            car.Add<Rigidbody>().IsKinematic = true;
            SceneObject volume = s.Create("Volume", car.Transform);
            BoxCollider box = volume.Add<BoxCollider>();
            box.IsTrigger = true;
            volume.Add<ReportLog>();
            PhysicsScene.Trigger(s, "Cone", new Vector3(0f, 0f, 5f), new Vector3(0.5f, 1f, 0.5f));
        });

        Transform car = scene.Object("Car").Transform;
        for (int i = 0; i < 100; i++)
        {
            // 100 steps of 0.1 m take the car from z = 0 to z = 10, right through the cone at z =
            // 5 and out on the far side.
            car.Position += new Vector3(0f, 0f, 0.1f);
            scene.RunFrames(1);
        }

        Assert.Equal(["entered Cone", "exited Cone"], scene.Object("Volume").Get<ReportLog>()!.Lines);
    }

    [Fact]
    public void A_trigger_report_can_destroy_the_other_object_without_breaking_the_step()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Flyer(s);
            PhysicsScene.Trigger(s, "Coin", new Vector3(0f, 1f, 0f), new Vector3(1f, 1f, 1f)).Object.Add<DestroysWhatEnters>();
            PhysicsScene.Trigger(s, "After", new Vector3(0f, 1f, 3f), new Vector3(1f, 1f, 1f)).Object.Add<ReportLog>();
        });

        scene.Run(3f);

        Assert.Null(scene.Host.Find("Ball"));
        // The second trigger lies further along the ball's path. An entry there would mean that
        // the destroyed ball was still being simulated.
        Assert.Empty(scene.Object("After").Get<ReportLog>()!.Lines);
        Assert.False(scene.Host.Log.Contains("failed"), string.Join(Environment.NewLine, scene.Host.Log.RecentLines()));
    }

    private sealed class DestroysWhatEnters : Behaviour
    {
        /// <summary>
        /// Runs inside the physics step's reporting, so the collider goes away while the step that
        /// reported it is still being handled.
        /// </summary>
        protected internal override void TriggerEntered(Collider other) => Host.Destroy(other.Object);
    }

    [Fact]
    public void Trigger_reports_to_a_listening_behaviour_allocate_nothing_once_warm()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            SceneObject ball = s.Create("Ball");
            ball.Transform.Position = new Vector3(0f, 2f, 0f);
            ball.Add<SphereCollider>().Radius = 0.3f;
            ball.Add<Rigidbody>();
            ball.Add<Bouncer>();
            PhysicsScene.Trigger(s, "Pad", Vector3.Zero, new Vector3(4f, 0.3f, 4f));
        });
        // The first six seconds bring about the one-time allocations, so that the measured run
        // shows what steady bouncing costs.
        scene.Run(6f);

        Assert.Equal(0, SteadyAllocation.Least(() => scene.Run(6f)));
        // Guards against an empty measurement: a ball that had stopped bouncing would allocate
        // nothing either.
        Assert.True(scene.Object("Ball").Get<Bouncer>()!.Bounces > 4);
    }

    /// <summary>Springs its body up each time it enters a trigger, so that a few seconds hold many reports.</summary>
    private sealed class Bouncer : Behaviour
    {
        public int Bounces { get; private set; }

        protected internal override void TriggerEntered(Collider other)
        {
            Bounces++;
            Rigidbody body = GetComponent<Rigidbody>()!;
            // Clearing the fall speed first makes each launch equal. The ball arrives from its 2 m
            // start at about 5.5 m/s downwards, which would otherwise eat into the upward push.
            body.Velocity = Vector3.Zero;
            body.AddForce(new Vector3(0f, 6f, 0f), ForceMode.Impulse);
        }
    }
}
