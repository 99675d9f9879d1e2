/*
 * Checks the helpers that place cells in grids, columns, rows and centred rows. Two tests build
 * panels from the computed placements in a headless 1280 by 720 scene and read their screen
 * rectangles, while one compares placements directly without a scene. Rows go downwards as the
 * index grows, whereas screen y goes upwards.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class LayoutHelperTests
{
    private static readonly Placement First = Placement.At(Anchor.TopLeft, 20f, -20f, 100f, 40f);

    /// <summary>
    /// With three columns, index 7 is column 1 of row 2: x = 20 + 1 × (100 + 10) = 130 and y = 660
    /// - 2 × (40 + 6) = 568.
    /// </summary>
    [Theory]
    [InlineData(0, 20f, 660f)]
    [InlineData(2, 240f, 660f)]
    [InlineData(3, 20f, 614f)]
    [InlineData(7, 130f, 568f)]
    public void A_grid_fills_row_by_row_from_its_first_cell_with_the_gaps_between(int index, float x, float y)
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.Panel(canvas, "Cell", UiBuilder.Grid(First, index, 3, new Vector2(10f, 6f))));

        // Screen rectangles have y upwards: the first row's bottom edge is 20 + 40 below the top of 720.
        Assert.Equal(new ViewRect(x, y, 100f, 40f), game.Find("Canvas/Cell")!.Get<RectTransform>()!.ScreenRect);
    }

    [Fact]
    public void Columns_and_rows_are_grids_of_one_column_and_of_one_row()
    {
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(UiBuilder.Grid(First, i, 1, new Vector2(10f, 6f)), UiBuilder.Column(First, i, 6f));
            // With five columns, indexes 0 to 4 all stay in the first row, so the vertical gap of
            // 6 has no effect.
            Assert.Equal(UiBuilder.Grid(First, i, 5, new Vector2(10f, 6f)), UiBuilder.Row(First, i, 10f));
        }
    }

    [Fact]
    public void A_centred_row_sits_evenly_about_its_anchor_and_its_cells_do_not_touch()
    {
        // Four cells and three gaps take 4 × 100 + 3 × 20 = 460, so the row begins 230 left of the
        // middle, at x = 410. The result places the first cell from the bottom anchor.
        float start = UiBuilder.Centred(4, 100f, 20f);
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            for (int i = 0; i < 4; i++)
            {
                ui.Panel(canvas, "Cell" + i, UiBuilder.Row(Placement.At(Anchor.Bottom, start, 10f, 100f, 30f), i, 20f));
            }
        });

        ViewRect left = game.Find("Canvas/Cell0")!.Get<RectTransform>()!.ScreenRect;
        ViewRect right = game.Find("Canvas/Cell3")!.Get<RectTransform>()!.ScreenRect;
        Assert.Equal(640f - left.X, right.X + right.Width - 640f, 3);
        Assert.Equal(410f, left.X, 3);
        Assert.Equal(120f, game.Find("Canvas/Cell1")!.Get<RectTransform>()!.ScreenRect.X - left.X, 3);
    }
}
