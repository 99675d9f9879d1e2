using System.Numerics;
using Tekerlek.Platform.Math;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// An object's placement: local position, rotation and scale relative to its parent, and the world placement
/// that follows from the chain of parents. The world placement is worked out when it is read and kept until
/// this placement or a parent's changes: a change only takes a stamp, so moving an object with many parts
/// costs the same as moving one without, and parts that are never read cost nothing.
/// </summary>
public sealed class Transform
{
    private static long changeClock;
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world placement as last worked out, and the stamps it was worked out from (-1: never).
    private Matrix4x4 worldMatrix;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private long worldStamp = -1;
    private long ownStampSeen = -1;
    private long parentStampSeen = -1;

    // The world change stamp HasChanged was last cleared at (long.MinValue: it was set).
    private long changeSeen;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>True once this placement or a parent's changes after it was last set false; physics clears it after reading.</summary>
    public bool HasChanged
    {
        get => WorldChangeStamp > changeSeen;
        set => changeSeen = value ? long.MinValue : WorldChangeStamp;
    }

    /// <summary>
    /// When this transform's own placement or parent last changed (a parent's move does not count), on a clock all
    /// transforms share: physics tells by it whether a collider moved on its body or only with it.
    /// </summary>
    internal long OwnChangeStamp { get; private set; }

    /// <summary>
    /// When this placement in the world last changed, by its own change or a parent's, on the clock all
    /// transforms share: a drawing that holds a stamp knows the object has not moved while it reads the same.
    /// </summary>
    public long WorldChangeStamp
    {
        get
        {
            long stamp = OwnChangeStamp;
            for (Transform? t = Parent; t is not null; t = t.Parent)
            {
                stamp = System.Math.Max(stamp, t.OwnChangeStamp);
            }

            return stamp;
        }
    }

    /// <summary>The shared clock's present reading: a stamp taken later is greater.</summary>
    internal static long ChangeClock => Interlocked.Read(ref changeClock);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            ChangedItself();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            ChangedItself();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            ChangedItself();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return worldPosition;
        }

        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, ignoring any shear that rotated parents with uneven scales make.</summary>
    public Vector3 LossyScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The matrix from this object's space to the world's (row vectors, as System.Numerics uses).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The descendant at a path of child names joined by '/', or null.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    private Transform? FindChild(string name)
    {
        foreach (Transform child in children)
        {
            if (child.Object.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the root), keeping its world placement unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (Transform? t = parent; t is not null; t = t.Parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own descendant '{parent!.Object.Name}'.");
            }
        }

        Vector3 keptPosition = Position;
        Quaternion keptRotation = Rotation;
        Vector3 keptScale = LossyScale;

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        ChangedItself();
        Object.ParentChanged();

        if (keepWorldPlacement)
        {
            Position = keptPosition;
            Rotation = keptRotation;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(keptScale.X, parentScale.X), Divide(keptScale.Y, parentScale.Y), Divide(keptScale.Z, parentScale.Z));
        }
    }

    /// <summary>Places the transform in the world in one change.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = Parent is null ? position : Parent.InverseTransformPoint(position);
        localRotation = Quaternion.Normalize(Parent is null ? rotation : Quaternion.Inverse(Parent.Rotation) * rotation);
        ChangedItself();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 p = Parent is null ? world : Parent.InverseTransformPoint(world);
        p = Vector3.Transform(p - localPosition, Quaternion.Inverse(localRotation));
        return new Vector3(Divide(p.X, localScale.X), Divide(p.Y, localScale.Y), Divide(p.Z, localScale.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns by Euler angles about the object's own axes (or the world's).</summary>
    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        Quaternion turn = Rotations.Euler(eulerDegrees);
        Rotation = space == Space.Self ? Rotation * turn : turn * Rotation;
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    /// <summary>Turns by <paramref name="degrees"/> about <paramref name="axis"/> given in the object's own axes (or the world's).</summary>
    public void Rotate(Vector3 axis, float degrees, Space space)
    {
        Quaternion turn = Rotations.AngleAxis(degrees, axis);
        Rotation = space == Space.Self ? Rotation * turn : turn * Rotation;
    }

    /// <summary>Swings the object around <paramref name="point"/> by <paramref name="degrees"/> about a world axis, turning it with the swing.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns the forward axis towards <paramref name="target"/>, the up axis as near world up (or <paramref name="up"/>) as it can be.</summary>
    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Rotations.LookRotation(target - Position, up ?? Vector3.UnitY);

    public void LookAt(Transform target) => LookAt(target.Position);

    internal void DetachChildForDestroy(Transform child) => children.Remove(child);

    private void ChangedItself() => OwnChangeStamp = Interlocked.Increment(ref changeClock);

    /// <summary>Works the world placement out again when this placement or a parent's changed since it last was.</summary>
    private void Refresh()
    {
        Transform? parent = Parent;
        parent?.Refresh();
        long parentStamp = parent?.worldStamp ?? 0;
        if (ownStampSeen == OwnChangeStamp && parentStampSeen == parentStamp)
        {
            return;
        }

        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            worldMatrix = local;
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            worldMatrix = local * parent.worldMatrix;
            worldPosition = Vector3.Transform(localPosition, parent.worldMatrix);
            worldRotation = Quaternion.Normalize(parent.worldRotation * localRotation);
            worldScale = parent.worldScale * localScale;
        }

        ownStampSeen = OwnChangeStamp;
        parentStampSeen = parentStamp;
        worldStamp = System.Math.Max(OwnChangeStamp, parentStamp);
    }

    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;
}
