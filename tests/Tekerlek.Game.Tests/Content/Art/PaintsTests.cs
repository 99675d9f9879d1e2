/*
 * Runs small scenes holding a tree, a street lamp and a house, and compares the material objects
 * their renderers hold. Identity is what matters here: one game must reuse a material for equal
 * requests, while two games must not share any of those compared. BuildProps lays out the scene,
 * and Look fetches a material by its object's path below "Ground".
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.TestSupport;

namespace Tekerlek.Game.Tests.Content.Art;

/// <summary>Scenery shares its materials within one game and with no other game.</summary>
public sealed class PaintsTests
{
    [Fact]
    public void Two_games_side_by_side_get_their_own_materials_and_never_see_each_others_changes()
    {
        using HeadlessHost first = StartWithProps();
        using HeadlessHost second = StartWithProps();
        Material firstTrunk = Look(first, "Tree/Trunk");
        Material secondTrunk = Look(second, "Tree/Trunk");
        Material firstBulb = Look(first, "Lamp/Bulb");
        Material secondBulb = Look(second, "Lamp/Bulb");

        Assert.NotSame(firstTrunk, secondTrunk);
        Assert.NotSame(firstBulb, secondBulb);
        Assert.NotSame(Look(first, "House/Walls"), Look(second, "House/Walls"));
        Assert.NotSame(Look(first, "House/Walls").Texture, Look(second, "House/Walls").Texture);

        // The second game's values are noted before the first game's materials change, so the
        // later comparison is with the untouched state.
        Color trunk = secondTrunk.Color;
        Color glow = secondBulb.Emission;
        firstTrunk.Color = Color.White;
        firstBulb.Emission = Color.Black;
        Assert.Equal(trunk, secondTrunk.Color);
        Assert.Equal(glow, secondBulb.Emission);
        // Asking the second game's Paints afresh also shows that what it hands out from now on
        // kept the old colour, not just the trunk already built.
        Assert.Equal(trunk, Paints.Of(second.Host).Plain(Palette.TreeTrunk).Color);
    }

    [Fact]
    public void Within_one_game_one_colour_one_picture_and_one_recipe_each_make_one_material()
    {
        using HeadlessHost game = StartWithProps();
        Paints paints = Paints.Of(game.Host);
        Texture road = RoadPaint.Of(game.Host).Stretch;
        var glow = new PaintRecipe("Glow", Palette.Headlight) { Emission = Color.White };

        Assert.Same(Look(game, "Lamp/Pole"), Look(game, "Lamp/Arm"));
        Assert.Same(paints.Plain(Palette.Trim), Look(game, "Lamp/Pole"));
        // A material that shows a texture is kept per texture: the same one asked for twice gives
        // one material.
        Assert.Same(paints.Showing(road), paints.Showing(road));
        Assert.Same(road, paints.Showing(road).Texture);
        // An empty "with" makes an equal copy of the recipe, so materials must be found by the
        // recipe's values and not by its identity. The next line changes one value, which has to
        // lead to a different material.
        Assert.Same(paints.Mixed(glow), paints.Mixed(glow with { }));
        Assert.NotSame(paints.Mixed(glow), paints.Mixed(glow with { Emission = Color.Black }));
        Assert.Same(FacadePaint.Of(game.Host).For(3, 4, Palette.Concrete), FacadePaint.Of(game.Host).For(3, 4, Palette.Concrete));
    }

    private static HeadlessHost StartWithProps() => new(LambdaScene.Registry(("Props", BuildProps)), "Props");

    /// <summary>
    /// The names given here form the paths the tests look up, such as "Ground/Tree/Trunk", so
    /// renaming one means changing those paths too.
    /// </summary>
    private static void BuildProps(Scene scene)
    {
        Transform ground = scene.Create("Ground").Transform;
        TreeModel.Build(ground, "Tree", Vector3.Zero, 6f, fir: false);
        StreetLampModel.Build(ground, "Lamp", new Vector3(5f, 0f, 0f));
        BuildingModel.Build(ground, "House", new Vector3(20f, 0f, 0f), new Vector3(8f, 9f, 8f), Palette.Concrete);
    }

    /// <summary>
    /// Returns the renderer's own material, not a copy, which is why a test can change a colour
    /// through it. A wrong path ends in a null reference exception.
    /// </summary>
    private static Material Look(HeadlessHost game, string path) =>
        game.Host.FindPath("Ground/" + path)!.Get<MeshRenderer>()!.Material;
}
