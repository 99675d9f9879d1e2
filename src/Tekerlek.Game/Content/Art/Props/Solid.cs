using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>Makes a drawn part solid to cars: a collider of the part's own shape on the part, which never moves.</summary>
public static class Solid
{
    /// <summary>A box collider the size of a box part.</summary>
    public static BoxCollider Box(MeshRenderer part)
    {
        ArgumentNullException.ThrowIfNull(part);
        BoxCollider collider = part.Object.Add<BoxCollider>();
        collider.Size = part.Mesh.Size;
        return collider;
    }

    /// <summary>A box collider on an object made of several parts (a building, a shelter), placed in the object's own space.</summary>
    public static BoxCollider Box(SceneObject obj, Vector3 centre, Vector3 size)
    {
        ArgumentNullException.ThrowIfNull(obj);
        BoxCollider collider = obj.Add<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
        return collider;
    }

    /// <summary>An upright cylinder collider the size of a cylinder part (a trunk, a pole).</summary>
    public static CylinderCollider Upright(MeshRenderer part)
    {
        ArgumentNullException.ThrowIfNull(part);
        CylinderCollider collider = part.Object.Add<CylinderCollider>();
        Vector3 size = part.Mesh.Size;
        collider.Radius = size.X / 2f;
        collider.Height = size.Y;
        return collider;
    }

    /// <summary>A box collider around a parked car, from the ground up.</summary>
    public static BoxCollider Around(CarParts car)
    {
        ArgumentNullException.ThrowIfNull(car);
        BoxCollider collider = car.Root.Add<BoxCollider>();
        collider.Size = car.Size;
        collider.Center = new Vector3(0f, car.Size.Y / 2f, 0f);
        return collider;
    }
}
