using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A traffic light standing on its origin: a solid pole with two signal heads at its top, each facing its own
/// way with a red, an amber and a green lamp from the top down. A lamp that is on glows in its colour; one that
/// is off is a dark glass.
/// </summary>
public static class TrafficLightModel
{
    public const float Height = 3.4f;

    /// <summary>The lamps' order in a head, from the top.</summary>
    public const int Red = 0;
    public const int Amber = 1;
    public const int Green = 2;

    private static readonly Color Housing = Color.FromHex("#24282D");

    private static readonly PaintRecipe[] On =
    [
        new("SignalRedOn", Color.FromHex("#FF3B30")) { Emission = Color.FromHex("#FF2A1A") },
        new("SignalAmberOn", Color.FromHex("#FFB21E")) { Emission = Color.FromHex("#FF9A00") },
        new("SignalGreenOn", Color.FromHex("#3DFF7A")) { Emission = Color.FromHex("#1AF060") },
    ];

    private static readonly Color[] Off = [Color.FromHex("#4A1712"), Color.FromHex("#4A3410"), Color.FromHex("#123A1F")];

    /// <summary>The material of lamp <paramref name="lamp"/> (<see cref="Red"/>, <see cref="Amber"/>, <see cref="Green"/>) lit or dark.</summary>
    public static Material Lamp(Paints paints, int lamp, bool lit)
    {
        ArgumentNullException.ThrowIfNull(paints);
        return lit ? paints.Mixed(On[lamp]) : paints.Plain(Off[lamp]);
    }

    /// <summary>
    /// Builds the light with its heads facing the headings <paramref name="firstFacing"/> and
    /// <paramref name="secondFacing"/> (in degrees about +y, 0 facing +z); gives each head's lamps, red first.
    /// </summary>
    public static (MeshRenderer[] First, MeshRenderer[] Second) Build(Transform parent, string name, Vector3 position, float firstFacing, float secondFacing)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject light = ModelBuilder.Group(parent, name, position);
        Solid.Upright(ModelBuilder.Cylinder(light.Transform, "Pole", new Vector3(0f, Height / 2f, 0f), 0.14f, Height, paints.Plain(Palette.Trim)));
        return (Head(light.Transform, "HeadA", firstFacing, paints), Head(light.Transform, "HeadB", secondFacing, paints));
    }

    private static MeshRenderer[] Head(Transform light, string name, float facing, Paints paints)
    {
        Transform head = ModelBuilder.Group(light, name, new Vector3(0f, Height - 0.55f, 0f), new Vector3(0f, facing, 0f)).Transform;
        ModelBuilder.Box(head, "Housing", new Vector3(0f, 0f, 0.2f), new Vector3(0.34f, 0.96f, 0.24f), paints.Plain(Housing));
        var lamps = new MeshRenderer[3];
        for (int i = 0; i < lamps.Length; i++)
        {
            float y = 0.3f - (i * 0.3f);
            ModelBuilder.Box(head, "Visor" + i, new Vector3(0f, y + 0.12f, 0.38f), new Vector3(0.28f, 0.03f, 0.12f), paints.Plain(Housing));
            lamps[i] = ModelBuilder.Cylinder(head, "Lamp" + i, new Vector3(0f, y, 0.33f), 0.22f, 0.03f, Lamp(paints, i, lit: false), new Vector3(90f, 0f, 0f));
        }

        return lamps;
    }
}
