using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.TowerBall;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.TowerBall;

/// <summary>
/// One base of the tower: a ring of <see cref="Segments"/> platform pieces round the pole with a gap of three
/// pieces (its "Gap" scores), a few hazard pieces in red (raised a little, they carry <see cref="Error"/>), and
/// the base's own trigger below the ring, which the ball meets once it has fallen through.
/// </summary>
public static class TowerRing
{
    public const int GroundLayer = 9;
    public const int Segments = 20;
    public const float PoleRadius = 0.9f;
    public const float OuterRadius = 3.1f;

    /// <summary>How far from the pole's axis the ball falls: the middle of the platform.</summary>
    public const float BallRadius = 2f;

    private const float Thickness = 0.35f;
    public const int GapPieces = 3;

    public static readonly Color Sky = Color.FromHex("#2B2F4A");
    public static readonly Color PoleColor = Color.FromHex("#E9E4F2");
    private static readonly Color[] PlatformColors = [Color.FromHex("#4CC9F0"), Color.FromHex("#7BD389"), Color.FromHex("#B388EB"), Color.FromHex("#FFB347")];
    private static readonly PaintRecipe HazardPaint = new("Hazard", Palette.Danger) { Emission = Color.FromHex("#3A0608") };

    /// <summary>
    /// The hazard pieces of each base, counted round from the gap. The top base has none: the ball first lands
    /// on it before the player has done anything, and a ring at random angles could put red right under it.
    /// </summary>
    private static readonly int[][] Hazards = [[], [6, 13], [10, 11], [5, 12, 16]];

    public static BaseControl BuildBase(Scene scene, int index, float y, float turnSpeed)
    {
        ArgumentNullException.ThrowIfNull(scene);
        string n = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SceneObject root = ModelBuilder.Group(scene, "Base" + n, new Vector3(0f, y, 0f));
        // The base's own trigger, a slab under its ring: the ball meets it once it has fallen through.
        BoxCollider passed = root.Add<BoxCollider>();
        passed.Center = new Vector3(0f, -3f, 0f);
        passed.Size = new Vector3(2f * OuterRadius, 0.3f, 2f * OuterRadius);
        passed.IsTrigger = true;

        SceneObject ring = ModelBuilder.Group(root.Transform, "Ring", Vector3.Zero);
        var platform = new Material("Platform" + n, PlatformColors[index % PlatformColors.Length]);
        Material danger = Paints.Of(scene.Host).Mixed(HazardPaint);
        int[] hazards = Hazards[index % Hazards.Length];
        float width = 2f * OuterRadius * MathF.Tan(MathF.PI / Segments);
        for (int piece = GapPieces; piece < Segments; piece++)
        {
            bool hazard = Array.IndexOf(hazards, piece) >= 0;
            Piece(ring.Transform, piece, width, hazard ? danger : platform, hazard);
        }

        BuildGap(ring.Transform);

        BaseControl control = root.Add<BaseControl>();
        control.cylinders = [ring.Transform];
        control.speed = turnSpeed;
        return control;
    }

    /// <summary>The piece in the middle of the gap.</summary>
    public const int GapPiece = (GapPieces - 1) / 2;

    /// <summary>The turn about y of a piece's middle in its ring, from the gap's middle at 0, which lies on the ring's −z side, towards the ball.</summary>
    public static float AngleOf(float piece) => (piece - ((GapPieces - 1) / 2f)) * (360f / Segments);

    private static void Piece(Transform ring, int piece, float width, Material material, bool hazard)
    {
        float degrees = AngleOf(piece);
        float middle = (PoleRadius + OuterRadius) / 2f;
        Vector3 at = Vector3.Transform(new Vector3(0f, hazard ? 0.04f : 0f, -middle), Rotations.Euler(0f, degrees, 0f));
        SceneObject part = ModelBuilder.Group(ring, (hazard ? "Hazard" : "Piece") + piece.ToString(System.Globalization.CultureInfo.InvariantCulture), at, new Vector3(0f, degrees, 0f));
        BoxCollider area = part.Add<BoxCollider>();
        area.Size = new Vector3(width, Thickness, OuterRadius - PoleRadius + 0.2f);
        area.IsTrigger = true;
        if (hazard)
        {
            part.Add<Error>();
        }
        else
        {
            part.Layer = GroundLayer;
        }

        ModelBuilder.Box(part.Transform, "Look", Vector3.Zero, area.Size, material);
    }

    private static void BuildGap(Transform ring)
    {
        float degrees = AngleOf(GapPiece);
        Vector3 at = Vector3.Transform(new Vector3(0f, -0.6f, -BallRadius), Rotations.Euler(0f, degrees, 0f));
        SceneObject gap = ModelBuilder.Group(ring, "Gap", at, new Vector3(0f, degrees, 0f));
        BoxCollider area = gap.Add<BoxCollider>();
        area.Size = new Vector3(1.2f, 0.3f, 1.6f);
        area.IsTrigger = true;
        gap.Add<ScoreTrigger>().colliders = [area];
    }
}
