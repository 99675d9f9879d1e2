using System.Globalization;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Graphics;

/// <summary>
/// What one graphics quality spends on a frame: the sun's shadow map (texels a side, 0 for no shadows, and
/// how many filtered lookups soften an edge), samples a pixel of the 3D world, how far a camera sees (fog
/// closes in before the cut, so nothing pops), how many point lights light a picture, and how small a far
/// thing may look before it is left out (its radius over its distance).
/// </summary>
internal sealed record GraphicsPreset(
    GraphicsQuality Quality,
    int ShadowMapSize,
    int ShadowLookups,
    int Samples,
    float DrawDistance,
    int PointLights,
    float SmallestFarDetail)
{
    /// <summary>No shadows, one sample, 250 m, two lights, and a thing 2 m across gone beyond 100 m: what a software renderer can afford.</summary>
    public static readonly GraphicsPreset Low = new(GraphicsQuality.Low, 0, 0, 0, 250f, 2, 0.01f);

    public static readonly GraphicsPreset Medium = new(GraphicsQuality.Medium, 1024, 1, 2, 500f, 4, 0.005f);

    /// <summary>Everything: a 2048 map with soft edges, four samples, the cameras' own reach, every light, all detail.</summary>
    public static readonly GraphicsPreset High = new(GraphicsQuality.High, 2048, 4, 4, float.PositiveInfinity, RenderWorld.MaxPointLights, 0f);

    public bool HasShadows => ShadowMapSize > 0;

    public static GraphicsPreset Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Medium => Medium,
        GraphicsQuality.High => High,
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "Auto is resolved to a preset first."),
    };

    /// <summary>The preset in a few words, for the log.</summary>
    public string Describe()
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        string shadows = HasShadows ? string.Create(c, $"{ShadowMapSize} shadow map, {ShadowLookups} lookup{(ShadowLookups == 1 ? "" : "s")}") : "no shadows";
        string reach = float.IsPositiveInfinity(DrawDistance) ? "the cameras' full reach" : string.Create(c, $"{DrawDistance:0} m draw distance");
        return string.Create(c, $"{shadows}, {System.Math.Max(Samples, 1)} sample{(Samples > 1 ? "s" : "")} a pixel, {reach}, {PointLights} point lights");
    }
}
