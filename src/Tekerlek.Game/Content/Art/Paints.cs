using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// One game's shared materials: one for each plain colour of the scenery, one for each picture and one for
/// each <see cref="PaintRecipe"/>, so that static scenery merges into few meshes (static meshes are merged per
/// material). Each host has its own, so a change to one game's material reaches no other game; scenery that
/// changes its colour takes a copy of its own (<see cref="MeshRenderer.OwnMaterial"/>).
/// </summary>
public sealed class Paints
{
    private readonly Dictionary<Color, Material> plain = [];
    private readonly Dictionary<Texture, Material> pictured = [];
    private readonly Dictionary<PaintRecipe, Material> mixed = [];

    private Paints()
    {
    }

    /// <summary>The materials of <paramref name="host"/>'s game.</summary>
    public static Paints Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new Paints());
    }

    public Material Plain(Color color)
    {
        if (!plain.TryGetValue(color, out Material? material))
        {
            material = new Material(color);
            plain.Add(color, material);
        }

        return material;
    }

    /// <summary>A white material showing <paramref name="picture"/>.</summary>
    public Material Showing(Texture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (!pictured.TryGetValue(picture, out Material? material))
        {
            material = new Material(picture.Name, Color.White) { Texture = picture };
            pictured.Add(picture, material);
        }

        return material;
    }

    /// <summary>The material made to <paramref name="recipe"/>; recipes that read the same share one.</summary>
    public Material Mixed(PaintRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (!mixed.TryGetValue(recipe, out Material? material))
        {
            material = new Material(recipe.Name, recipe.Color) { Emission = recipe.Emission, CastsShadows = recipe.CastsShadows };
            mixed.Add(recipe, material);
        }

        return material;
    }
}
