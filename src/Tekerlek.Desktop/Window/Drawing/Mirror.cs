using System.Numerics;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The game's frame is left-handed (x right, y up, z forward); the native renderer's is right-handed. Every
/// point and matrix handed over has its z mirrored, so that +x stays on the right of the picture and +z goes
/// into it.
/// </summary>
internal static class Mirror
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A point or a direction of the game's frame in the native one.</summary>
    public static Vector3 Vector(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>
    /// A game placement as the native renderer's model matrix. The mirror is applied on both sides, so the
    /// matrix keeps its handedness (faces keep their winding) and a shape that is symmetric in its own z — every
    /// primitive but the wedge is, which is laid out mirrored — comes out the same. The native matrix layout is the transpose of System.Numerics'.
    /// </summary>
    public static Matrix4x4 Model(in Matrix4x4 gameLocalToWorld) => Matrix4x4.Transpose(FlipZ * gameLocalToWorld * FlipZ);
}
