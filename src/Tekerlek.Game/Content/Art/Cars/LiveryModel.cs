using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>A paint job's pattern laid over a car's flanks and bonnet, over the body colour, as a wrap is.</summary>
internal static class LiveryModel
{
    private const float ShortestBonnet = 0.3f;

    public static void Build(Transform fittings, CarShape shape, CarLines lines, Texture pattern)
    {
        Transform livery = ModelBuilder.Group(fittings, "Livery", Vector3.Zero).Transform;
        var wrap = new Material("Livery", Color.White) { Texture = pattern };

        // Along the band of the flank above the wheel cuts, and over the flat of the bonnet behind its fall.
        float band = shape.BeltLine - shape.ArchTop;
        float y = shape.ArchTop + (band / 2f);
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * ((shape.Width / 2f) + 0.006f), y, 0f);
            ModelBuilder.Box(livery, side < 0 ? "FlankL" : "FlankR", at, new Vector3(0.01f, band * 0.8f, shape.Length * 0.74f), wrap);
        }

        float cabinFront = shape.CabinOffset + (shape.CabinLength / 2f);
        float bonnet = (shape.Length / 2f) - lines.NoseLength - cabinFront - 0.1f;
        if (bonnet >= ShortestBonnet)
        {
            var at = new Vector3(0f, shape.BeltLine + 0.004f, cabinFront + 0.05f + (bonnet / 2f));
            ModelBuilder.Plane(livery, "Bonnet", at, shape.Width * 0.8f, bonnet, wrap);
        }
    }
}
