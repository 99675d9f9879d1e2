using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Backdrops;

/// <summary>
/// The edge of a scene's world, a rectangle round everything the player may reach: a fence line "EdgeFenceN",
/// "EdgeFenceE", "EdgeFenceS" and "EdgeFenceW" with a wall behind each that no car or walker gets through, a row
/// of trees inside it, rolling hills beyond it, and the ground running on under all of it past where the fog
/// hides it, so the world never ends in view.
/// </summary>
public static class WorldEdge
{
    public const string GroupName = "WorldEdge";

    private const float WallHeight = 4f;
    private const float WallThickness = 3f;
    private const float TreeSpacing = 11f;
    private const float HillSpacing = 55f;

    /// <summary>The sides in the order of their headings, 0, 90, 180 and 270 degrees: each faces its outside.</summary>
    private static readonly string[] Sides = ["S", "W", "N", "E"];

    /// <summary>
    /// Builds the edge round the rectangle of <paramref name="halfSize"/> (x and z) about <paramref name="centre"/>,
    /// and ground reaching <paramref name="fogEnd"/> beyond it.
    /// </summary>
    public static SceneObject Build(Scene scene, Vector3 centre, Vector2 halfSize, float fogEnd)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject edge = ModelBuilder.Group(scene, GroupName, new Vector3(centre.X, 0f, centre.Z));
        Transform t = edge.Transform;
        Paints paints = Paints.Of(scene.Host);
        var random = new Random(17);

        float reach = MathF.Max(halfSize.X, halfSize.Y) + fogEnd + 40f;
        // Under the scene's own ground and in its grass, so that where both lie one cannot tell them apart.
        ModelBuilder.Plane(t, "OuterGround", new Vector3(0f, -0.04f, 0f), reach * 2f, reach * 2f, paints.Showing(GroundPaint.Of(scene.Host).Grass));
        BoxCollider ground = edge.Add<BoxCollider>();
        ground.Center = new Vector3(0f, -0.55f, 0f);
        ground.Size = new Vector3(reach * 2f, 1f, reach * 2f);

        Material fence = paints.Plain(Palette.TreeTrunk);
        Material hill = paints.Plain(Palette.GrassDark);
        for (int side = 0; side < Sides.Length; side++)
        {
            // Each side runs along its own x, its outside toward its own -z.
            float heading = side * 90f;
            Quaternion turn = Platform.Math.Rotations.Euler(0f, heading, 0f);
            bool alongX = side % 2 == 0;
            float length = (alongX ? halfSize.X : halfSize.Y) * 2f;
            float distance = alongX ? halfSize.Y : halfSize.X;
            Vector3 outward = Vector3.Transform(-Vector3.UnitZ, turn);
            Vector3 along = Vector3.Transform(Vector3.UnitX, turn);
            Vector3 line = outward * distance;

            SceneObject run = FenceModel.Build(t, "EdgeFence" + Sides[side], line, length, heading, fence, height: 1.4f, postSpacing: 4f);
            Solid.Box(run, new Vector3(0f, WallHeight / 2f, -WallThickness / 2f), new Vector3(length + (WallThickness * 2f), WallHeight, WallThickness));

            int trees = (int)(length / TreeSpacing);
            for (int i = 0; i < trees; i++)
            {
                Vector3 at = line - (outward * (2.5f + (random.NextSingle() * 2f))) + (along * ((i + 0.5f) * length / trees - (length / 2f)));
                TreeModel.Build(t, "EdgeTree" + Sides[side] + Number(i + 1), at, 6f + (random.NextSingle() * 4f), fir: random.Next(3) == 0);
            }

            int hills = (int)(length / HillSpacing) + 2;
            for (int i = 0; i < hills; i++)
            {
                float width = 70f + (random.NextSingle() * 50f);
                Vector3 at = line + (outward * ((width / 2f) + 4f)) + (along * ((i * (length + HillSpacing) / (hills - 1)) - ((length + HillSpacing) / 2f)));
                MeshRenderer mound = ModelBuilder.Sphere(t, "EdgeHill" + Sides[side] + Number(i + 1), at, width, hill);
                mound.Transform.LocalScale = new Vector3(1f, 0.22f + (random.NextSingle() * 0.12f), 1f);
            }
        }

        return StaticScenery.Mark(edge);
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
