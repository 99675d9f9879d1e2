using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Backdrops;

/// <summary>The light of a sunny day in the open: the palette's sky (deeper blue overhead), ambient light and fog, and a sun named "Sun".</summary>
public static class Daylight
{
    /// <summary>Lights <paramref name="scene"/>; the fog thickens from <paramref name="fogStart"/> to <paramref name="fogEnd"/> metres.</summary>
    public static Light Apply(Scene scene, float fogStart, float fogEnd, Vector3 sunPosition, Vector3 sunAngles)
    {
        RenderSettings air = RenderSettings.For(scene);
        air.SkyColor = Palette.Sky;
        air.SkyZenithColor = Palette.SkyZenith;
        air.AmbientColor = Palette.Ambient;
        air.FogEnabled = true;
        air.FogColor = Palette.Fog;
        air.FogStart = fogStart;
        air.FogEnd = fogEnd;

        SceneObject sun = ModelBuilder.Group(scene, "Sun", sunPosition, sunAngles);
        Light light = sun.Add<Light>();
        light.Color = Palette.Sunlight;
        light.Intensity = 1.1f;
        return light;
    }
}
