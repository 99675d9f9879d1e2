/*
 * Checks the title screen: its tiles and their groups, the quit question, the development view,
 * the backdrop with its circling camera, and that idle frames allocate nothing. Most tests use the
 * shared game field, which the constructor starts and runs for one frame. Tests that need another
 * time scale, window size or list of scenes, or a menu not yet left, start a separate host.
 * MenuScene stands in for scenes added to the build list, so the layout can be tried with more
 * tiles than the list has.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class MainMenuSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this game is fresh every time
    /// and a test may leave the menu or quit without harming the next.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(BuildList.StartScene);

    public MainMenuSceneTests() => game.RunFrames(1);

    [Fact]
    public void The_game_opens_on_the_title_screen_at_build_index_0()
    {
        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
        Assert.Equal(0, game.Host.Scenes.Active.BuildIndex);
        Assert.Equal("Tekerlek", game.Text("TitleLabel"));
    }

    [Fact]
    public void The_title_screen_frames_its_view_at_1_6_over_the_whole_window_runs_after_a_paused_scene_and_asks_before_the_back_key_quits()
    {
        using HeadlessGame paused = HeadlessGame.Start(BuildList.StartScene);
        // Set before the first frame is run, as if a paused scene had just led here; the menu must
        // bring the scale back to 1 by itself.
        paused.Host.Clock.TimeScale = 0f;
        paused.RunFrames(2);

        Assert.Equal(1.6f, Camera.Main(paused.Host)!.Aspect);
        Assert.False(Camera.Main(paused.Host)!.Letterboxed);
        Assert.Equal(1f, paused.Host.Clock.TimeScale);
        Assert.Equal(ScreenSettings.NeverSleep, paused.Host.Screen.SleepTimeout);
        Assert.False(paused.Host.QuitRequested);

        // Escape asks; Escape again, or No, answers no.
        paused.Key(Key.Escape);
        Assert.True(paused.IsShown("QuitPanel"));
        // The same key opens the question and closes it, so each round below needs a fresh Escape
        // to open it again.
        paused.Key(Key.Escape);
        Assert.False(paused.IsShown("QuitPanel"));
        paused.Key(Key.Escape);
        paused.Click("QuitNoButton");
        Assert.False(paused.IsShown("QuitPanel"));
        Assert.False(paused.Host.QuitRequested);

        paused.Key(Key.Escape);
        paused.Click("QuitYesButton");
        Assert.True(paused.Host.QuitRequested);
    }

    [Fact]
    public void The_places_a_player_goes_are_tiles_in_groups_and_test_scenes_are_not_among_them()
    {
        // The full path pins the column as well as the tile, so a scene moved to another group
        // fails here.
        Assert.Equal("Career", game.Text("Canvas/MenuPanel/CareerColumn/SceneButton_Career/Label"));
        Assert.True(game.IsShown("Canvas/MenuPanel/CareerColumn/SceneButton_Office"));
        Assert.True(game.IsShown("Canvas/MenuPanel/CarColumn/SceneButton_Garage"));
        Assert.True(game.IsShown("Canvas/MenuPanel/CarColumn/SceneButton_Store"));
        Assert.True(game.IsShown("Canvas/MenuPanel/MoreColumn/SceneButton_Assistant"));
        Assert.True(game.IsShown("Canvas/MenuPanel/CareerColumn/SceneButton_Career/Icon"));
        Assert.True(game.IsShown("Canvas/MenuPanel/DrivingColumn/SceneButton_City"));
        Assert.True(game.IsShown("Canvas/MenuPanel/DrivingColumn/SceneButton_Depot"));
        Assert.True(game.IsShown("Canvas/MenuPanel/DrivingColumn/SceneButton_Village"));
        Assert.Null(game.Find("SceneButton_MainMenu"));
        Assert.All(new[] { "Sandbox", "Testbed", "PaintShop" }, name => Assert.False(game.IsShown("SceneButton_" + name), name));
        Assert.True(game.IsShown("MiniGamesButton"));

        game.Click("SceneButton_Career");
        game.RunFrames(1);
        // The shared game has now left the menu, which is why the quit button is tried in a second
        // one.
        Assert.Equal("Career", game.Host.Scenes.Active.Name);

        using HeadlessGame other = HeadlessGame.Start(BuildList.StartScene);
        other.RunFrames(1);
        other.Click("QuitButton");
        Assert.False(other.Host.IsRunning);
    }

    [Fact]
    public void The_development_view_lists_the_scenes_a_player_is_not_shown_and_F3_turns_it_on_and_off_headless_too()
    {
        Assert.False(game.IsShown("DevelopmentPanel"));

        game.Key(Key.F3);
        game.RunFrames(1);
        Assert.True(game.Host.DevelopmentView);
        Assert.True(game.IsShown("DevelopmentCanvas/DevelopmentPanel/SceneButton_Sandbox"));
        Assert.True(game.IsShown("DevelopmentCanvas/DevelopmentPanel/SceneButton_Testbed"));
        Assert.True(game.IsShown("DevelopmentCanvas/DevelopmentPanel/SceneButton_PaintShop"));
        // Career has a tile on the player's menu, so the development panel must not list it a
        // second time.
        Assert.Null(game.Find("DevelopmentCanvas/DevelopmentPanel/SceneButton_Career"));

        game.Click("SceneButton_Testbed");
        game.RunFrames(1);
        Assert.Equal("Testbed", game.Host.Scenes.Active.Name);

        // Pressed in Testbed and not in the menu, which shows that the switch also works in other
        // scenes.
        game.Key(Key.F3);
        game.RunFrames(1);
        Assert.False(game.Host.DevelopmentView);
    }

    /// <summary>
    /// The sizes cover a 4:3, a 16:9 and a very wide window, since narrow and wide shapes squeeze
    /// the columns in different ways.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Scenes_added_later_get_tiles_that_fit_the_window_and_stay_clear_of_the_player_panels(int width, int height)
    {
        SceneRegistry scenes = BuildList.Create();
        // Besides plain additions, the list holds the odd cases: Workshop names an unknown group
        // and icon and must land in MoreColumn, Lab has no menu entry and must get no tile, and
        // Warehouse has an order that must put it last in its column.
        MenuScene[] later =
        [
            new("City", new(MenuGroups.Driving, "Şehir", MenuIcons.City)),
            new("Exam", new(MenuGroups.Driving, "Sınav", MenuIcons.Exam)),
            new("Warehouse", new(MenuGroups.Career, "Ambar", MenuIcons.Depot, Order: 2)),
            new("Parking", new(MenuGroups.MiniGames, "Park Et", MenuIcons.MiniGame)),
            new("Race", new(MenuGroups.MiniGames, "Yarış", MenuIcons.MiniGame)),
            new("Workshop", new("SomeNewGroup", "Atölye", "no such icon")),
            new("Lab", null),
        ];
        // Names the build list already has are skipped, so its own scene is used and no name is
        // added twice.
        foreach (MenuScene scene in later.Where(s => scenes.IndexOf(s.Name) < 0))
        {
            scenes.Add(scene);
        }

        // Built directly on HeadlessHost because the test needs its own registry. The window size
        // is set before the first frame, so the layout checked is made for that size.
        using var menu = new HeadlessHost(scenes, BuildList.StartScene);
        menu.Host.Screen.Width = width;
        menu.Host.Screen.Height = height;
        menu.RunFrames(1);

        Assert.True(menu.IsShown("Canvas/MenuPanel/DrivingColumn/SceneButton_City"));
        Assert.True(menu.IsShown("Canvas/MenuPanel/DrivingColumn/SceneButton_Exam"));
        Assert.True(menu.IsShown("Canvas/MenuPanel/MoreColumn/SceneButton_Workshop"));
        Assert.False(menu.IsShown("SceneButton_Lab"));
        Assert.False(menu.IsShown("SceneButton_Parking"));
        // Takes the order from the children of the column and drops those that are not scene
        // tiles.
        string[] careerOrder = [.. menu.Find("Canvas/MenuPanel/CareerColumn")!.Transform.Children.Select(c => c.Object.Name).Where(n => n.StartsWith("SceneButton_", StringComparison.Ordinal))];
        Assert.Equal(["SceneButton_Career", "SceneButton_Office", "SceneButton_Warehouse"], careerOrder);

        var rects = new List<(string Name, ViewRect Rect)>();
        foreach (string tile in new[] { "SceneButton_Career", "SceneButton_Office", "SceneButton_Warehouse", "SceneButton_Depot", "SceneButton_City", "SceneButton_Exam", "SceneButton_Garage", "SceneButton_Store", "SceneButton_Assistant", "SceneButton_Workshop", "MiniGamesButton", "SettingsTile", "QuitButton" })
        {
            rects.Add((tile, menu.Find(tile)!.Get<RectTransform>()!.ScreenRect));
        }

        rects.Add(("title", menu.Find("TitleLabel")!.Get<RectTransform>()!.ScreenRect));
        ViewRect corner = menu.Find("PlayerCorner")!.Get<RectTransform>()!.ScreenRect;
        // Turns design units into window pixels: at a scale of 0.5, the 340 units kept free on the
        // left are 170 pixels. The title is left out of that check because it stands in that
        // column.
        float scale = menu.Find("QuitButton")!.Get<RectTransform>()!.ScaleFactor;
        for (int i = 0; i < rects.Count; i++)
        {
            (string name, ViewRect r) = rects[i];
            Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= width && r.Y + r.Height <= height, $"{name} at {r} is cut off");
            Assert.False(Overlap(r, corner), $"{name} at {r} is under the player's corner {corner}");
            if (name != "title")
            {
                Assert.True(r.X >= 340f * scale, $"{name} at {r} is in the left column");
            }

            // Looks back at the earlier entries alone, so each pair is compared once and no tile
            // is compared with itself.
            for (int j = 0; j < i; j++)
            {
                Assert.False(Overlap(r, rects[j].Rect), $"{rects[j].Name} and {name} overlap: {rects[j].Rect} and {r}");
            }
        }

        menu.Click("MiniGamesButton");
        menu.RunFrames(1);
        Assert.True(menu.IsShown("MiniGamesCanvas/MiniGamesPage/MiniGamesPanel/MiniGamesGrid/SceneButton_Race"));
        // The page lies over the menu, so it is checked against the window's edges and not against
        // the tiles below it.
        ViewRect page = menu.Find("MiniGamesPanel")!.Get<RectTransform>()!.ScreenRect;
        Assert.True(page.X >= 0f && page.X + page.Width <= width && page.Y >= 0f && page.Y + page.Height <= height, $"the page at {page} is cut off");
        menu.Click("MiniGamesCloseButton");
        menu.RunFrames(1);
        Assert.False(menu.IsShown("MiniGamesPage"));

        // The exam is built in steps behind the loading screen.
        menu.Click("SceneButton_Exam");
        for (int i = 0; i < 60 && menu.Host.Scenes.Active.Name != "Exam"; i++)
        {
            menu.RunFrames(1);
        }

        Assert.Equal("Exam", menu.Host.Scenes.Active.Name);
    }

    [Fact]
    public void The_backdrop_has_a_sky_fog_a_sun_and_a_parked_car_on_its_wheels()
    {
        RenderWorld world = RenderWorld.Of(game.Host);

        Assert.True(world.Settings.FogEnabled);
        Assert.True(world.Settings.FogStart < world.Settings.FogEnd);
        Assert.NotNull(world.Sun);
        // A negative Y points down; for a unit vector, -0.3 is a sun about 17 degrees above the
        // horizon.
        Assert.True(world.Sun!.Direction.Y < -0.3f, "the sun shines down onto the road");
        SceneObject car = game.Find("Backdrop/ParkedCar/CarModel")!;
        Assert.All(new[] { "WheelFL", "WheelFR", "WheelRL", "WheelRR" }, wheel => Assert.NotNull(car.Transform.Find(wheel)));
        // Drawn parts are spread over two lists, the separate mesh renderers and the static ones,
        // so both are counted.
        int parts = world.MeshRenderers.Count + world.Static.Renderers.Count;
        Assert.True(parts > 100, $"only {parts} parts are drawn");
    }

    [Fact]
    public void The_main_camera_circles_the_parked_car_and_keeps_it_between_the_title_and_the_tiles()
    {
        Camera camera = Camera.Main(game.Host)!;
        Assert.Equal("MainCamera", camera.Name);
        Vector3 car = game.Find("Backdrop/ParkedCar")!.Transform.Position;
        Vector3 start = camera.Transform.Position;

        // With the time scale at 0 the camera can turn just by a clock that ignores it. It is set
        // after the constructor's first frame, since the menu resets the scale when it opens.
        game.Host.Clock.TimeScale = 0f;
        game.RunFrames(120);

        Vector3 later = camera.Transform.Position;
        Assert.True(Vector3.Distance(start, later) > 0.5f, "the camera keeps turning while the game is paused");
        // Equal distances on the ground, to two decimals, show that the camera went round the car
        // and did not drift towards it or away.
        Assert.Equal(Flat(start - car).Length(), Flat(later - car).Length(), 2);
        Vector3 onScreen = camera.WorldToScreenPoint(car + new Vector3(0f, 0.6f, 0f));
        ViewRect tiles = game.Find("Canvas/MenuPanel")!.Get<RectTransform>()!.ScreenRect;
        ViewRect tagline = game.Find("Tagline")!.Get<RectTransform>()!.ScreenRect;
        Assert.InRange(onScreen.X, 600f, 680f);
        // Screen Y grows upwards here, so the lower bound is the top edge of the tiles and the
        // upper bound the bottom edge of the tagline.
        Assert.InRange(onScreen.Y, tiles.Y + tiles.Height, tagline.Y);
    }

    [Fact]
    public void A_warm_menu_frame_allocates_nothing()
    {
        // The first frames may fill caches and grow buffers. They are run beforehand, so the exact
        // 0 below speaks for steady frames.
        game.RunFrames(300);

        long allocated = SteadyAllocation.Least(() => game.RunFrames(120));

        Assert.Equal(0, allocated);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drops the height, so that distances are measured on the ground plane.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one spanning 0
    /// to 100 and one starting at 100 are clear of each other.
    /// </summary>
    private static bool Overlap(ViewRect a, ViewRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// A scene with a name, an optional menu entry and nothing in it. The menu needs no more to lay
    /// out a tile, and a null entry is the case of a scene without one.
    /// </summary>
    private sealed class MenuScene(string name, SceneMenuEntry? entry) : SceneDefinition
    {
        public override string Name => name;

        public override SceneMenuEntry? Menu => entry;

        public override void Build(Scene scene)
        {
        }
    }
}
