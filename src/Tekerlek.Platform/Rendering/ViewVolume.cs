using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// What a perspective camera can see, as a cone round its view that holds the whole picture, cut at the far
/// clip. A drawing backend skips meshes wholly outside it; the cone is a little wider than the picture, so a
/// mesh it keeps may still be off screen, but one it drops never shows.
/// </summary>
public readonly struct ViewVolume
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly float far;
    private readonly float sin;
    private readonly float cos;
    private readonly bool seesAll;

    private ViewVolume(Vector3 eye, Vector3 forward, float far, float halfAngle, bool seesAll)
    {
        this.eye = eye;
        this.forward = forward;
        this.far = far;
        sin = MathF.Sin(halfAngle);
        cos = MathF.Cos(halfAngle);
        this.seesAll = seesAll;
    }

    /// <summary>The view of <paramref name="camera"/> in a picture <paramref name="aspect"/> wide for each unit high; an orthographic camera sees everything.</summary>
    public static ViewVolume Of(Camera camera, float aspect)
    {
        ArgumentNullException.ThrowIfNull(camera);
        float halfHeight = MathF.Tan(camera.FieldOfView * (MathF.PI / 360f));
        float halfDiagonal = halfHeight * MathF.Sqrt(1f + (aspect * aspect));
        bool wide = camera.Orthographic || camera.FieldOfView >= 170f;
        return new ViewVolume(camera.Transform.Position, camera.Transform.Forward, camera.FarClip, MathF.Atan(halfDiagonal), wide);
    }

    /// <summary>Whether any of the sphere about <paramref name="centre"/> of <paramref name="radius"/> may be in view.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        if (seesAll)
        {
            return true;
        }

        Vector3 offset = centre - eye;
        float along = Vector3.Dot(offset, forward);
        if (along > far + radius)
        {
            return false;
        }

        // The sphere is outside the cone when its distance from the cone's surface, measured outward, exceeds its radius.
        float aside = MathF.Sqrt(MathF.Max(0f, offset.LengthSquared() - (along * along)));
        return (aside * cos) - (along * sin) <= radius;
    }

    /// <summary>Whether a mesh of <paramref name="size"/>, centred on its object, placed by <paramref name="localToWorld"/>, may be in view.</summary>
    public bool MaySee(in Matrix4x4 localToWorld, Vector3 size) => MaySee(localToWorld.Translation, Mesh.BoundingRadius(size, localToWorld));
}
