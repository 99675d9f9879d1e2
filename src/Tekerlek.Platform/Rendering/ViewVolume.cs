using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// What a perspective camera can see, as a cone round its view that holds the whole picture, cut at the far
/// clip (or nearer, where the backend draws less far). A drawing backend skips meshes wholly outside it; the
/// cone is a little wider than the picture, so a mesh it keeps may still be off screen, but one it drops never
/// shows. It can also leave out what is too small for its distance to matter (far detail).
/// </summary>
public readonly struct ViewVolume
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly float far;
    private readonly float sin;
    private readonly float cos;
    private readonly float smallest;
    private readonly bool seesAll;

    private ViewVolume(Vector3 eye, Vector3 forward, float far, float halfAngle, float smallest, bool seesAll)
    {
        this.eye = eye;
        this.forward = forward;
        this.far = far;
        this.smallest = smallest;
        sin = MathF.Sin(halfAngle);
        cos = MathF.Cos(halfAngle);
        this.seesAll = seesAll;
    }

    /// <summary>
    /// The view of <paramref name="camera"/> in a picture <paramref name="aspect"/> wide for each unit high, reaching
    /// no further than <paramref name="reach"/>, without spheres whose radius is under <paramref name="smallest"/>
    /// times their distance; an orthographic camera sees everything.
    /// </summary>
    public static ViewVolume Of(Camera camera, float aspect, float reach = float.PositiveInfinity, float smallest = 0f)
    {
        ArgumentNullException.ThrowIfNull(camera);
        float halfHeight = MathF.Tan(camera.PictureFieldOfView * (MathF.PI / 360f));
        float halfDiagonal = halfHeight * MathF.Sqrt(1f + (aspect * aspect));
        bool wide = camera.Orthographic || camera.PictureFieldOfView >= 170f;
        return new ViewVolume(camera.Transform.Position, camera.Transform.Forward, MathF.Min(camera.FarClip, reach), MathF.Atan(halfDiagonal), smallest, wide);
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
        if (along > far + radius || radius < along * smallest)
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
