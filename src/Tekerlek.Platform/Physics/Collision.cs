using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>A report of the receiver's collider starting to touch another collider, as the collided step receives it.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts;

    internal Collision(Collider collider, ContactPoint[] contacts, Vector3 relativeVelocity)
    {
        Collider = collider;
        this.contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Object.Transform;

    /// <summary>The other collider's body, or null when it stands still without one.</summary>
    public Rigidbody? Rigidbody => (Collider as Collider3D)?.AttachedRigidbody;

    /// <summary>The other collider's 2D body, or null when it stands still without one.</summary>
    public Rigidbody2D? Rigidbody2D => (Collider as Collider2D)?.AttachedRigidbody;

    /// <summary>Where they touch; at least one point.</summary>
    public IReadOnlyList<ContactPoint> Contacts => contacts;

    public int ContactCount => contacts.Length;

    /// <summary>The other collider's velocity relative to the receiver's at the first contact point.</summary>
    public Vector3 RelativeVelocity { get; }

    public ContactPoint GetContact(int index) => contacts[index];
}
