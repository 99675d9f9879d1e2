/*
 * Checks how the render world picks point lights near a position, which light it treats as the
 * sun, and that switching lamps on costs no memory. The tests build lights in a running scene and
 * then query RenderWorld. NearestPointLights fills an array owned by the caller and returns how
 * many entries it wrote.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public sealed class PointLightTests
{
    [Fact]
    public void The_nearest_point_lights_are_chosen_nearest_first_up_to_the_bound_and_the_sun_stays_apart()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            scene.Create("Sun").Add<Light>();
            // As 5 and 12 share no factor, the steps 1, 6, 11, 4 and so on reach each of 1 to 12
            // once, so creation order cannot pass for distance order.
            for (int i = 0; i < 12; i++)
            {
                // Lamps along the street at 5, 10, ... 60 units, made in a shuffled order.
                int step = ((i * 5) % 12) + 1;
                SceneObject lamp = scene.Create($"Lamp{step}");
                lamp.Transform.Position = new Vector3(0f, 3f, step * 5f);
                lamp.Add<Light>().Kind = LightKind.Point;
            }
        });
        RenderWorld world = RenderWorld.Of(game.Host);
        // Lamp2 would be the second nearest, so its absence from the expected names shows that
        // disabled lights are skipped and the next one moves up.
        game.Object("Lamp2").Get<Light>()!.IsEnabled = false;
        var nearest = new Light[RenderWorld.MaxPointLights];

        int count = world.NearestPointLights(new Vector3(0f, 3f, 0f), nearest);

        Assert.Equal(RenderWorld.MaxPointLights, count);
        string[] expected = ["Lamp1", "Lamp3", "Lamp4", "Lamp5", "Lamp6", "Lamp7", "Lamp8", "Lamp9"];
        Assert.Equal(expected, nearest.Select(light => light.Name));
        Assert.Same(game.Object("Sun").Get<Light>(), world.Sun);
    }

    [Fact]
    public void With_fewer_lights_than_room_only_those_are_given()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Light lamp = scene.Create("Lamp").Add<Light>();
            lamp.Kind = LightKind.Point;
            Light dark = scene.Create("NoReach").Add<Light>();
            dark.Kind = LightKind.Point;
            // Enabled and in the same place as the other lamp, but with no reach it is left out of
            // the count.
            dark.Range = 0f;
        });
        var nearest = new Light[RenderWorld.MaxPointLights];

        Assert.Equal(1, RenderWorld.Of(game.Host).NearestPointLights(Vector3.Zero, nearest));
        Assert.Equal("Lamp", nearest[0].Name);
        Assert.Null(RenderWorld.Of(game.Host).Sun);
    }

    [Fact]
    public void Lamps_made_switched_off_come_on_together_without_allocating()
    {
        const int Lamps = 40;
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            scene.Create("Sun").Add<Light>();
            for (int i = 0; i < Lamps; i++)
            {
                Light lamp = scene.Create($"Lamp{i}").Add<Light>();
                lamp.Kind = LightKind.Point;
                lamp.IsEnabled = false;
            }
        });
        // The lamps are looked up before measuring starts, so the lookups and the array do not
        // count as allocations.
        Light[] lamps = [.. Enumerable.Range(0, Lamps).Select(i => game.Object($"Lamp{i}").Get<Light>()!)];

        // The first lamp's round runs the code once, so what is measured is the list alone.
        lamps[0].IsEnabled = true;
        lamps[0].IsEnabled = false;
        // Counts this thread's allocations only, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (Light lamp in lamps)
        {
            lamp.IsEnabled = true;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Growing the light list during the loop would allocate, so room for all the lamps must
        // exist before they are enabled.
        Assert.Equal(0, allocated);
        Assert.Equal(Lamps + 1, RenderWorld.Of(game.Host).Lights.Count);
    }
}
