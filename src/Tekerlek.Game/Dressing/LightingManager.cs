using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// Colours the scene's ambient light, fog and sun from a preset over a day of 1000 seconds of game time, and
/// turns the sun with it: straight down at noon, at the horizon at six.
/// </summary>
public sealed class LightingManager : Behaviour
{
    public const float DayLength = 1000f;

    public Light? DirectionalLight;

    /// <summary>While it is empty the lighting is left alone.</summary>
    public Lightpres? Preset;

    /// <summary>Seconds into the day, from 0 up to (not including) <see cref="DayLength"/>.</summary>
    public float TimeOfDay;

    protected override void EveryFrame()
    {
        if (Preset is null)
        {
            return;
        }

        TimeOfDay = (TimeOfDay + Time.DeltaTime) % DayLength;
        float p = TimeOfDay / DayLength;
        RenderSettings air = RenderSettings.For(Object.Scene);
        air.AmbientColor = Preset.AmbientColor.Evaluate(p);
        air.FogColor = Preset.FogColor.Evaluate(p);
        if (DirectionalLight is not null)
        {
            DirectionalLight.Color = Preset.DirectionalColor.Evaluate(p);
            DirectionalLight.Transform.LocalEulerAngles = new Vector3((p * 360f) - 90f, 170f, 0f);
        }
    }
}
