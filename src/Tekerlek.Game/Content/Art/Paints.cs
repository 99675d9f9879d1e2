using System.Collections.Concurrent;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// One shared material for each plain colour of the scenery, so that static scenery merges into few meshes
/// (static meshes are merged per material). Scenery that changes its colour takes a copy of its own.
/// </summary>
public static class Paints
{
    private static readonly ConcurrentDictionary<Color, Material> Plain = new();
    private static readonly ConcurrentDictionary<Texture, Material> Pictured = new();

    public static Material Of(Color color) => Plain.GetOrAdd(color, static c => new Material(c));

    /// <summary>A white material showing <paramref name="picture"/>.</summary>
    public static Material Showing(Texture picture) => Pictured.GetOrAdd(picture, static p => new Material(p.Name, Color.White) { Texture = p });
}
