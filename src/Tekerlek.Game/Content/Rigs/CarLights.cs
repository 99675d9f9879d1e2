using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Lights a car can switch on, both hidden until then: "HeadlightBeams", two lamps lighting the road ahead
/// with faint cones of light, and "TailLightGlow", the tail lights burning bright with a red glow behind.
/// </summary>
public static class CarLights
{
    public const string BeamsName = "HeadlightBeams";
    public const string GlowName = "TailLightGlow";
    public const string PoolName = "HeadlightPool";

    private static readonly Color BeamColor = Color.FromHex("#FFF1C9");
    private static readonly PaintRecipe Beam = new("HeadlightBeam", Color.FromHex("#FFF4D640"));
    private static readonly PaintRecipe Glow = new("TailLightGlow", Palette.TailLight) { Emission = Color.FromHex("#FF2A2A") };

    /// <summary>Builds both under the car, placed at its model's head and tail lights; gives (beams, glow).</summary>
    public static (SceneObject Beams, SceneObject Glow) Build(Transform car)
    {
        ArgumentNullException.ThrowIfNull(car);
        Paints paints = Paints.Of(car.Object.Host);
        SceneObject beams = ModelBuilder.Group(car, BeamsName, Vector3.Zero);
        SceneObject glow = ModelBuilder.Group(car, GlowName, Vector3.Zero);
        foreach (string side in new[] { "L", "R" })
        {
            if (car.Find("CarModel/Headlight" + side) is { } head)
            {
                Vector3 at = head.LocalPosition;
                ModelBuilder.Cone(beams.Transform, "Cone" + side, at + new Vector3(0f, 0f, 3f), 2.2f, 6f, paints.Mixed(Beam), new Vector3(-90f, 0f, 0f));
                Light lamp = ModelBuilder.Group(beams.Transform, "Lamp" + side, at + new Vector3(0f, 0.3f, 7f)).Add<Light>();
                lamp.Kind = LightKind.Point;
                lamp.Color = BeamColor;
                lamp.Range = 14f;
                lamp.Intensity = 1.4f;
            }

            if (car.Find("CarModel/TailLight" + side) is { } tail)
            {
                ModelBuilder.Box(glow.Transform, "Glow" + side, tail.LocalPosition + new Vector3(0f, 0f, -0.02f), tail.Object.Get<MeshRenderer>()!.Mesh.Size * 1.1f, paints.Mixed(Glow));
            }
        }

        Light red = ModelBuilder.Group(glow.Transform, "Glow", new Vector3(0f, 0.8f, -3f)).Add<Light>();
        red.Kind = LightKind.Point;
        red.Color = Palette.TailLight;
        red.Range = 5f;
        red.Intensity = 0.8f;

        beams.SetActive(false);
        glow.SetActive(false);
        return (beams, glow);
    }

    /// <summary>A pool of light on the road ahead of the car, "HeadlightPool", off until night comes.</summary>
    public static Light BuildNightPool(Transform car)
    {
        ArgumentNullException.ThrowIfNull(car);
        Light light = ModelBuilder.Group(car, PoolName, new Vector3(0f, 1.2f, 5f)).Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = Palette.Headlight;
        light.Range = 11f;
        light.Intensity = 1.6f;
        light.IsEnabled = false;
        return light;
    }
}
