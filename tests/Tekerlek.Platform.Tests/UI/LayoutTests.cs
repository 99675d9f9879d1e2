/*
 * Checks how anchored rectangles follow the window size, how screen points convert to local ones,
 * how scaling acts on a rectangle and its children, and how text breaks into lines. Most tests
 * build the same small scene with Build, change the window size, and compare screen rectangles in
 * pixels with y upwards. Sizes in the scene are canvas units for a 1280 by 720 reference window.
 * Other window sizes multiply them by the canvas scale, so expected numbers are units times that
 * scale.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Each row is the object, the window size, then the expected x, y, width and height. At the
    /// reference size TopRight starts at x = 1280 - 20 - 200 = 1060 and y = 720 - 20 - 50 = 650.
    /// Nested lies 10 units inside a box whose corner is at (440, 210), which gives (450, 220).
    /// </summary>
    public static TheoryData<string, int, int, float, float, float, float> Rectangles => new()
    {
        // At the reference size a canvas unit is a pixel.
        { "TopRight", 1280, 720, 1060, 650, 200, 50 },
        { "Stretch", 1280, 720, 10, 20, 1240, 660 },
        { "Center", 1280, 720, 520, 230, 240, 60 },
        { "Nested", 1280, 720, 450, 220, 50, 50 },

        // Half as big again in both directions: everything scales by 1.5 and keeps its place.
        { "TopRight", 1920, 1080, 1590, 975, 300, 75 },
        { "Stretch", 1920, 1080, 15, 30, 1860, 990 },
        { "Center", 1920, 1080, 780, 345, 360, 90 },
        { "Nested", 1920, 1080, 675, 330, 75, 75 },

        // Twice as wide, as tall: the scale is the geometric mean (√2); corners stay in their corners.
        { "TopRight", 2560, 720, 2560 - (220 * 1.4142135f), 720 - (70 * 1.4142135f), 200 * 1.4142135f, 50 * 1.4142135f },
        { "Stretch", 2560, 720, 10 * 1.4142135f, 20 * 1.4142135f, 2560 - (40 * 1.4142135f), 720 - (60 * 1.4142135f) },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void Rectangles_keep_their_place_at_any_window_size(string path, int width, int height, float x, float y, float w, float h)
    {
        using HeadlessHost game = UiScene.Start(Build);
        // The size changes after the scene is built and no frame runs before the check, so the
        // rectangle has to follow the current window when it is read.
        game.Host.Screen.Width = width;
        game.Host.Screen.Height = height;

        AssertRect(new ViewRect(x, y, w, h), game.Find(path)!.Get<RectTransform>()!.ScreenRect);
    }

    /// <summary>
    /// The scale is the square root of (width / 1280) × (height / 720). For 640 by 720 that is
    /// √(0.5 × 1) ≈ 0.7071.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 720, 1.4142135f)]
    [InlineData(1280, 1440, 1.4142135f)]
    [InlineData(640, 720, 0.70710677f)]
    public void The_canvas_matches_width_and_height_half_and_half(int width, int height, float scale)
    {
        using HeadlessHost game = UiScene.Start(Build);
        game.Host.Screen.Width = width;
        game.Host.Screen.Height = height;

        Assert.Equal(scale, game.Find("Canvas")!.Get<Canvas>()!.ScaleFactor, 0.0001f);
    }

    [Fact]
    public void A_screen_point_converts_to_a_point_from_the_pivot_and_back()
    {
        using HeadlessHost game = UiScene.Start(Build);
        game.Host.Screen.Width = 1920;
        game.Host.Screen.Height = 1080;
        RectTransform center = game.Find("Center")!.Get<RectTransform>()!;

        // At scale 1.5 the panel covers x from 780 to 1140 and y from 345 to 435, so (960, 390) is
        // its centre pivot. The corner lies 180 and 45 pixels from there, which is 120 and 30
        // units.
        Assert.True(center.ScreenPointToLocal(new Vector2(960, 390), out Vector2 atPivot));
        Assert.True(center.ScreenPointToLocal(new Vector2(780, 345), out Vector2 corner));
        Assert.Equal(Vector2.Zero, atPivot);
        Assert.Equal(new Vector2(-120, -30), corner);
        Assert.Equal(new Vector2(-120, -30), new Vector2(center.Rect.X, center.Rect.Y));

        // Position is the pivot's place on the screen. Moving it to the window's centre, where the
        // anchor is, leaves no offset.
        center.Position = new Vector2(960, 540);
        Assert.Equal(new Vector2(0, 0), center.AnchoredPosition);
    }

    [Fact]
    public void A_local_scale_shrinks_the_rectangle_and_its_children_about_its_pivot()
    {
        using HeadlessHost game = UiScene.Start(Build);
        game.Host.Screen.Width = 1920;
        game.Host.Screen.Height = 1080;
        SceneObject box = game.Find("Box")!;
        RectTransform nested = game.Find("Nested")!.Get<RectTransform>()!;

        // A progress bar: the horizontal scale is the progress, from a left pivot.
        RectTransform bar = game.Find("TopRight")!.Get<RectTransform>()!;
        bar.Pivot = new Vector2(0, 1);
        // The pivot moved from the right edge to the left, so the offset grows by the width of
        // 200, from -20 to -220, to keep the panel in the same place.
        bar.AnchoredPosition = new Vector2(-220, -20);
        bar.Transform.LocalScale = new Vector3(0.25f, 0.9f, 1);
        // The top-left pivot stays put: the width shrinks to 300 × 0.25 = 75 to the right, and the
        // bottom edge rises by a tenth of 75.
        AssertRect(new ViewRect(1590, 975 + (75 * 0.1f), 75, 75 * 0.9f), bar.ScreenRect);
        // The local rectangle ignores the scale; only the screen rectangle shrinks.
        Assert.Equal(200f, bar.Rect.Width);

        // A pressed look: 0.9 about the centre keeps the centre and pulls the children in with it.
        box.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        ViewRect boxRect = box.Get<RectTransform>()!.ScreenRect;
        // The box is 600 by 450 pixels at scale 1.5 and 540 by 405 after shrinking, so its edges
        // lie 270 and 202.5 from the centre.
        AssertRect(new ViewRect(960 - 270, 540 - 202.5f, 540, 405), boxRect);
        // The child's inset of 10 units was 15 pixels, and it shrinks along with the parent.
        Assert.Equal(960 - 270 + (15 * 0.9f), nested.ScreenRect.X, 0.01f);
        Assert.Equal(75f * 0.9f, nested.ScreenRect.Width, 0.01f);
        Assert.Equal(1.5f * 0.9f, nested.ScaleFactor, 0.0001f);

        Assert.True(nested.ScreenPointToLocal(nested.ScreenRect.Center, out Vector2 local));
        Assert.True(Vector2.Distance(new Vector2(25, 25), local) < 0.001f); // Its pivot is its bottom-left corner; the scale does not change local units.
        // Setting a screen position under a scaled parent has to undo both the canvas scale and
        // the box's own, or reading it back would give another point.
        nested.Position = new Vector2(900, 500);
        Assert.Equal(900f, nested.Position.X, 0.01f);
        Assert.Equal(500f, nested.Position.Y, 0.01f);

        // A zero scale squeezes the width to nothing, so no local point can be worked out and the
        // conversion must return false.
        box.Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.False(nested.ScreenPointToLocal(new Vector2(960, 540), out _));
    }

    [Fact]
    public void Labels_wrap_at_spaces_and_inside_words_longer_than_a_line()
    {
        // The headless measure makes every character 0.55 × 20 = 11 pixels wide: ten fit in 110 pixels.
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            ui.Label(canvas, "Words", "aaaa bbbb cccc", 20, Placement.At(Anchor.BottomLeft, 0, 0, 110, 200), TextAnchor.UpperLeft);
            ui.Label(canvas, "Long", "abcdefghijklmnop", 20, Placement.At(Anchor.BottomLeft, 0, 0, 110, 200), TextAnchor.UpperRight);
            ui.Label(canvas, "Lines", "one\ntwo", 20, Placement.At(Anchor.BottomLeft, 0, 0, 110, 200), TextAnchor.MiddleCenter);
        });

        IReadOnlyList<TextLine> words = game.Find("Words")!.Get<Text>()!.Lines;
        IReadOnlyList<TextLine> longWord = game.Find("Long")!.Get<Text>()!.Lines;
        IReadOnlyList<TextLine> lines = game.Find("Lines")!.Get<Text>()!.Lines;

        // "aaaa bbbb" has nine characters and takes 99 pixels; the next word would pass 110. The
        // space at the break belongs to neither line.
        Assert.Equal(["aaaa bbbb", "cccc"], words.Select(l => l.Text));
        // Tops are measured upwards from the bottom of the 200 high box, and a line is 24 high,
        // 1.2 times the font size.
        Assert.Equal([200f, 176f], words.Select(l => l.Top));
        Assert.Equal(["abcdefghij", "klmnop"], longWord.Select(l => l.Text));
        // The six characters left over are 66 wide and are pushed against the right edge.
        Assert.Equal(110f - 66f, longWord[1].X, 0.001f);
        Assert.Equal(["one", "two"], lines.Select(l => l.Text));
        // Two lines are 48 high together, so centring puts the top of the first 24 above the
        // middle at 100.
        Assert.Equal(100f + 24f, lines[0].Top, 0.001f);
        Assert.Equal((110f - 33f) / 2f, lines[0].X, 0.001f);
    }

    /// <summary>
    /// Compares each side with a tolerance of a hundredth of a pixel, because scales such as √2 are
    /// not exact in floats.
    /// </summary>
    private static void AssertRect(ViewRect expected, ViewRect actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }

    private static void Build(UiBuilder ui, Canvas canvas)
    {
        ui.Panel(canvas, "TopRight", Placement.At(Anchor.TopRight, -20, -20, 200, 50));
        // The insets are left, bottom, right and top: at the reference size they leave 1280 - 10 -
        // 30 = 1240 by 720 - 20 - 40 = 660.
        ui.Panel(canvas, "Stretch", Placement.Inset(10, 20, 30, 40));
        ui.Panel(canvas, "Center", Placement.At(Anchor.Center, 0, -100, 240, 60));
        // Nested is a child of this box, so it shows whether place and scale pass down from a
        // parent.
        Image box = ui.Panel(canvas, "Box", Placement.At(Anchor.Center, 0, 0, 400, 300));
        ui.Panel(box, "Nested", Placement.At(Anchor.BottomLeft, 10, 10, 50, 50));
    }
}
