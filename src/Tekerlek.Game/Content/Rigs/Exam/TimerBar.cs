using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>A countdown bar: a dark track with the filled image "<c>name</c>" on it, which carries the bar's behaviour.</summary>
public static class TimerBar
{
    /// <summary>
    /// Builds the track at <paramref name="place"/> and the bar on it, running <paramref name="maxTime"/> seconds,
    /// with <paramref name="timesUp"/> as what it shows or hides when the time is up.
    /// </summary>
    public static TBar Build<TBar>(UiBuilder ui, Component parent, string name, Placement place, Color colour, float maxTime, SceneObject? timesUp)
        where TBar : CountdownBar, new()
    {
        ArgumentNullException.ThrowIfNull(ui);
        Image track = ui.Panel(parent, name + "Track", place, Palette.PanelLight);
        Image fill = ui.Panel(track, name, Placement.Inset(3f, 3f, 3f, 3f), colour);
        fill.FillMethod = FillMethod.Horizontal;
        TBar bar = fill.Object.Add<TBar>();
        bar.maxTime = maxTime;
        bar.timesUpText = timesUp;
        return bar;
    }
}
