using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// A neon light under a car, named "Neon": a glowing tube along each sill, a see-through glow on the ground
/// under and around the car and a coloured point light under it that lights the road.
/// </summary>
internal static class NeonModel
{
    public const string ObjectName = "Neon";

    private const float CoreOpacity = 0.4f;
    private const float HaloOpacity = 0.16f;

    public static void Build(Transform fittings, CarShape shape, NeonLight neon)
    {
        Color color = neon.Color;
        SceneObject group = ModelBuilder.Group(fittings, ObjectName, Vector3.Zero);
        var tube = new Material(neon.ObjectName + "Tube", color) { Emission = color };
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * ((shape.Width / 2f) - 0.15f), shape.RideHeight - 0.08f, 0f);
            ModelBuilder.Box(group.Transform, side < 0 ? "TubeL" : "TubeR", at, new Vector3(0.06f, 0.06f, shape.Length * 0.8f), tube);
        }

        // A brighter pool under the car inside a fainter, wider one: the glow fades out onto the ground.
        var core = new Material(neon.ObjectName + "Glow", color with { A = CoreOpacity }) { Emission = color * new Color(0.8f, 0.8f, 0.8f) };
        var halo = new Material(neon.ObjectName + "Halo", color with { A = HaloOpacity }) { Emission = color * new Color(0.5f, 0.5f, 0.5f) };
        ModelBuilder.Plane(group.Transform, "Glow", new Vector3(0f, 0.025f, 0f), shape.Width + 0.2f, shape.Length, core);
        ModelBuilder.Plane(group.Transform, "Halo", new Vector3(0f, 0.02f, 0f), shape.Width + 1.1f, shape.Length + 0.9f, halo);

        SceneObject lamp = ModelBuilder.Group(group.Transform, "NeonLamp", new Vector3(0f, System.Math.Max(shape.RideHeight - 0.1f, 0.15f), 0f));
        Light light = lamp.Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = color;
        light.Intensity = 2.5f;
        light.Range = (shape.Length / 2f) + 2.5f;
    }
}
