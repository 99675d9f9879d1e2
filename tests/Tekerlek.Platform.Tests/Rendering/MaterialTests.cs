/*
 * Checks when renderers share one Material and when a renderer holds a copy of its own. Assigning
 * Material shares the instance, OwnMaterial swaps in a private copy on first use and returns that
 * copy afterwards, and assigning Material again drops it.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void A_shared_material_repaints_every_renderer_until_one_takes_its_own_copy()
    {
        var paint = new Material("Paint", Color.Red);
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            scene.Create("A").Add<MeshRenderer>().Material = paint;
            scene.Create("B").Add<MeshRenderer>().Material = paint;
        });
        MeshRenderer a = game.Object("A").Get<MeshRenderer>()!;
        MeshRenderer b = game.Object("B").Get<MeshRenderer>()!;

        paint.Color = Color.Blue;
        Assert.Same(paint, a.Material);
        Assert.Same(paint, b.Material);

        // Taken after the shared paint turned blue, so the copy must start from the current
        // colour, not the red it was made with.
        Material own = a.OwnMaterial();
        Assert.NotSame(paint, own);
        Assert.Equal(Color.Blue, own.Color);
        own.Color = Color.Green;

        // A second call must not copy again, or the green just set would be lost. From here the
        // renderer's Material is the copy, while b and paint stay blue.
        Assert.Same(own, a.OwnMaterial());
        Assert.True(a.HasOwnMaterial);
        Assert.Equal(Color.Green, a.Material.Color);
        Assert.Equal(Color.Blue, b.Material.Color);
        Assert.Equal(Color.Blue, paint.Color);
    }

    [Fact]
    public void Setting_a_material_lets_the_own_copy_go_and_a_copy_keeps_the_whole_look()
    {
        var texture = new Texture(2, 2);
        var neon = new Material("Neon", Color.White) { Texture = texture, Emission = Color.Yellow };
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("A").Add<MeshRenderer>().Material = neon);
        MeshRenderer renderer = game.Object("A").Get<MeshRenderer>()!;

        Material copy = renderer.OwnMaterial();
        Assert.NotSame(neon, copy);
        Assert.Equal((Color.White, texture, Color.Yellow), (copy.Color, copy.Texture, copy.Emission));

        renderer.Material = neon;
        Assert.False(renderer.HasOwnMaterial);
        // The old copy is not brought back: a fresh one is made.
        Assert.NotSame(copy, renderer.OwnMaterial());
    }
}
