using System.Numerics;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class MainMenuSceneTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(BuildList.StartScene);

    public MainMenuSceneTests() => game.RunFrames(1);

    [Fact]
    public void The_game_opens_on_the_main_menu_at_build_index_0_with_the_sandbox_still_listed()
    {
        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
        Assert.Equal(0, game.Host.Scenes.Active.BuildIndex);
        Assert.True(game.Host.Scenes.Registry.IndexOf("Sandbox") > 0);
        Assert.Equal("Tekerlek", game.Text("TitleLabel"));
    }

    [Fact]
    public void A_scene_button_loads_its_scene_and_the_quit_button_ends_the_game()
    {
        Assert.Equal("Sandbox", game.Text("Canvas/MenuPanel/SceneButton_Sandbox/Label"));
        Assert.Null(game.Find("SceneButton_MainMenu"));

        game.Click("SceneButton_Sandbox");
        game.RunFrames(1);
        Assert.Equal("Sandbox", game.Host.Scenes.Active.Name);

        using HeadlessGame other = HeadlessGame.Start(BuildList.StartScene);
        other.RunFrames(1);
        other.Click("QuitButton");
        Assert.False(other.Host.IsRunning);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 700)]
    [InlineData(1920, 1080)]
    public void Scenes_added_to_the_build_list_get_buttons_that_stay_clear_of_the_player_panels_in_any_window(int width, int height)
    {
        SceneRegistry scenes = BuildList.Create();
        for (int i = 0; i < 9; i++)
        {
            scenes.Add(new EmptyScene("ExtraScene" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        using var menu = new HeadlessHost(scenes, BuildList.StartScene);
        menu.Host.Screen.Width = width;
        menu.Host.Screen.Height = height;
        menu.RunFrames(1);

        var rects = new List<ViewRect>();
        foreach (SceneDefinition scene in scenes.Scenes)
        {
            if (scene.Name != MainMenuScene.SceneName)
            {
                rects.Add(menu.Find("SceneButton_" + scene.Name)!.Get<RectTransform>()!.ScreenRect);
            }
        }

        Assert.Equal("Extra Scene8", menu.Text("Canvas/MenuPanel/SceneButton_ExtraScene8/Label"));
        RectTransform quit = menu.Find("QuitButton")!.Get<RectTransform>()!;
        rects.Add(quit.ScreenRect);

        // The left column and the top-right corner, in canvas units of 1280 × 720, scaled to this window.
        float scale = quit.ScaleFactor;
        for (int i = 0; i < rects.Count; i++)
        {
            ViewRect r = rects[i];
            Assert.True(r.X >= 340f * scale && r.X + r.Width <= width && r.Y >= 0f && r.Y + r.Height <= height - (220f * scale), $"button {i} at {r}");
            for (int j = 0; j < i; j++)
            {
                Assert.False(Overlap(r, rects[j]), $"buttons {j} and {i} overlap: {rects[j]} and {r}");
            }
        }

        menu.Click("SceneButton_ExtraScene8");
        menu.RunFrames(1);
        Assert.Equal("ExtraScene8", menu.Host.Scenes.Active.Name);
    }

    [Fact]
    public void The_backdrop_has_a_sky_fog_a_sun_and_a_parked_car_on_its_wheels()
    {
        RenderWorld world = RenderWorld.Of(game.Host);

        Assert.True(world.Settings.FogEnabled);
        Assert.True(world.Settings.FogStart < world.Settings.FogEnd);
        Assert.NotNull(world.Sun);
        Assert.True(world.Sun!.Direction.Y < -0.3f, "the sun shines down onto the road");
        SceneObject car = game.Find("Backdrop/ParkedCar/CarModel")!;
        Assert.All(new[] { "WheelFL", "WheelFR", "WheelRL", "WheelRR" }, wheel => Assert.NotNull(car.Transform.Find(wheel)));
        Assert.True(world.MeshRenderers.Count > 100, $"only {world.MeshRenderers.Count} parts are drawn");
    }

    [Fact]
    public void The_main_camera_circles_the_parked_car_and_keeps_it_in_the_middle_of_the_picture()
    {
        Camera camera = Camera.Main(game.Host)!;
        Assert.Equal("MainCamera", camera.Name);
        Vector3 car = game.Find("Backdrop/ParkedCar")!.Transform.Position;
        Vector3 start = camera.Transform.Position;

        game.Host.Clock.TimeScale = 0f;
        game.RunFrames(120);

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
        game.RunFrames(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    public void Dispose() => game.Dispose();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static bool Overlap(ViewRect a, ViewRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
