/*
 * Builds a tree from a trunk and two crown shapes under one group, with sizes and offsets all
 * taken as shares of the height. The fir flag picks both the trunk's share and the crown's shapes.
 * The collider goes on the trunk alone, so the crown does not block anything.
 */
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>A low-poly tree standing on its origin: a round leafy one or a pointed fir; its trunk is solid.</summary>
public static class TreeModel
{
    public static SceneObject Build(Transform parent, string name, Vector3 position, float height, bool fir)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject tree = ModelBuilder.Group(parent, name, position);
        float trunk = height * (fir ? 0.25f : 0.45f);
        Solid.Upright(ModelBuilder.Cylinder(tree.Transform, "Trunk", new Vector3(0f, trunk / 2f, 0f), height * 0.08f, trunk, paints.Plain(Palette.TreeTrunk)));
        if (fir)
        {
            float crown = height - trunk;
            // The cones overlap and the upper one ends exactly at the tree's height: for height 10
            // the trunk is 2.5 and the crown 7.5, so this cone spans 2.5 to 7.75 and the top one
            // 5.5 to 10.
            ModelBuilder.Cone(tree.Transform, "Crown", new Vector3(0f, trunk + (crown * 0.35f), 0f), height * 0.5f, crown * 0.7f, paints.Plain(Palette.Leaves));
            ModelBuilder.Cone(tree.Transform, "Top", new Vector3(0f, trunk + (crown * 0.7f), 0f), height * 0.36f, crown * 0.6f, paints.Plain(Palette.Leaves));
        }
        else
        {
            float crown = height * 0.6f;
            ModelBuilder.Sphere(tree.Transform, "Crown", new Vector3(0f, trunk + (crown * 0.4f), 0f), crown, paints.Plain(Palette.LeavesLight));
            ModelBuilder.Sphere(tree.Transform, "CrownSide", new Vector3(crown * 0.25f, trunk + (crown * 0.2f), crown * 0.1f), crown * 0.7f, paints.Plain(Palette.Leaves));
        }

        return tree;
    }
}
