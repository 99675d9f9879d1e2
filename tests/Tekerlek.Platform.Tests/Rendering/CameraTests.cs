/*
 * Checks how a camera maps world points to screen pixels and back, which camera counts as the main
 * one, in what order cameras draw and which layers a camera sees. Each test builds a scene in the
 * callback given to TestScenes.Running, with cameras made by AddCamera, then looks the camera up
 * by its object's name in the running game. Its answers are compared with values worked out by
 * hand from the field of view and the picture size. Screen points carry the distance ahead of the
 * camera in Z, which is what lets ScreenToWorldPoint undo WorldToScreenPoint.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Base allowance for AssertNear, which widens it for expected vectors longer than 100. The
    /// fixed-aspect range checks use it unscaled, as pixels.
    /// </summary>
    private const float Tolerance = 0.01f;

    // Half the visible width at 10 units in front of a 60-degree camera on a 1280 × 720 screen.
    private static readonly float HalfWidthAt10 = 10f * MathF.Tan(MathF.PI / 6f) * (1280f / 720f);

    /// <summary>
    /// Tan 30° is about 0.577, so this is about 5.77 units. The vertical half-extent does not
    /// depend on the aspect, so tests with a fixed aspect reuse it and multiply by 1.6 for the
    /// width.
    /// </summary>
    private static readonly float HalfHeightAt10 = 10f * MathF.Tan(MathF.PI / 6f);

    /// <summary>
    /// A point HalfWidthAt10 to the right lies on the picture's right edge, hence x = 1280, and
    /// half of that offset to the left gives 640 − 320 = 320. The 90-degree rows fail if a rotation
    /// has the wrong sign, since the point would land on the opposite edge or behind the camera.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> ScreenPoints => new()
    {
        // Camera turn (Euler degrees), world point, expected screen point (pixels from bottom-left, distance).
        { Vector3.Zero, new Vector3(0f, 0f, 10f), new Vector3(640f, 360f, 10f) },
        { Vector3.Zero, new Vector3(HalfWidthAt10, 0f, 10f), new Vector3(1280f, 360f, 10f) },
        { Vector3.Zero, new Vector3(0f, HalfHeightAt10, 10f), new Vector3(640f, 720f, 10f) },
        { Vector3.Zero, new Vector3(-HalfWidthAt10 / 2f, -HalfHeightAt10 / 2f, 10f), new Vector3(320f, 180f, 10f) },

        // Turned 90 degrees about +y it looks along +x, and +z turns towards +x, so its right hand is −z.
        { new Vector3(0f, 90f, 0f), new Vector3(10f, 0f, 0f), new Vector3(640f, 360f, 10f) },
        { new Vector3(0f, 90f, 0f), new Vector3(10f, 0f, -HalfWidthAt10), new Vector3(1280f, 360f, 10f) },

        // Tipped 90 degrees about +x it looks straight down; its top edge points along +z.
        { new Vector3(90f, 0f, 0f), new Vector3(0f, -10f, 0f), new Vector3(640f, 360f, 10f) },
        { new Vector3(90f, 0f, 0f), new Vector3(0f, -10f, HalfHeightAt10), new Vector3(640f, 720f, 10f) },

        // Behind the camera the distance is negative.
        { Vector3.Zero, new Vector3(0f, 0f, -5f), new Vector3(640f, 360f, -5f) },
    };

    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void A_world_point_lands_where_the_left_handed_frame_puts_it(Vector3 turn, Vector3 world, Vector3 expected)
    {
        using HeadlessHost game = TestScenes.Running(scene => AddCamera(scene, "Cam", turn));
        Camera camera = game.Object("Cam").Get<Camera>()!;

        AssertNear(expected, camera.WorldToScreenPoint(world));
    }

    [Fact]
    public void A_fixed_aspect_is_letterboxed_and_points_map_into_the_narrowed_picture()
    {
        using HeadlessHost game = TestScenes.Running(scene => AddCamera(scene, "Cam", Vector3.Zero).AspectOverride = 1.6f);
        Camera camera = game.Object("Cam").Get<Camera>()!;

        // 1.6 on a 1280 × 720 screen leaves a picture 1152 wide with 64-pixel bars on each side.
        Assert.Equal(new ViewRect(64f, 0f, 1152f, 720f), camera.DrawRect);
        // About 9.24 units, the right edge of the narrowed picture: the 64-pixel bar plus 1152
        // pixels gives x = 1216, not 1280.
        float halfWidth = 10f * MathF.Tan(MathF.PI / 6f) * 1.6f;
        AssertNear(new Vector3(1216f, 360f, 10f), camera.WorldToScreenPoint(new Vector3(halfWidth, 0f, 10f)));
        Assert.Equal(1.6f, camera.Aspect);
    }

    /// <summary>
    /// The sizes cover a window wider than 1.6 (1280 × 720 and 2560 × 1080), one narrower (800 ×
    /// 600, about 1.33) and one exactly 1.6 (1152 × 720).
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(1152, 720)]
    public void A_fixed_aspect_that_fills_its_viewport_keeps_its_frame_whole_and_shows_more_around_it(int width, int height)
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Camera fills = AddCamera(scene, "Cam", Vector3.Zero);
            fills.AspectOverride = 1.6f;
            fills.FillsViewport = true;
        });
        // The screen is resized while the scene is already running, so the camera must answer from
        // the current size and not from one kept since the start.
        game.Host.Screen.Width = width;
        game.Host.Screen.Height = height;
        Camera camera = game.Object("Cam").Get<Camera>()!;

        Assert.False(camera.Letterboxed);
        Assert.Equal(new ViewRect(0f, 0f, width, height), camera.DrawRect);
        Assert.Equal(1.6f, camera.Aspect);

        // The 1.6 frame's corners, as a letterboxed camera of the same field of view shows them at 10 units,
        // land inside the picture, and on its edges along the window's narrower side.
        Vector3 corner = camera.WorldToScreenPoint(new Vector3(HalfHeightAt10 * 1.6f, HalfHeightAt10, 10f));
        // The lower bounds keep the corner more than a pixel beyond the centre, so a frame
        // collapsed to the middle fails too.
        Assert.InRange(corner.X, (width / 2f) + 1f, width + Tolerance);
        Assert.InRange(corner.Y, (height / 2f) + 1f, height + Tolerance);
        // On 800 × 600 the width limits the frame: 9.24 units fill 400 pixels, so the corner is at
        // x = 800 and y = 550. On 1280 × 720 the height limits it, and the corner is at x = 1216
        // and y = 720. The last argument of the check below allows a difference of one pixel.
        bool narrower = width / (float)height < 1.6f;
        Assert.Equal(narrower ? width : height, narrower ? corner.X : corner.Y, 1f);

        // Picking through a point still finds it.
        Vector3 target = new(2f, -1f, 12f);
        AssertNear(target, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(target)));
    }

    [Fact]
    public void A_viewport_and_an_orthographic_view_scale_into_their_part_of_the_screen()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Camera camera = AddCamera(scene, "Cam", Vector3.Zero);
            // The viewport is given in fractions of the screen, so this one starts at pixel 640
            // and has its centre at x = 960.
            camera.Viewport = new ViewRect(0.5f, 0f, 0.5f, 1f);
            camera.Orthographic = true;
            // The size is half the visible height: 10 units over 720 pixels make 72 pixels a unit,
            // so 5 units up is 360 pixels above the centre.
            camera.OrthographicSize = 5f;
        });
        Camera camera = game.Object("Cam").Get<Camera>()!;

        // The right half of the screen, 640 × 720, shows 5 units up and 5 × 640/720 units to the right.
        AssertNear(new Vector3(960f, 720f, 3f), camera.WorldToScreenPoint(new Vector3(0f, 5f, 3f)));
        AssertNear(new Vector3(1280f, 360f, 3f), camera.WorldToScreenPoint(new Vector3(5f * 640f / 720f, 0f, 3f)));
        // Orthographic rays run parallel, so even a pixel far from the centre gives the camera's
        // own forward direction.
        Assert.Equal(Vector3.UnitZ, camera.ScreenPointToRay(new Vector2(700f, 100f)).Direction);
    }

    public static TheoryData<Vector3, float, bool> Cameras => new()
    {
        // Turn, fixed aspect, orthographic.
        { Vector3.Zero, 0f, false },
        { new Vector3(20f, 135f, 0f), 0f, false },
        { new Vector3(-10f, 300f, 15f), 1.6f, false },
        { new Vector3(35f, 45f, 0f), 0f, true },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void The_ray_through_a_point_s_screen_position_passes_through_the_point(Vector3 turn, float aspect, bool orthographic)
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Camera camera = AddCamera(scene, "Cam", turn);
            // Away from the origin, a conversion that leaves out the camera's position fails.
            camera.Transform.Position = new Vector3(3f, 2f, -4f);
            camera.AspectOverride = aspect;
            camera.Orthographic = orthographic;
        });
        Camera camera = game.Object("Cam").Get<Camera>()!;
        // Built from the camera's own axes, so the point is 12 units in front whatever the turn.
        Vector3 target = camera.Transform.Position + (camera.Transform.Forward * 12f) + (camera.Transform.Right * 2f) - (camera.Transform.Up * 1.5f);

        Vector3 screen = camera.WorldToScreenPoint(target);
        Ray ray = camera.ScreenPointToRay(screen);

        Vector3 toTarget = target - ray.Origin;
        // Taking away the part of toTarget that runs along the ray leaves the sideways miss. This
        // holds only for a direction of length one.
        Vector3 offRay = toTarget - (Vector3.Dot(toTarget, ray.Direction) * ray.Direction);
        Assert.True(offRay.Length() < 1e-3f, $"The ray misses the point by {offRay.Length()}.");
        // The miss alone would also be near zero for a point on the line behind the origin, so the
        // sign is checked as well.
        Assert.True(Vector3.Dot(toTarget, ray.Direction) > 0f, "The point lies behind the ray's origin.");
        AssertNear(target, camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_main_else_the_first_enabled()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AddCamera(scene, "First", Vector3.Zero);
            // The tagged camera is made second, so the tag has to win over the order of creation.
            AddCamera(scene, "Tagged", Vector3.Zero).Object.Tag = RenderWorld.MainCameraTag;
        });
        Camera first = game.Object("First").Get<Camera>()!;
        Camera tagged = game.Object("Tagged").Get<Camera>()!;

        Assert.Same(tagged, Camera.Main(game.Host));

        // The two cameras are switched off in different ways, first the component and then the
        // whole object, and either must rule a camera out. With both out the answer is null.
        tagged.IsEnabled = false;
        Assert.Same(first, Camera.Main(game.Host));

        first.Object.SetActive(false);
        Assert.Null(Camera.Main(game.Host));
    }

    [Fact]
    public void Cameras_draw_from_the_lowest_depth_up_and_equal_depths_keep_their_order()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            // Created out of depth order, with WorldA and WorldB sharing depth 0. A sort that is
            // not stable could swap those two.
            AddCamera(scene, "Overlay", Vector3.Zero).Depth = 5f;
            AddCamera(scene, "WorldA", Vector3.Zero).Depth = 0f;
            AddCamera(scene, "Back", Vector3.Zero).Depth = -1f;
            AddCamera(scene, "WorldB", Vector3.Zero).Depth = 0f;
        });

        RenderList<Camera> order = RenderWorld.Of(game.Host).CamerasInDrawOrder();

        Assert.Equal(["Back", "WorldA", "WorldB", "Overlay"], Names(order));
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_the_texture_not_the_screen()
    {
        using HeadlessHost game = TestScenes.Running(scene => AddCamera(scene, "Cam", Vector3.Zero).TargetTexture = new Texture(256, 128) { IsRenderTarget = true });
        Camera camera = game.Object("Cam").Get<Camera>()!;

        // The centre then lies at (128, 64); a camera still measuring the 1280 × 720 screen would
        // give (640, 360).
        Assert.Equal(new ViewRect(0f, 0f, 256f, 128f), camera.PixelRect);
        AssertNear(new Vector3(128f, 64f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f)));
    }

    [Fact]
    public void A_camera_sees_only_the_layers_of_its_mask()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AddCamera(scene, "Cam", Vector3.Zero);
            scene.Create("Road");
            scene.Create("Icon").Layer = 8;
        });
        Camera camera = game.Object("Cam").Get<Camera>()!;
        // With its mask untouched the camera sees both objects, so the later refusal of Road comes
        // from the mask alone.
        Assert.True(camera.Sees(game.Object("Road")) && camera.Sees(game.Object("Icon")));

        // Bit n of the mask stands for layer n, so only layer 8 stays visible. Road was left on
        // its starting layer and drops out.
        camera.CullingMask = 1 << 8;

        Assert.False(camera.Sees(game.Object("Road")));
        Assert.True(camera.Sees(game.Object("Icon")));
    }

    /// <summary>
    /// Called while a scene is being built. The turn is in Euler degrees, and the camera is
    /// returned so that the caller can set the rest before the scene runs.
    /// </summary>
    private static Camera AddCamera(Scene scene, string name, Vector3 turn)
    {
        SceneObject obj = scene.Create(name);
        obj.Transform.Rotation = Rotations.Euler(turn);
        return obj.Add<Camera>();
    }

    private static List<string> Names(RenderList<Camera> cameras)
    {
        var names = new List<string>();
        foreach (Camera c in cameras)
        {
            names.Add(c.Name);
        }

        return names;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Float error grows with size: (1280, 360, 10) is about 1330 long and gets 0.13, while
        // anything up to 100 keeps 0.01. System.Math is written in full because plain Math would
        // mean the Tekerlek.Platform.Math namespace here.
        float tolerance = Tolerance * System.Math.Max(1f, expected.Length() / 100f);
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");
    }
}
