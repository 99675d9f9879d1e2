using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The bar across the top of a room scene: "BackButton" to the main menu at the left, then the room's title.</summary>
internal static class TopBar
{
    /// <summary>Builds the bar "TopBar" on <paramref name="canvas"/> with the title on "<paramref name="titleName"/>"; the right end is left for the scene.</summary>
    public static Image Build(UiBuilder ui, Canvas canvas, string titleName, string title)
    {
        Image bar = ui.Panel(canvas, "TopBar", Placement.At(Anchor.Top, 0f, 0f, 1280f, 68f), Palette.Panel);
        BackToMenu.Build(ui, bar, Placement.At(Anchor.Left, 16f, 0f, 120f, 44f));
        ui.Label(bar, titleName, title, 34, Placement.At(Anchor.Left, 156f, 0f, 260f, 48f), TextAnchor.MiddleLeft, Palette.Accent);
        return bar;
    }
}
