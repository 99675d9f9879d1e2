/*
 * Casts rays into small scenes and checks which collider is met first, how far away, and with what
 * normal. Row gives most tests the same line of boxes on different layers, so a mask, a length
 * limit or the trigger switch decides which one is found. Other tests cover moved, disabled,
 * turned and ignored colliders, and input that cannot describe a ray. Scenes run at least one
 * frame before the first cast.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>Unit boxes on the z axis at 5 (layer 0), 10 (layer 3) and 15 (layer 5), and a trigger at 2 (layer 0).</summary>
    private static PhysicsScene Row() => PhysicsScene.Start(s =>
    {
        Wall(s, "Near", 5f, 0);
        Wall(s, "Middle", 10f, 3);
        Wall(s, "Far", 15f, 5);
        PhysicsScene.Trigger(s, "Zone", new Vector3(0f, 0f, 2f), Vector3.One);
    });

    /// <summary>
    /// The collider keeps its default size of 1 m, so the face towards the origin lies half a metre
    /// before z.
    /// </summary>
    private static void Wall(Scene scene, string name, float z, int layer)
    {
        SceneObject wall = scene.Create(name);
        wall.Layer = layer;
        wall.Transform.Position = new Vector3(0f, 0f, z);
        wall.Add<BoxCollider>();
    }

    /// <summary>
    /// Distances run to the near face: 5 - 0.5 = 4.5 for Near and 2 - 0.5 = 1.5 for the trigger. A
    /// mask of -1 has all bits set and lets every layer through. The length limits sit on either
    /// side of a face: 4 ends short of 4.5, while 9.6 just reaches 9.5.
    /// </summary>
    public static TheoryData<int, bool, float, string?, float> Casts => new()
    {
        // mask, hit triggers, max distance → expected object, distance
        { -1, false, float.PositiveInfinity, "Near", 4.5f },
        { -1, true, float.PositiveInfinity, "Zone", 1.5f },
        { LayerMask.Of(3, 5), true, float.PositiveInfinity, "Middle", 9.5f },
        { LayerMask.Of(5), true, float.PositiveInfinity, "Far", 14.5f },
        { LayerMask.Of(7), true, float.PositiveInfinity, null, 0f },
        { -1, false, 4f, null, 0f },
        { LayerMask.Of(3), false, 9.6f, "Middle", 9.5f },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_ray_cast_gives_the_nearest_hit_on_the_masked_layers(int mask, bool hitTriggers, float maxDistance, string? expected, float distance)
    {
        using PhysicsScene scene = Row();
        scene.RunFrames(1);

        // The direction is deliberately three units long: distances must still come out in metres,
        // not in multiples of its length.
        bool hit = scene.World.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out RaycastHit found, maxDistance, mask, hitTriggers);

        Assert.Equal(expected is not null, hit);
        // On a miss only the return value is checked; the hit details are not looked at.
        if (expected is not null)
        {
            Assert.Equal(expected, found.Object.Name);
            Assert.Equal(distance, found.Distance, 0.001f);
            Assert.Equal(new Vector3(0f, 0f, distance), found.Point, new VectorTolerance(0.001f));
            Assert.Equal(-Vector3.UnitZ, found.Normal, new VectorTolerance(0.001f));
        }
    }

    [Fact]
    public void A_ray_follows_a_collider_that_was_moved_and_ignores_one_that_was_turned_off()
    {
        using PhysicsScene scene = Row();
        scene.RunFrames(1);

        // With its centre at z = 3, Near has its face at 2.5.
        scene.Object("Near").Transform.Position = new Vector3(0f, 0f, 3f);
        scene.Object("Middle").Get<BoxCollider>()!.IsEnabled = false;
        scene.RunFrames(1);

        Assert.True(scene.World.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit near, hitTriggers: false));
        Assert.Equal(2.5f, near.Distance, 0.001f);
        // The mask leaves out layer 0, and with it Near and the trigger, so only the disabled
        // Middle could stop the ray before Far.
        Assert.True(scene.World.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit behind, layerMask: LayerMask.Of(3, 5)));
        Assert.Equal("Far", behind.Object.Name);
    }

    [Fact]
    public void A_ray_passes_through_a_collider_it_starts_in_and_through_a_body_it_is_told_to_ignore()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            PhysicsScene.Ground(s);
            // Without gravity the crate stays at y = 3, where the rays expect it.
            PhysicsScene.Crate(s, "Crate", new Vector3(0f, 3f, 0f)).UseGravity = false;
        });
        scene.RunFrames(1);
        Rigidbody crate = scene.Object("Crate").Get<Rigidbody>()!;

        // Starts at the crate's centre. The crate is not reported, and the ray goes on to the
        // ground's top at y = 0, 3 m below.
        Assert.True(scene.World.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out RaycastHit fromInside));
        Assert.Equal("Ground", fromInside.Object.Name);
        Assert.Equal(3f, fromInside.Distance, 0.001f);

        Assert.True(scene.World.Raycast(new Vector3(0f, 6f, 0f), -Vector3.UnitY, out RaycastHit fromAbove));
        Assert.Equal("Crate", fromAbove.Object.Name);
        Assert.Same(crate, fromAbove.Rigidbody);
        // The same ray as the one before, so the ignored body is all that makes the difference.
        Assert.True(scene.World.Raycast(new Vector3(0f, 6f, 0f), -Vector3.UnitY, out RaycastHit past, ignore: crate));
        Assert.Equal("Ground", past.Object.Name);
    }

    [Fact]
    public void A_turned_collider_is_met_where_its_turned_faces_are()
    {
        using var scene = PhysicsScene.Start(s =>
        {
            SceneObject ramp = s.Create("Ramp");
            ramp.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
            // Half the edge is 1, so the turned corner is √(1² + 1²) = √2 above the centre; an
            // unturned box would be met at y = 1.
            ramp.Add<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        });
        scene.RunFrames(1);

        // Turned 45 degrees about z, the box's corner points straight up at √2.
        Assert.True(scene.World.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out RaycastHit hit));
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 0.01f);
    }

    /// <summary>
    /// The last two rays start from or point along the row's axis, where boxes stand, so an empty
    /// result comes from the bad input. Such input gives false, not an exception.
    /// </summary>
    [Fact]
    public void A_zero_direction_or_a_bad_length_finds_nothing()
    {
        using PhysicsScene scene = Row();
        scene.RunFrames(1);

        Assert.False(scene.World.Raycast(Vector3.Zero, Vector3.Zero, out _));
        Assert.False(scene.World.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 0f));
        Assert.False(scene.World.Raycast(new Vector3(float.NaN, 0f, 0f), Vector3.UnitZ, out _));
    }
}
