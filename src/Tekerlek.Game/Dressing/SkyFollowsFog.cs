using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// Paints the sky's horizon in the fog's colour, so the sky darkens with the day-cycle lighting and the horizon
/// has no seam; with a <see cref="Day"/> and its <see cref="Zenith"/> colours it colours the sky overhead by
/// the same time of day (a deep blue noon, a violet dusk, a near-black night).
/// </summary>
public sealed class SkyFollowsFog : Behaviour
{
    /// <summary>The day-cycle lighting whose time of day picks the zenith colour.</summary>
    public LightingManager? Day;

    /// <summary>The sky's colour overhead over the day, from midnight (0) to midnight (1).</summary>
    public Gradient? Zenith;

    protected override void EveryFrame()
    {
        RenderSettings air = RenderSettings.For(Object.Scene);
        air.SkyColor = air.FogColor;
        if (Day is not null && Zenith is not null)
        {
            air.SkyZenithColor = Zenith.Evaluate(Day.TimeOfDay / LightingManager.DayLength);
        }
    }
}
