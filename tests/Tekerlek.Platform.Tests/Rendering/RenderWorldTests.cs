/*
 * Checks that the render world's lists hold just the components that can be drawn now, and that
 * light and air settings belong to a scene. The list tests run once per entry in Kinds: Add turns
 * the name into a component and IsListed looks in the list matching its type. Enabling and hiding
 * must show in the lists at once, whereas destroying an object or loading a scene is checked after
 * one more frame.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public class RenderWorldTests
{
    /// <summary>Each kind of drawn component, with the list of the render world it belongs in.</summary>
    public static TheoryData<string> Kinds => ["Camera", "MeshRenderer", "Light", "TextMesh", "SpriteRenderer"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_component_is_listed_while_it_is_enabled_on_a_shown_object(string kind)
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            SceneObject parent = scene.Create("Parent");
            // The component sits on a child, so that hiding the parent can be tested without
            // touching the child or the component.
            Add(scene.Create("Thing", parent.Transform), kind);
        });
        SceneObject thing = game.Object("Thing");
        // Asking for the base type finds the component whichever kind was added.
        Behaviour component = thing.Get<Behaviour>()!;
        RenderWorld world = RenderWorld.Of(game.Host);
        Assert.True(IsListed(world, component), "listed after its first frame");

        component.IsEnabled = false;
        Assert.False(IsListed(world, component), "listed while disabled");

        component.IsEnabled = true;
        Assert.True(IsListed(world, component), "listed again once enabled");

        game.Object("Parent").SetActive(false);
        Assert.False(IsListed(world, component), "listed under a hidden parent");

        // Shown again first, so that the absence checked below comes from the destruction and not
        // from the hidden parent.
        game.Object("Parent").SetActive(true);
        game.Host.Destroy(thing);
        game.RunFrames(1);
        Assert.False(IsListed(world, component), "listed after being destroyed");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Loading_another_scene_empties_the_lists(string kind)
    {
        using HeadlessHost game = TestScenes.Running(("First", scene => Add(scene.Create("Thing"), kind)), ("Second", _ => { }));
        // Fetched before the load, because the object can no longer be found by name once its
        // scene is gone.
        Behaviour component = game.Object("Thing").Get<Behaviour>()!;
        RenderWorld world = RenderWorld.Of(game.Host);

        game.Host.Scenes.Load("Second");
        game.RunFrames(1);

        Assert.False(IsListed(world, component));
        // Counts cannot be negative, so a sum of zero means that each list is empty.
        Assert.Equal(0, world.Cameras.Count + world.MeshRenderers.Count + world.Lights.Count + world.TextMeshes.Count + world.Sprites.Count);
    }

    [Fact]
    public void A_component_removed_on_its_own_leaves_and_the_sun_is_the_first_light_left()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            scene.Create("SunA").Add<Light>();
            scene.Create("SunB").Add<Light>();
        });
        RenderWorld world = RenderWorld.Of(game.Host);
        Light first = game.Object("SunA").Get<Light>()!;
        // Both lights keep the kind they start with, and the one made first is the sun.
        Assert.Same(first, world.Sun);

        // Destroys the component alone; its object stays. SunB must then take over as sun.
        game.Host.Destroy(first);
        game.RunFrames(1);

        Assert.Same(game.Object("SunB").Get<Light>(), world.Sun);
        Assert.Equal(1, world.Lights.Count);
    }

    [Fact]
    public void Each_scene_has_its_own_light_and_air_and_a_new_scene_starts_from_the_defaults()
    {
        using HeadlessHost game = TestScenes.Running(
            ("Foggy", scene =>
            {
                // Set while the scene is being built, so the values already hold when the world is
                // first asked.
                RenderSettings settings = RenderSettings.For(scene);
                settings.FogEnabled = true;
                settings.FogColor = Color.Gray;
                settings.SkyColor = Color.Black;
            }),
            ("Clear", _ => { }));
        RenderWorld world = RenderWorld.Of(game.Host);
        Assert.True(world.Settings.FogEnabled);
        Assert.Equal(Color.Black, world.Settings.SkyColor);

        game.Host.Scenes.Load("Clear");
        game.RunFrames(1);

        Assert.False(world.Settings.FogEnabled);
        // Compared with a fresh RenderSettings and not a fixed colour, so the test still holds if
        // the default sky changes.
        Assert.Equal(new RenderSettings().SkyColor, world.Settings.SkyColor);
        Assert.Same(world.Settings, RenderSettings.For(game.Host.Scenes.Active));
    }

    /// <summary>
    /// The names must match Kinds. A new kind needs an entry there, a case here and an arm in
    /// IsListed; an unknown name throws.
    /// </summary>
    private static void Add(SceneObject obj, string kind)
    {
        switch (kind)
        {
            case "Camera":
                obj.Add<Camera>();
                break;
            case "MeshRenderer":
                obj.Add<MeshRenderer>().Mesh = Mesh.Sphere(1f);
                break;
            case "Light":
                obj.Add<Light>();
                break;
            case "TextMesh":
                obj.Add<TextMesh>().Text = "+50";
                break;
            case "SpriteRenderer":
                obj.Add<SpriteRenderer>();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>
    /// Throws for an unknown type instead of returning false, since false would quietly satisfy the
    /// checks that a component is not listed.
    /// </summary>
    private static bool IsListed(RenderWorld world, Behaviour component) => component switch
    {
        Camera c => world.Cameras.Contains(c),
        MeshRenderer r => world.MeshRenderers.Contains(r),
        Light l => world.Lights.Contains(l),
        TextMesh t => world.TextMeshes.Contains(t),
        SpriteRenderer s => world.Sprites.Contains(s),
        _ => throw new ArgumentOutOfRangeException(nameof(component)),
    };
}
