using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>Street lamps and headlights that glow while the sun is down or on the horizon, and go out by day.</summary>
public sealed class NightLamps : Behaviour
{
    /// <summary>How far above the horizon the sun still counts as down, as the sine of its height: lamps come on at dusk.</summary>
    private const float DuskHeight = 0.12f;

    public Light? sun;
    public Light[] lamps = [];

    private bool? lit;

    protected override void EveryFrame()
    {
        if (sun is null)
        {
            return;
        }

        // The sun's light travels along its forward axis: upward, or barely downward, means night or twilight.
        bool night = sun.Transform.Forward.Y > -DuskHeight;
        if (night == lit)
        {
            return;
        }

        lit = night;
        foreach (Light lamp in lamps)
        {
            lamp.IsEnabled = night;
        }
    }
}
