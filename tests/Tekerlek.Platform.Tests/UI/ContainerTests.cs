using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Tekerlek.TestSupport;

namespace Tekerlek.Platform.Tests.UI;

/// <summary>
/// Containers at the 1280 × 720 reference size, where a canvas unit is a pixel. The headless measure makes a
/// character 0.55 of the font size wide and a line 1.2 of it tall: at 20 a character is 11 wide, a line 24 tall.
/// Screen rectangles have y upwards.
/// </summary>
public sealed class ContainerTests
{
    [Fact]
    public void A_column_at_an_anchor_fits_its_measured_children_and_a_wrapping_text_grows_to_its_lines()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            StackLayout menu = ui.Column(canvas, "Menu", spacing: 10, padding: 16, place: Placement.At(Anchor.TopLeft, 20, -20, 0, 0));
            ui.Label(menu, "Title", "abcdefghij", 20);
            ui.Panel(menu, "Box", Placement.Sized(200, 40));
            StackLayout notes = ui.Column(canvas, "Notes", padding: 16, place: Placement.At(Anchor.TopRight, 0, 0, 232, 0));
            ui.Label(notes, "Note", "aaaa bbbb cccc dddd eeee", 20);
        });

        // As wide as the widest child (the fixed box) and the padding; the title stretches over that width.
        Assert.Equal(new ViewRect(20, 700 - 106, 232, 106), Screen(game, "Menu"));
        Assert.Equal(new ViewRect(36, 660, 200, 24), Screen(game, "Menu/Title"));
        Assert.Equal(new ViewRect(36, 610, 200, 40), Screen(game, "Menu/Box"));

        // "aaaa bbbb cccc dddd" is 209 of the 200: two lines, and the column as tall as they are.
        Assert.Equal(new ViewRect(1280 - 232 + 16, 720 - 16 - 48, 200, 48), Screen(game, "Notes/Note"));
        Assert.Equal(80f, Screen(game, "Notes").Height, 0.01f);
        Assert.Equal(["aaaa bbbb cccc", "dddd eeee"], game.Find("Canvas/Notes/Note")!.Get<Text>()!.Lines.Select(l => l.Text));
    }

    public static TheoryData<LayoutAlign, float[], float[], float[]> Rows => new()
    {
        // 500 wide, 10 apart: the fixed one keeps 100, the growing ones share the 380 left one to three.
        { LayoutAlign.Start, [100, 0, 0], [0, 1, 3], [100, 95, 285] },

        // Nothing grows: the children keep their sizes and sit by the alignment.
        { LayoutAlign.Center, [100, 100, 100], [0, 0, 0], [100, 100, 100] },

        // A stretched row grows everything not fixed alike.
        { LayoutAlign.Stretch, [100, 0, 0], [0, 0, 0], [100, 190, 190] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_gives_fixed_children_their_size_and_shares_the_spare_room_by_weight(LayoutAlign align, float[] sizes, float[] shares, float[] widths)
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            StackLayout row = ui.Row(canvas, "Row", spacing: 10, place: Placement.At(Anchor.BottomLeft, 0, 0, 500, 60), horizontal: align);
            for (int i = 0; i < sizes.Length; i++)
            {
                ui.Panel(row, "Cell" + i, sizes[i] > 0 ? Placement.Sized(sizes[i], 0) : shares[i] > 0 ? Placement.Grow(shares[i]) : default);
            }
        });

        float used = widths.Sum() + 20;
        float left = align == LayoutAlign.Center ? (500 - used) / 2 : 0;
        for (int i = 0; i < widths.Length; i++)
        {
            Assert.Equal(new ViewRect(left, 0, widths[i], 60), Screen(game, "Row/Cell" + i));
            left += widths[i] + 10;
        }
    }

    [Fact]
    public void A_row_too_short_for_its_labels_squeezes_them_and_they_shrink_to_fit_instead_of_spilling()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            StackLayout row = ui.Row(canvas, "Row", spacing: 10, place: Placement.At(Anchor.BottomLeft, 0, 0, 230, 30));
            ui.Label(row, "Left", "abcdefghijklmnopqrst", 20); // 220 wide at 20
            ui.Label(row, "Right", "abcdefghijklmnopqrst", 20);
        });

        Text left = game.Find("Canvas/Row/Left")!.Get<Text>()!;
        Assert.Equal(110f, Screen(game, "Row/Left").Width, 0.01f);
        Assert.Equal(120f, Screen(game, "Row/Right").X, 0.01f);
        Assert.True(left.PixelSize < 20f);
        Assert.All(left.Lines, line => Assert.True(line.Width <= 110f));
    }

    [Fact]
    public void A_grid_places_its_cells_row_by_row_as_a_centred_block_and_a_flow_wraps_at_its_width()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            GridLayout grid = ui.Grid(canvas, "Grid", columns: 3, cell: new Vector2(100, 50), spacing: 10, place: Placement.At(Anchor.BottomLeft, 0, 0, 400, 300));
            FlowLayout flow = ui.Flow(canvas, "Flow", spacing: 10, place: Placement.At(Anchor.TopLeft, 0, 0, 250, 0));
            for (int i = 0; i < 5; i++)
            {
                ui.Panel(grid, "Cell" + i);
                ui.Panel(flow, "Chip" + i, Placement.Sized(100, 20 + (10 * (i % 2))));
            }
        });

        // The block is 320 × 110: 40 in from the sides, 95 down from the top of 300.
        Assert.Equal(new ViewRect(40, 300 - 95 - 50, 100, 50), Screen(game, "Grid/Cell0"));
        Assert.Equal(new ViewRect(260, 300 - 95 - 50, 100, 50), Screen(game, "Grid/Cell2"));
        Assert.Equal(new ViewRect(150, 300 - 155 - 50, 100, 50), Screen(game, "Grid/Cell4"));

        // Two chips to a line; a line is as tall as its tallest chip, a short chip sits in its middle.
        Assert.Equal(new ViewRect(0, 720 - 25, 100, 20), Screen(game, "Flow/Chip0"));
        Assert.Equal(new ViewRect(110, 720 - 30, 100, 30), Screen(game, "Flow/Chip1"));
        Assert.Equal(new ViewRect(0, 720 - 65, 100, 20), Screen(game, "Flow/Chip2"));
        Assert.Equal(new ViewRect(0, 720 - 100, 100, 20), Screen(game, "Flow/Chip4"));
        Assert.Equal(100f, Screen(game, "Flow").Height, 0.01f);
    }

    public static TheoryData<string, bool, float, bool, string> Fits => new()
    {
        // 220 wide at 20: at 16 it is 176 and fits the 180, so it is drawn at 16, whole.
        { "abcdefghijklmnopqrst", false, 16, false, "abcdefghijklmnopqrst" },

        // Even at the floor of 15 (three quarters of 20) it is 330 wide: cut with an ellipsis to the 180.
        { "abcdefghijklmnopqrstabcdefghijklmnopqrst", false, 15, true, "abcdefghijklmnopqrst…" },

        // Two lines at 20 need 44 of the 30; at 15 still two (33): one line fits, and it ends with the ellipsis.
        { "aaaa bbbb cccc dddd eeee ffff gggg", true, 15, true, "aaaa bbbb cccc dddd…" },

        // Fits as it is: nothing changes.
        { "short", true, 20, false, "short" },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_text_too_big_shrinks_to_its_floor_and_then_ends_with_an_ellipsis(string content, bool wrap, float size, bool cut, string firstLine)
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
            ui.Label(canvas, "Label", content, 20, Placement.At(Anchor.BottomLeft, 0, 0, 180, 30)).Wrap = wrap);
        Text label = game.Find("Canvas/Label")!.Get<Text>()!;

        Assert.Equal(size, label.PixelSize);
        Assert.Equal(cut, label.IsTruncated);
        Assert.Equal(firstLine, label.Lines[0].Text);
        Assert.Single(label.Lines);
        Assert.True(label.Lines[0].Width <= 180f);
    }

    [Fact]
    public void Layout_runs_again_only_when_a_child_text_a_shown_child_or_the_window_changes_and_before_a_place_is_read()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            StackLayout menu = ui.Column(canvas, "Menu", spacing: 10, place: Placement.At(Anchor.Center, 0, 0, 300, 0));
            ui.Label(menu, "Title", "Title", 20);
            ui.Panel(menu, "First", Placement.Sized(0, 40));
            ui.Button(menu, "Second", "Go", Placement.Sized(0, 40));
        });
        StackLayout menu = game.Find("Canvas/Menu")!.Get<StackLayout>()!;
        int runs = menu.LayoutCount;

        game.RunFrames(30);
        game.Find("Canvas/Menu/Second/Label")!.Get<Text>()!.Content = "Going"; // Inside a button: the button's size does not follow it.
        game.RunFrames(2);
        Assert.Equal(runs, menu.LayoutCount);

        game.Find("Canvas/Menu/First")!.SetActive(false);
        game.RunFrames(2);
        Assert.Equal(runs + 1, menu.LayoutCount);
        Assert.Equal(Top(game, "Menu/Title") - 24f - 10f, Top(game, "Menu/Second"), 0.01f);

        // Read before the frame ends, a place is already the new one: a script's click lands where the button is.
        game.Find("Canvas/Menu/Title")!.Get<Text>()!.Content = "A title long enough to take two lines in the column";
        Assert.Equal(Top(game, "Menu/Title") - 48f - 10f, Top(game, "Menu/Second"), 0.01f);
        game.RunFrames(2);
        Assert.Equal(runs + 2, menu.LayoutCount);

        game.Host.Screen.Width = 1920;
        game.RunFrames(2);
        Assert.Equal(runs + 3, menu.LayoutCount);
    }

    [Fact]
    public void A_steady_frame_of_a_laid_out_screen_and_a_relayout_of_it_allocate_nothing()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            StackLayout page = ui.Column(canvas, "Page", spacing: 8, padding: 12, place: Placement.At(Anchor.Center, 0, 0, 500, 0));
            ui.Label(page, "Title", "Ayarlar ve seçenekler", 30);
            GridLayout grid = ui.Grid(page, "Grid", columns: 4, spacing: 6);
            for (int i = 0; i < 12; i++)
            {
                ui.Button(grid, $"Button{i}", "Düğme", Placement.Sized(0, 40));
            }

            StackLayout row = ui.Row(page, "Row", spacing: 8);
            ui.Label(row, "Name", "Oyuncu adı", 20, Placement.Grow());
            ui.Toggle(row, "Toggle", "Ses", Placement.Sized(160, 32));
        });
        SceneObject first = game.Find("Canvas/Page/Grid/Button0")!;
        game.RunFrames(5);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(30)));
        Assert.Equal(0, SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < 30; i++)
            {
                first.SetActive(i % 2 == 0);
                game.RunFrames(1);
            }
        }));
    }

    private static ViewRect Screen(HeadlessHost game, string path) => game.Find("Canvas/" + path)!.Get<RectTransform>()!.ScreenRect;

    private static float Top(HeadlessHost game, string path)
    {
        ViewRect rect = Screen(game, path);
        return rect.Y + rect.Height;
    }
}
