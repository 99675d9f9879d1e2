using System.Numerics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tekerlek.Platform.Physics;

/// <summary>Moves 2D vectors between the platform's numeric type and the 2D engine's.</summary>
internal static class AetherConvert
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);
}
