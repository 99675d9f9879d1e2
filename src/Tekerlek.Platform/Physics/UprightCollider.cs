using System.Numerics;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// A round collider standing along the object's y axis, <see cref="Radius"/> across and <see cref="Height"/>
/// tall; the radius follows the larger of the x and z scales and the height the y scale.
/// </summary>
public abstract class UprightCollider : Collider3D
{
    private float radius = 0.5f;
    private float height;

    private protected UprightCollider(float height) => this.height = height;

    public float Radius
    {
        get => radius;
        set => SetShapeSetting(ref radius, value);
    }

    public float Height
    {
        get => height;
        set => SetShapeSetting(ref height, value);
    }

    private protected float ScaledRadius(Vector3 scale) => Positive(radius * System.Math.Max(scale.X, scale.Z));
}
