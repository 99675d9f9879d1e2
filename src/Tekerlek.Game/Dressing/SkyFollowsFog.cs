using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>Paints the sky in the fog's colour, so the sky darkens with the day-cycle lighting and the horizon has no seam.</summary>
public sealed class SkyFollowsFog : Behaviour
{
    protected override void EveryFrame()
    {
        RenderSettings air = RenderSettings.For(Object.Scene);
        air.SkyColor = air.FogColor;
    }
}
