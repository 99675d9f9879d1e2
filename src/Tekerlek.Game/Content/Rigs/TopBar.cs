using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The bar across the top of a room scene: "BackButton" to the main menu at the left, then the room's title, then what the scene adds, at the right end.</summary>
internal static class TopBar
{
    /// <summary>Builds the row "TopBar" on <paramref name="canvas"/> with the title on "<paramref name="titleName"/>"; what the scene adds to it lines up at the right end.</summary>
    public static StackLayout Build(UiBuilder ui, Canvas canvas, string titleName, string title)
    {
        StackLayout bar = ui.Row(canvas, "TopBar", spacing: 20f, place: Placement.At(Anchor.TopWide, 0f, 0f, 0f, 68f), vertical: LayoutAlign.Center, background: Palette.Panel);
        bar.Padding = Padding.Symmetric(16f, 0f);
        BackToMenu.Build(ui, bar, Placement.Sized(120f, 44f));
        ui.Label(bar, titleName, title, 34, Placement.Grow(height: 48f), TextAnchor.MiddleLeft, Palette.Accent);
        return bar;
    }
}
