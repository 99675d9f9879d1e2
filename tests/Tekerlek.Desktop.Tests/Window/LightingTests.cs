/*
 * Builds small scenes and checks the pixels or the draw calls they give, for point lights,
 * see-through surfaces and static scenery. Each test hands a build function to LitScene.Open,
 * takes a LitPicture of the window and reads colours from it by world position. Ambient light is
 * black where only the lamps should show, and white where materials should appear in their own
 * colours.
 */
using System.Numerics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class LightingTests
{
    [WindowFact]
    public void Point_lights_light_the_ground_under_them_and_fade_to_nothing_at_their_range()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            RenderSettings.For(scene).AmbientColor = Color.Black;
            Ground(scene, Color.White);
            Lamp(scene, "RedLamp", new Vector3(-4f, 1f, 0f), Color.Red);
            Lamp(scene, "BlueLamp", new Vector3(4f, 1f, 0f), Color.Blue);
        });
        LitPicture picture = LitPicture.Of(window, folder.File("lamps.png"));

        Raylib_cs.Color underRed = picture.At(new Vector3(-4f, 0f, 0f));
        Raylib_cs.Color underBlue = picture.At(new Vector3(4f, 0f, 0f));
        Assert.True(underRed.R > 80 && underRed.B < 10, $"under the red lamp: {underRed}");
        Assert.True(underBlue.B > 80 && underBlue.R < 10, $"under the blue lamp: {underBlue}");
        // The origin is 4 to the side of each lamp and 1 below it, about 4.1 away and so beyond
        // the range of 3. Channels are never negative, so a sum of 0 means that both are 0.
        Assert.Equal(0, picture.At(new Vector3(0f, 0f, 0f)).R + picture.At(Vector3.Zero).B);
    }

    [WindowFact]
    public void A_see_through_surface_shows_what_lies_behind_it_even_when_it_was_made_first()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            RenderSettings.For(scene).AmbientColor = Color.White;
            // The glass is made before the wall and stands in front of it, so drawing in the order
            // of creation would not blend the wall into it.
            Box(scene, "Glass", new Vector3(0f, 1f, -2f), new Color(1f, 0f, 0f, 0.5f));
            Box(scene, "Wall", new Vector3(0f, 0f, 4f), Color.Blue, size: 12f);
        });
        Raylib_cs.Color seen = LitPicture.Of(window, folder.File("glass.png")).At(new Vector3(0f, 1f, -2f));

        // Half of the red over half of the blue gives about 0.5 × 255 = 127 in each channel, and
        // the range leaves some room round that.
        Assert.InRange(seen.R, 110, 145);
        Assert.InRange(seen.B, 110, 145);
        // The glass has an alpha of 0.5, but the finished picture must stay opaque.
        Assert.Equal(255, seen.A);
    }

    [WindowFact]
    public void Static_scenery_is_drawn_in_one_call_per_material_where_it_stands()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            RenderSettings.For(scene).AmbientColor = Color.White;
            SceneObject street = scene.Create("Street");
            var kerb = new Material("Kerb", Color.Red);
            var post = new Material("Post", Color.Green);
            for (int i = 0; i < 200; i++)
            {
                // Whole-number division makes 10 rows of 20 parts: x runs from -10 to 9 and z from
                // 0 to 18. Even parts are red and odd ones green, so Part10 at x 0 and Part11 at x
                // 1 show one of each.
                ModelBuilder.Box(street.Transform, $"Part{i}", new Vector3((i % 20) - 10f, 0.25f, (i / 20) * 2f), new Vector3(0.5f), i % 2 == 0 ? kerb : post);
            }

            StaticScenery.Mark(street);
            Box(scene, "Car", new Vector3(8f, 2f, -4f), Color.Blue);
        });
        LitPicture picture = LitPicture.Of(window, folder.File("street.png"));

        // One call for the kerbs, one for the posts and one for the car, which is not marked as
        // static. Drawing each part by itself would take 201.
        Assert.Equal(3, window.Frontend.DrawCalls);
        Assert.Equal((255, 0, 0), Rgb(picture.At(window.Host.FindPath("Street/Part10")!.Transform.Position)));
        Assert.Equal((0, 255, 0), Rgb(picture.At(window.Host.FindPath("Street/Part11")!.Transform.Position)));
    }

    [WindowFact]
    public void Static_scenery_behind_the_camera_is_not_drawn()
    {
        using var folder = new TempFolder();
        using var window = LitScene.Open(scene =>
        {
            RenderSettings.For(scene).AmbientColor = Color.White;
            SceneObject street = scene.Create("Street");
            var kerb = new Material("Kerb", Color.Red);
            ModelBuilder.Box(street.Transform, "Ahead", Vector3.Zero, new Vector3(2f), kerb);
            ModelBuilder.Box(street.Transform, "Behind", new Vector3(0f, 0f, -300f), new Vector3(2f), kerb);
            StaticScenery.Mark(street);
        });
        LitPicture picture = LitPicture.Of(window, folder.File("behind.png"));

        // One call is left for the box ahead, and the red pixel checked next shows that it was not
        // the box dropped.
        Assert.Equal(1, window.Frontend.DrawCalls);
        Assert.Equal((255, 0, 0), Rgb(picture.At(Vector3.Zero)));
    }

    private static void Ground(Scene scene, Color color) =>
        ModelBuilder.Plane(scene.Create("Floor").Transform, "Ground", Vector3.Zero, 40f, 40f, color);

    /// <summary>
    /// The size sets width and height only. At 0.2 deep the box is a thin pane across the z axis,
    /// so it can serve as glass or as a wall.
    /// </summary>
    private static void Box(Scene scene, string name, Vector3 at, Color color, float size = 2f) =>
        ModelBuilder.Box(scene.Create(name).Transform, "Box", at, new Vector3(size, size, 0.2f), color);

    private static void Lamp(Scene scene, string name, Vector3 at, Color color)
    {
        SceneObject lamp = scene.Create(name);
        lamp.Transform.Position = at;
        Light light = lamp.Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = color;
        light.Range = 3f;
    }

    private static (int R, int G, int B) Rgb(Raylib_cs.Color c) => (c.R, c.G, c.B);
}
