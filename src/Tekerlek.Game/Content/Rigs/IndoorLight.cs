using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The light of a room: a plain sky colour behind the windows, an ambient light, no fog and one key light.</summary>
internal static class IndoorLight
{
    public static Light Apply(Scene scene, Color sky, Color ambient, string lightName, Vector3 position, Vector3 angles, Color color, float intensity)
    {
        RenderSettings air = RenderSettings.For(scene);
        air.SkyColor = sky;
        air.AmbientColor = ambient;
        air.FogEnabled = false;

        Light light = ModelBuilder.Group(scene, lightName, position, angles).Add<Light>();
        light.Color = color;
        light.Intensity = intensity;
        return light;
    }
}
