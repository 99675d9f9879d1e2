using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs.Backdrops;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// A day that passes: the sun turns from <c>startHour</c> (<see cref="GeceGunduz"/>) and drives the clock label
/// "DayClockLabel"; the day-cycle preset colours ambient light, fog, sky and sun (<see cref="LightingManager"/>);
/// lamps light up at dusk. A whole day lasts <see cref="LightingManager.DayLength"/> seconds.
/// </summary>
internal static class DayNight
{
    public const string ClockName = "DayClockLabel";

    public static GeceGunduz Build(Scene scene, Light sun, float startHour, UiBuilder ui, Component clockParent, Placement clockPlace, Light[] lamps)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(sun);
        ArgumentNullException.ThrowIfNull(ui);
        SceneObject cycle = scene.Create("DayCycle");
        LightingManager lighting = cycle.Add<LightingManager>();
        lighting.DirectionalLight = sun;
        lighting.Preset = DayCycle.Preset(scene.Host);
        lighting.TimeOfDay = startHour / 24f * LightingManager.DayLength;
        SkyFollowsFog sky = cycle.Add<SkyFollowsFog>();
        sky.Day = lighting;
        sky.Zenith = DayCycle.Zenith(scene.Host);
        NightLamps night = cycle.Add<NightLamps>();
        night.sun = sun;
        night.lamps = lamps;

        Image panel = ui.Panel(clockParent, ClockName + "Panel", clockPlace, Palette.Panel);
        Text clock = ui.Label(panel, ClockName, string.Empty, 28, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);

        // Added after the lighting, so the clock's sun angle is the one drawn; the two agree on the time.
        GeceGunduz day = sun.Object.Add<GeceGunduz>();
        day.hiz = 360f / LightingManager.DayLength;
        day.Saat = startHour;
        day.Yazi = clock;
        return day;
    }
}
