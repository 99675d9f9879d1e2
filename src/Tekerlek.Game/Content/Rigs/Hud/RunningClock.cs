using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Hud;

/// <summary>A small panel with a running clock of days, hours, minutes and seconds (<see cref="sayac"/>) on the label "<c>name</c>".</summary>
public static class RunningClock
{
    /// <summary>Builds the clock at <paramref name="place"/> (about 220 × 48) and gives it, to start it at another time of day.</summary>
    public static sayac Build(UiBuilder ui, Component parent, string name, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Image panel = ui.Panel(parent, name + "Panel", place, Palette.Panel);
        Text label = ui.Label(panel, name, "0:00:00:00", 28, Placement.Inset(12f, 0f, 12f, 0f), TextAnchor.MiddleCenter, Palette.Text);
        sayac clock = label.Object.Add<sayac>();
        clock.sayacText = label;
        return clock;
    }
}
