using System.Numerics;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The space the sun's shadows are worked out in: a square column along the sun's rays, <see cref="Width"/>
/// across, standing a little ahead of the camera, reaching <see cref="Reach"/> further towards the sun, so
/// tall things outside it still throw their shadows in, and <see cref="Below"/> further away from it, so the
/// ground under a camera high in the air (a map, a fly-over) is still in it. Its middle moves in whole texels of the shadow map,
/// so shadow edges stay still while the camera moves. Everything is in the native frame; matrices in raylib's
/// layout.
/// </summary>
internal readonly struct ShadowBox
{
    /// <summary>The side of the square, in metres.</summary>
    public const float Width = 80f;

    /// <summary>How far beyond the box, towards the sun, casters are still drawn.</summary>
    public const float Reach = 60f;

    /// <summary>How far beyond the box, away from the sun, surfaces still receive shadows.</summary>
    public const float Below = 100f;

    private const float HalfWidth = Width / 2f;

    private readonly Matrix4x4 turn;
    private readonly Vector3 middle;

    private ShadowBox(Matrix4x4 turn, Vector3 middle)
    {
        this.turn = turn;
        this.middle = middle;
        float near = -middle.Z - HalfWidth - Reach;
        float far = -middle.Z + HalfWidth + Below;
        View = turn;
        Projection = Raymath.MatrixOrtho(middle.X - HalfWidth, middle.X + HalfWidth, middle.Y - HalfWidth, middle.Y + HalfWidth, near, far);
        ViewProjection = Raymath.MatrixMultiply(View, Projection);
        DepthRange = far - near;
    }

    /// <summary>Turns the world so the sun looks down its −z.</summary>
    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>World point to the map's clip space (−1 to 1 across the box and along its depth).</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The metres from the box's near face (towards the sun) to its far face.</summary>
    public float DepthRange { get; }

    /// <summary>
    /// The box for light travelling along <paramref name="travel"/> (a unit vector), seen by an eye at
    /// <paramref name="eye"/> looking along <paramref name="forward"/>, for a map <paramref name="texels"/> wide.
    /// </summary>
    public static ShadowBox Around(Vector3 travel, Vector3 eye, Vector3 forward, int texels)
    {
        Vector3 up = MathF.Abs(travel.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 turn = Raymath.MatrixLookAt(Vector3.Zero, travel, up);

        // The camera sees more ahead of it than behind: the box stands a quarter of its width forward.
        var level = new Vector3(forward.X, 0f, forward.Z);
        Vector3 ahead = level.LengthSquared() > 1e-4f ? Vector3.Normalize(level) * (Width / 4f) : Vector3.Zero;
        Vector3 middle = Raymath.Vector3Transform(eye + ahead, turn);
        float texel = Width / texels;
        middle.X = MathF.Round(middle.X / texel) * texel;
        middle.Y = MathF.Round(middle.Y / texel) * texel;
        return new ShadowBox(turn, middle);
    }

    /// <summary>Whether a sphere about <paramref name="centre"/> may throw a shadow into the box.</summary>
    public bool MayCast(Vector3 centre, float radius)
    {
        Vector3 at = Raymath.Vector3Transform(centre, turn);
        float depth = -at.Z + middle.Z;
        return MathF.Abs(at.X - middle.X) <= HalfWidth + radius
            && MathF.Abs(at.Y - middle.Y) <= HalfWidth + radius
            && depth >= -HalfWidth - Reach - radius
            && depth <= HalfWidth + Below + radius;
    }
}
