/*
 * Runs small 2D scenes without a display and checks forces, sensors, landings and point queries. A
 * test builds its scene in the callback given to PhysicsScene.Start, advances it in frames of 0.02
 * s, then looks objects up by name and reads their position, velocity or log. Bird and Block make
 * the moving circle and the box that most scenes need, and the two behaviours at the end push a
 * body or record the reports it gets. Reports exist only after frames have run, so the logs are
 * read last.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class Physics2DTests
{
    /// <summary>
    /// The TagLog sits on the same object as the collider and body, so tests can read the bird's
    /// reports without adding a log themselves.
    /// </summary>
    private static Rigidbody2D Bird(Scene scene, Vector2 at)
    {
        SceneObject bird = scene.Create("Bird");
        bird.Transform.Position = new Vector3(at, 0f);
        bird.Add<CircleCollider2D>().Radius = 0.3f;
        bird.Add<TagLog>();
        return bird.Add<Rigidbody2D>();
    }

    /// <summary>
    /// The box has no rigidbody, so it moves only if a test changes its transform.
    /// </summary>
    private static BoxCollider2D Block(Scene scene, string name, string tag, Vector2 at, Vector2 size, bool trigger)
    {
        SceneObject block = scene.Create(name);
        block.Tag = tag;
        block.Transform.Position = new Vector3(at, 0f);
        BoxCollider2D box = block.Add<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// The rows cover no force at all, a push stronger than gravity and a push too weak to lift: 30
    /// - 9.81 = 20.19 rises about 10.1 m, while 5 - 9.81 = -4.81 sinks about 2.4 m.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 1f)]
    [InlineData(5f, 1f)]
    public void A_body_under_a_continuous_force_moves_as_force_and_gravity_add_up(float upwardForce, float gravityScale)
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody2D bird = Bird(s, Vector2.Zero);
            bird.GravityScale = gravityScale;
            bird.Object.Add<PushesUp>().Force = upwardForce;
        });

        scene.Run(1f);

        // 1 kg: a = F − 9.81 × scale, so y ≈ a / 2 after one second.
        float expected = (upwardForce - (9.81f * gravityScale)) / 2f;
        float y = scene.Object("Bird").Transform.Position.Y;
        // The tolerance is 6 % of the distance but at least 0.3 m, because stepped movement
        // differs slightly from the exact formula and a share of zero would allow no error in the
        // first row.
        Assert.Equal(expected, y, System.Math.Max(0.3f, MathF.Abs(expected) * 0.06f));
        if (upwardForce > 9.81f * gravityScale)
        {
            Assert.True(y > 0.5f, "pushed harder than gravity pulls, it rises");
        }
    }

    [Fact]
    public void One_force_push_for_a_single_step_changes_the_velocity_by_force_times_the_step_over_the_mass()
    {
        using var scene = PhysicsScene.Start(s => Bird(s, Vector2.Zero).GravityScale = 0f);
        scene.RunFrames(1);
        Rigidbody2D bird = scene.Object("Bird").Get<Rigidbody2D>()!;

        bird.Velocity = Vector2.Zero;
        // The force lasts for the next step alone: 200 N * 0.02 s / 1 kg = 4 m/s. Gravity is off,
        // so nothing else adds to it.
        bird.AddForce(new Vector2(0f, 200f));
        scene.RunFrames(1);

        Assert.Equal(4f, bird.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_sensor_reports_the_other_collider_with_its_tag_once_on_entering_and_once_on_leaving()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Rigidbody2D bird = Bird(s, new Vector2(-3f, 0f));
            bird.GravityScale = 0f;
            bird.Velocity = new Vector2(4f, 0f);
            // The circle touches the box while its centre is within 0.25 + 0.3 = 0.55 of the
            // middle. At 4 m/s from x = -3 it enters after about 0.61 s and leaves after about
            // 0.89 s, so the two seconds cover both reports.
            Block(s, "Gap", "Score", Vector2.Zero, new Vector2(0.5f, 2f), trigger: true).Object.Add<TagLog>();
        });

        scene.Run(2f);

        Assert.Equal(["entered Gap (Score)", "exited Gap (Score)"], scene.Object("Bird").Get<TagLog>()!.Lines);
        Assert.Equal(["entered Bird (Untagged)", "exited Bird (Untagged)"], scene.Object("Gap").Get<TagLog>()!.Lines);
    }

    [Fact]
    public void Obstacles_moved_by_their_transform_sweep_their_sensors_over_a_waiting_body()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Bird(s, Vector2.Zero).GravityScale = 0f;
            Block(s, "Pipe", "Finish", new Vector2(3f, 0f), new Vector2(0.5f, 0.5f), trigger: true);
        });

        Transform pipe = scene.Object("Pipe").Transform;
        for (int i = 0; i < 200; i++)
        {
            // The box goes from x = 3 to x = -3 in 200 steps of 0.03 and overlaps the bird from
            // about step 82 to step 118. The body itself stands still, so the reports must come
            // from the sensor's movement.
            pipe.Position -= new Vector3(0.03f, 0f, 0f);
            scene.RunFrames(1);
        }

        Assert.Equal(["entered Pipe (Finish)", "exited Pipe (Finish)"], scene.Object("Bird").Get<TagLog>()!.Lines);
    }

    [Fact]
    public void A_body_landing_on_a_solid_box_rests_there_and_reports_the_collision()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Bird(s, new Vector2(0f, 2f));
            Block(s, "Floor", "Finish", Vector2.Zero, new Vector2(10f, 1f), trigger: false);
        });

        scene.Run(2f);

        // The floor's top is at 0.5 and the circle's radius is 0.3, so its centre rests at 0.8.
        Assert.Equal(0.8f, scene.Object("Bird").Transform.Position.Y, 0.03f);
        // Assert.Single also checks that lying on the floor for the rest of the run does not
        // report the collision again.
        Collision landing = Assert.Single(scene.Object("Bird").Get<TagLog>()!.Collisions);
        Assert.Equal("Finish", landing.Object.Tag);
        Assert.Equal(0.5f, landing.GetContact(0).Point.Y, 0.05f);
        // The contact normal points up, from the floor towards the body that receives the report.
        Assert.Equal(Vector3.UnitY, landing.GetContact(0).Normal, new VectorTolerance(0.01f));
    }

    /// <summary>
    /// The button reaches 1 to each side and 0.5 up and down, so (0.9, 0.4) is inside and (1.2, 0)
    /// outside. The ball's radius is 0.4, so a point 0.45 from its centre misses. A null name means
    /// that nothing is found.
    /// </summary>
    public static TheoryData<float, float, string?> Points => new()
    {
        { 0f, 0f, "Button" },
        { 0.9f, 0.4f, "Button" },
        { 1.2f, 0f, null },
        { 5f, 5f, "Ball" },
        { 5.45f, 5f, null },
        { -4f, 3f, null },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_point_query_finds_the_collider_under_the_point_and_nothing_elsewhere(float x, float y, string? expected)
    {
        using var scene = PhysicsScene.Start(s =>
        {
            Block(s, "Button", "Untagged", Vector2.Zero, new Vector2(2f, 1f), trigger: false);
            SceneObject ball = s.Create("Ball");
            ball.Transform.Position = new Vector3(5f, 5f, 0f);
            ball.Add<CircleCollider2D>().Radius = 0.4f;
        });
        scene.RunFrames(1);

        Collider2D? found = PhysicsWorld2D.Of(scene.Host).OverlapPoint(new Vector2(x, y));

        Assert.Equal(expected, found?.Object.Name);
    }

    [Fact]
    public void A_hidden_collider_is_not_found_by_a_point_query()
    {
        using var scene = PhysicsScene.Start(s => Block(s, "Button", "Untagged", Vector2.Zero, Vector2.One, trigger: false));
        scene.RunFrames(1);
        Assert.Equal("Button", PhysicsWorld2D.Of(scene.Host).OverlapPoint(Vector2.Zero)?.Object.Name);

        // No frame runs between hiding the object and the query, so the collider has to drop out
        // of queries at once. The query before it shows that the button could be found.
        scene.Object("Button").SetActive(false);

        Assert.Null(PhysicsWorld2D.Of(scene.Host).OverlapPoint(Vector2.Zero));
    }

    /// <summary>Pushes its 2D body up with a steady force every physics step.</summary>
    private sealed class PushesUp : Behaviour
    {
        public float Force { get; set; }

        /// <summary>
        /// A force acts for one step, so it is added again in every physics step to stay steady.
        /// </summary>
        protected internal override void EveryPhysicsStep() => GetComponent<Rigidbody2D>()!.AddForce(new Vector2(0f, Force));
    }

    /// <summary>Writes each trigger report with the other collider's tag.</summary>
    private sealed class TagLog : Behaviour
    {
        public List<string> Lines { get; } = [];

        public List<Collision> Collisions { get; } = [];

        /// <summary>
        /// The 2D sensors report through the same callback as the 3D ones, with the other collider
        /// as argument.
        /// </summary>
        protected internal override void TriggerEntered(Collider other) => Lines.Add($"entered {other.Name} ({other.Tag})");

        protected internal override void TriggerExited(Collider other) => Lines.Add($"exited {other.Name} ({other.Tag})");

        protected internal override void Collided(Collision collision) => Collisions.Add(collision);
    }
}
