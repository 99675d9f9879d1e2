/*
 * Checks how static renderers are grouped into batches and when those batches are made again.
 * ModelBuilder makes the parts, StaticScenery.Mark turns everything under an object static, and
 * the tests then read Batches and Version from the render world. Version rises by one each time
 * the batches are remade, so the tests read Batches after each change before comparing it.
 * Renderers that are not static stay in the world's ordinary MeshRenderers list.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public sealed class StaticBatchTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test may recolour these
    /// materials without touching the next one.
    /// </summary>
    private readonly Material asphalt = new("Asphalt", Color.Gray);
    private readonly Material brick = new("Brick", Color.Red);

    [Fact]
    public void Static_scenery_is_grouped_by_material_however_many_objects_and_moving_things_stay_apart()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject street = scene.Create("Street");
            for (int i = 0; i < 30; i++)
            {
                // Multiples of 3 below 30 make 10 brick kerbs and leave 20 of asphalt. Kerb0 is
                // brick, which puts the brick batch first.
                ModelBuilder.Box(street.Transform, $"Kerb{i}", new Vector3(i, 0f, 0f), Vector3.One, i % 3 == 0 ? brick : asphalt);
            }

            StaticScenery.Mark(street);
            // The car uses the same brick material but is made after the marking and outside the
            // street, so it must not join the brick batch.
            ModelBuilder.Box(scene.Create("Car").Transform, "Body", Vector3.Zero, Vector3.One, brick);
        });
        RenderWorld world = RenderWorld.Of(game.Host);

        IReadOnlyList<StaticBatch> batches = world.Static.Batches;

        Assert.Equal(["Brick", "Asphalt"], batches.Select(batch => batch.Material.Name));
        Assert.Equal([10, 20], batches.Select(batch => batch.Renderers.Count));
        Assert.Equal(1, world.MeshRenderers.Count);
        Assert.Equal("Body", world.MeshRenderers[0].Name);
    }

    [Fact]
    public void Parts_with_materials_of_their_own_that_look_alike_share_a_batch_until_one_changes()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject trees = scene.Create("Trees");
            for (int i = 0; i < 4; i++)
            {
                ModelBuilder.Sphere(trees.Transform, $"Crown{i}", new Vector3(i, 3f, 0f), 2f, Color.Green);
            }

            StaticScenery.Mark(trees);
        });
        StaticBatches statics = RenderWorld.Of(game.Host).Static;
        Assert.Equal(4, Assert.Single(statics.Batches).Renderers.Count);

        // Only this crown changes colour, so the other three still look alike and the batch of 4
        // splits into 3 and 1.
        game.Object("Trees/Crown2").Get<MeshRenderer>()!.Material.Color = Color.Yellow;

        Assert.Equal([3, 1], statics.Batches.Select(batch => batch.Renderers.Count));
    }

    [Fact]
    public void The_batches_are_made_again_only_after_the_static_set_or_a_static_look_changed()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject street = scene.Create("Street");
            ModelBuilder.Box(street.Transform, "Wall", Vector3.Zero, Vector3.One, brick);
            ModelBuilder.Box(street.Transform, "Road", Vector3.Zero, Vector3.One, asphalt);
            StaticScenery.Mark(street);
        });
        StaticBatches statics = RenderWorld.Of(game.Host).Static;
        // Reading the batches first puts any initial build into the baseline version.
        _ = statics.Batches;
        int version = statics.Version;

        game.RunFrames(3);
        _ = statics.Batches;
        Assert.Equal(version, statics.Version);

        MeshRenderer wall = game.Object("Street/Wall").Get<MeshRenderer>()!;
        // Wall now shares asphalt with Road, so two batches become one.
        wall.Material = asphalt;
        Assert.Single(statics.Batches);
        Assert.Equal(version + 1, statics.Version);

        // Recolouring a material in use changes a static look though no renderer was touched, so
        // it also counts.
        asphalt.Color = Color.White;
        _ = statics.Batches;
        Assert.Equal(version + 2, statics.Version);

        wall.Object.SetActive(false);
        // The hidden wall leaves the batch, and Road is the one renderer left in it.
        Assert.Single(Assert.Single(statics.Batches).Renderers);

        // Once it is no longer static, showing the wall again must put it in the ordinary list and
        // not back in the batch.
        wall.IsStatic = false;
        wall.Object.SetActive(true);
        Assert.True(RenderWorld.Of(game.Host).MeshRenderers.Contains(wall));
        Assert.Single(Assert.Single(statics.Batches).Renderers);
    }

    [Fact]
    public void Turning_a_static_renderers_or_its_materials_shadows_off_makes_the_batches_again()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject street = scene.Create("Street");
            ModelBuilder.Box(street.Transform, "Wall", Vector3.Zero, Vector3.One, brick);
            StaticScenery.Mark(street);
        });
        StaticBatches statics = RenderWorld.Of(game.Host).Static;
        _ = statics.Batches;
        int version = statics.Version;
        MeshRenderer wall = game.Object("Street/Wall").Get<MeshRenderer>()!;
        Assert.True(wall.ThrowsShadow);

        wall.CastsShadows = false;
        _ = statics.Batches;
        Assert.Equal(version + 1, statics.Version);
        Assert.False(wall.ThrowsShadow);

        wall.CastsShadows = true;
        _ = statics.Batches;
        wall.Material.CastsShadows = false;
        _ = statics.Batches;
        // Three changes were each followed by a read: renderer shadows off, renderer shadows on,
        // material shadows off.
        Assert.Equal(version + 3, statics.Version);
        Assert.False(wall.ThrowsShadow);
        Assert.False(wall.Material.Copy().CastsShadows);

        wall.Material.CastsShadows = true;
        // Both shadow switches are on again, so the half-transparent colour alone stops the
        // shadow.
        wall.Material.Color = new Color(1f, 1f, 1f, 0.5f);
        Assert.False(wall.ThrowsShadow);
    }
}
