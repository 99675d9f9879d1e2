using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The row across the top of a driving scene, "TopBar": at its left end "StartButtons" with "BackButton" to the
/// main menu and the pause's "PauseButton" first, then what the scene adds; in the middle "MiddleItems"; at the
/// right end "EndItems". The two ends share the spare room alike, so what is in the middle stays centred.
/// </summary>
public static class DrivingTopBar
{
    public const string BarName = "TopBar";

    /// <summary>How tall the bar is with items of <see cref="ItemHeight"/>, so what a scene lays under it starts below; it grows with a taller item.</summary>
    public const float Height = ItemHeight + (2f * Margin);

    private const float Margin = 8f;

    public const float ItemHeight = 48f;

    private const float Gap = 12f;

    /// <summary>The bar's three groups, for the scene's own buttons and readouts.</summary>
    public sealed record Parts(StackLayout Start, StackLayout Middle, StackLayout End, GamePause Pause);

    /// <summary>
    /// Builds the bar on <paramref name="canvas"/> with the way back and the pause; Escape presses the way back
    /// unless <paramref name="escapeGoesBack"/> is false (a scene that handles Escape itself, even with the bar hidden).
    /// </summary>
    public static Parts Build(UiBuilder ui, Canvas canvas, bool escapeGoesBack = true)
    {
        ArgumentNullException.ThrowIfNull(ui);
        StackLayout bar = ui.Row(canvas, BarName, spacing: Gap, place: Placement.At(Anchor.TopWide, 0f, 0f, 0f, 0f), vertical: LayoutAlign.Center);
        bar.Padding = Padding.Symmetric(20f, Margin);

        // Both ends start from nothing and grow alike: the middle keeps the centre whatever the ends hold.
        StackLayout start = ui.Row(bar, "StartButtons", spacing: Gap, place: Placement.Grow(1f, width: 1f), vertical: LayoutAlign.Center);
        StackLayout middle = ui.Row(bar, "MiddleItems", spacing: Gap, vertical: LayoutAlign.Center);
        StackLayout end = ui.Row(bar, "EndItems", spacing: Gap, place: Placement.Grow(1f, width: 1f), horizontal: LayoutAlign.End, vertical: LayoutAlign.Center);

        BackToMenu.Build(ui, start, Placement.Sized(130f, ItemHeight), shortcut: escapeGoesBack ? Key.Escape : null);
        GamePause pause = PauseMenu.Build(ui, start, Placement.Sized(56f, ItemHeight));
        return new Parts(start, middle, end, pause);
    }
}
