using System.Numerics;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class MainMenuSceneTests : IDisposable
{
    private readonly Host host = new(new HostOptions { Scenes = BuildList.Create(), Log = new Log(echoToConsole: false) });

    public MainMenuSceneTests()
    {
        Assert.True(host.Start(BuildList.StartScene));
        Frames(1);
    }

    [Fact]
    public void The_game_opens_on_the_main_menu_at_build_index_0_with_the_sandbox_still_listed()
    {
        Assert.Equal("MainMenu", host.Scenes.Active.Name);
        Assert.Equal(0, host.Scenes.Active.BuildIndex);
        Assert.True(host.Scenes.Registry.IndexOf("Sandbox") > 0);
    }

    [Fact]
    public void The_backdrop_has_a_sky_fog_a_sun_and_a_parked_car_on_its_wheels()
    {
        RenderWorld world = RenderWorld.Of(host);

        Assert.True(world.Settings.FogEnabled);
        Assert.True(world.Settings.FogStart < world.Settings.FogEnd);
        Assert.NotNull(world.Sun);
        Assert.True(world.Sun!.Direction.Y < -0.3f, "the sun shines down onto the road");
        SceneObject car = host.FindPath("Backdrop/ParkedCar/CarModel")!;
        Assert.All(new[] { "WheelFL", "WheelFR", "WheelRL", "WheelRR" }, wheel => Assert.NotNull(car.Transform.Find(wheel)));
        Assert.True(world.MeshRenderers.Count > 100, $"only {world.MeshRenderers.Count} parts are drawn");
    }

    [Fact]
    public void The_main_camera_circles_the_parked_car_and_keeps_it_in_the_middle_of_the_picture()
    {
        Camera camera = Camera.Main(host)!;
        Assert.Equal("MainCamera", camera.Name);
        Vector3 car = host.FindPath("Backdrop/ParkedCar")!.Transform.Position;
        Vector3 start = camera.Transform.Position;

        host.Clock.TimeScale = 0f;
        Frames(120);

        Vector3 later = camera.Transform.Position;
        Assert.True(Vector3.Distance(start, later) > 0.5f, "the camera keeps turning while the game is paused");
        Assert.Equal(Flat(start - car).Length(), Flat(later - car).Length(), 2);
        Vector3 onScreen = camera.WorldToScreenPoint(car + new Vector3(0f, 0.6f, 0f));
        Assert.InRange(onScreen.X, 600f, 680f);
        Assert.InRange(onScreen.Y, 300f, 420f);
    }

    [Fact]
    public void A_warm_menu_frame_allocates_nothing()
    {
        Frames(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    public void Dispose() => host.Dispose();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.RunFrame(1f / 60f);
        }
    }
}
