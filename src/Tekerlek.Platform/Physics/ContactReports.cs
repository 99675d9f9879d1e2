using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Jitter2.Dynamics;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// Turns the 3D engine's contacts into collision reports: a pair of colliders is reported once when it starts
/// to touch, with the points, normals and relative velocity of that moment.
/// </summary>
internal sealed class ContactReports(IReadOnlyDictionary<ulong, Collider3D> owners)
{
    // Room for a busy scene's contacts from the start, so contacts coming and going do not grow it in play.
    private readonly Dictionary<long, int> touching = new(256);
    private readonly CollisionQueue collisions = new();

    /// <summary>Listens to an engine body's contacts.</summary>
    public void Watch(RigidBody native)
    {
        native.BeginCollide += arbiter => Began(arbiter, native);
        native.EndCollide += arbiter => Ended(arbiter, native);
    }

    /// <summary>A collider leaving the world ends its contacts, whether or not the engine says so.</summary>
    public void Forget(Collider3D collider)
    {
        if (touching.Count == 0)
        {
            return;
        }

        // Removing while walking the dictionary is allowed (it never grows then), so no copy of the keys is made.
        foreach (long key in touching.Keys)
        {
            if ((int)(key >> 32) == collider.PairId || (int)(uint)key == collider.PairId)
            {
                touching.Remove(key);
            }
        }
    }

    public void Deliver() => collisions.Deliver();

    private static Vector3 PointVelocity(Collider3D collider, Vector3 at) => collider.AttachedRigidbody?.GetPointVelocity(at) ?? Vector3.Zero;

    /// <summary>The used points of a contact, with normals pointing towards the contact's first body.</summary>
    private static ContactPoint[] Points(ref ContactData contact, out Vector3 first)
    {
        Span<ContactPoint> found = stackalloc ContactPoint[4];
        int count = 0;
        Vector3 position1 = contact.Body1.Data.Position.ToNumerics();
        Vector3 position2 = contact.Body2.Data.Position.ToNumerics();
        for (int i = 0; i < 4; i++)
        {
            uint mask = i switch
            {
                0 => ContactData.MaskContact0,
                1 => ContactData.MaskContact1,
                2 => ContactData.MaskContact2,
                _ => ContactData.MaskContact3,
            };
            if ((contact.UsageMask & mask) == 0)
            {
                continue;
            }

            ref ContactData.Contact c = ref Point(ref contact, i);
            Vector3 on1 = position1 + c.RelativePosition1.ToNumerics();
            Vector3 on2 = position2 + c.RelativePosition2.ToNumerics();
            found[count++] = new ContactPoint((on1 + on2) / 2f, -c.Normal.ToNumerics(), -Vector3.Distance(on1, on2));
        }

        first = count > 0 ? found[0].Point : position1;
        return found[..count].ToArray();
    }

    private static ref ContactData.Contact Point(ref ContactData contact, int index)
    {
        switch (index)
        {
            case 0:
                return ref contact.Contact0;
            case 1:
                return ref contact.Contact1;
            case 2:
                return ref contact.Contact2;
            default:
                return ref contact.Contact3;
        }
    }

    /// <summary>
    /// The engine made a contact between two shapes during the step. Contacts that part within the same step
    /// (a bounce) are gone by its end, so the report is taken here, with the velocities from before the solve.
    /// Both bodies hear of each contact; only its first body's hearing counts.
    /// </summary>
    private void Began(Arbiter arbiter, RigidBody heardBy)
    {
        if (arbiter.Body1 != heardBy || !Colliders(arbiter, out Collider3D? one, out Collider3D? two))
        {
            return;
        }

        long key = OverlapPairs.Key(one, two);
        int count = touching.GetValueOrDefault(key);
        touching[key] = count + 1;
        if (count > 0)
        {
            return;
        }

        if (!CollisionQueue.AnyListens(one, two))
        {
            return;
        }

        ContactPoint[] points = Points(ref arbiter.Handle.Data, out Vector3 at);
        collisions.Add(one, two, points, PointVelocity(two, at) - PointVelocity(one, at));
    }

    private void Ended(Arbiter arbiter, RigidBody heardBy)
    {
        if (arbiter.Body1 != heardBy || !Colliders(arbiter, out Collider3D? one, out Collider3D? two))
        {
            return;
        }

        long key = OverlapPairs.Key(one, two);
        int count = touching.GetValueOrDefault(key) - 1;
        if (count > 0)
        {
            touching[key] = count;
        }
        else
        {
            touching.Remove(key);
        }
    }

    /// <summary>The colliders of a contact, the one on its first body first.</summary>
    private bool Colliders(Arbiter arbiter, [NotNullWhen(true)] out Collider3D? one, [NotNullWhen(true)] out Collider3D? two)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        one = null;
        two = null;
        if (!owners.TryGetValue(data.Key.Key1, out Collider3D? first) || !owners.TryGetValue(data.Key.Key2, out Collider3D? second))
        {
            return false;
        }

        (one, two) = first.Native == arbiter.Body1 ? (first, second) : (second, first);
        return true;
    }
}
