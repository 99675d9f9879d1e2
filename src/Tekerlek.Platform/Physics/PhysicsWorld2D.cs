using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Tekerlek.Platform.Scenes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Transform = Tekerlek.Platform.Scenes.Transform;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// The 2D world of a host, in the x–y plane. Each fixed step it moves bodies whose transforms behaviours set,
/// simulates the step, writes placements back to the transforms, and reports triggers that began or stopped
/// overlapping and colliders that began to touch. Pairs are found only where one side moves under the
/// world's forces (a dynamic body).
/// </summary>
public sealed class PhysicsWorld2D : HostSystem
{
    private readonly AetherWorld world;
    private readonly WorldRoster<Rigidbody2D, Collider2D> roster;
    private readonly OverlapPairs triggerPairs = new();
    private readonly OverlapPairs touchingPairs = new();
    private readonly CollisionQueue touches = new();

    // Gravity is pushed on each body by the host's own rule (scaled per body), so the engine's stays at zero.
    internal PhysicsWorld2D()
    {
        world = new AetherWorld(new AetherVector(0f, 0f));
        roster = new WorldRoster<Rigidbody2D, Collider2D>(Attach, Detach, SetMass);
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>The host's 2D world.</summary>
    public static PhysicsWorld2D Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<PhysicsWorld2D>();
    }

    /// <summary>The collider under a point on the layers of <paramref name="layerMask"/>, or null when there is none.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = -1)
    {
        roster.Update();
        AetherVector at = point.ToAether();
        foreach (Collider2D collider in roster.Colliders)
        {
            if (collider.Fixture is { } fixture && (layerMask & (1 << collider.Object.Layer)) != 0 && fixture.TestPoint(ref at))
            {
                return collider;
            }
        }

        return null;
    }

    public override void PhysicsStep(float step)
    {
        roster.Update();
        FollowMovedTransforms();
        ApplyGravity();
        world.Step(step);
        WriteBackPlacements();
        FindPairs();
        DeliverReports();
    }

    internal void Add(Rigidbody2D body)
    {
        if (body.Native is not null)
        {
            return;
        }

        Body native = world.CreateBody(Position(body.Transform), Angle(body.Transform), BodyType.Dynamic);
        native.Tag = body;
        body.Native = native;
        body.World = this;
        body.ApplySettings();
        roster.AddBody(body);
    }

    internal void Remove(Rigidbody2D body)
    {
        if (body.Native is not { } native)
        {
            return;
        }

        roster.RemoveBody(body, body.Colliders);
        body.RememberMotion();
        world.Remove(native);
        body.Native = null;
        body.World = null;
    }

    internal void Add(Collider2D collider)
    {
        if (roster.AddCollider(collider))
        {
            collider.World = this;
        }
    }

    internal void Remove(Collider2D collider)
    {
        if (roster.RemoveCollider(collider))
        {
            collider.World = null;
        }
    }

    /// <summary>The collider's shape or a setting changed: build its shapes again before the next step.</summary>
    internal void Rebuild(Collider2D collider) => roster.Rebuild(collider);

    internal void MassChanged(Rigidbody2D body) => roster.MassChanged(body);

    private static AetherVector Position(Transform t)
    {
        Vector3 p = t.Position;
        return new AetherVector(p.X, p.Y);
    }

    /// <summary>The turn about z in radians, positive from +x towards +y.</summary>
    private static float Angle(Transform t)
    {
        Vector3 right = t.Right;
        return MathF.Atan2(right.Y, right.X);
    }

    private static void SetMass(Rigidbody2D body)
    {
        if (body.Native is { BodyType: BodyType.Dynamic } native)
        {
            native.ResetMassData();
            native.Mass = body.Mass;
        }
    }

    private void Attach(Collider2D collider)
    {
        Rigidbody2D? body = roster.CarrierOf(collider);
        Body native;
        if (body is not null)
        {
            native = body.Native!;
            body.Colliders.Add(collider);
            roster.MassChanged(body);
        }
        else
        {
            native = world.CreateBody(Position(collider.Transform), Angle(collider.Transform), BodyType.Static);
            native.Tag = collider;
        }

        Transform t = collider.Transform;
        Vector3 scale = t.LossyScale;
        Vector2 bodyOrigin = native.Position.ToNumerics();
        float bodyAngle = native.Rotation;
        Vector2 ToBody(Vector2 local)
        {
            Vector3 world3 = t.TransformPoint(new Vector3(local, 0f));
            Vector2 relative = new Vector2(world3.X, world3.Y) - bodyOrigin;
            (float sin, float cos) = MathF.SinCos(-bodyAngle);
            return new Vector2((relative.X * cos) - (relative.Y * sin), (relative.X * sin) + (relative.Y * cos));
        }

        Fixture fixture = native.CreateFixture(collider.CreateShape(ToBody, new Vector2(scale.X, scale.Y)));
        fixture.IsSensor = collider.IsTrigger;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounce;
        fixture.Tag = collider;
        collider.Fixture = fixture;
        collider.Native = native;
        collider.AttachedRigidbody = body;
        t.HasChanged = false;
    }

    private void Detach(Collider2D collider)
    {
        if (collider.Native is not { } native)
        {
            return;
        }

        if (collider.AttachedRigidbody is { } body)
        {
            native.Remove(collider.Fixture);
            body.Colliders.Remove(collider);
            roster.MassChanged(body);
        }
        else
        {
            world.Remove(native);
        }

        collider.Fixture = null;
        collider.Native = null;
        collider.AttachedRigidbody = null;
    }

    private void FollowMovedTransforms()
    {
        foreach (Rigidbody2D body in roster.Bodies)
        {
            if (body.Transform.HasChanged)
            {
                body.Native!.SetTransform(Position(body.Transform), Angle(body.Transform));
                body.Transform.HasChanged = false;
            }
        }

        foreach (Collider2D collider in roster.Colliders)
        {
            if (collider.Transform.HasChanged && collider.AttachedRigidbody is null && collider.Native is { } native)
            {
                native.SetTransform(Position(collider.Transform), Angle(collider.Transform));
                collider.Transform.HasChanged = false;
            }
        }
    }

    /// <summary>The engine has one gravity; each body's share is pushed on it here, so that bodies can scale theirs.</summary>
    private void ApplyGravity()
    {
        foreach (Rigidbody2D body in roster.Bodies)
        {
            if (body.Native is { BodyType: BodyType.Dynamic } native && body.GravityScale != 0f)
            {
                native.ApplyForce((Gravity * (body.GravityScale * native.Mass)).ToAether());
            }
        }
    }

    private void WriteBackPlacements()
    {
        foreach (Rigidbody2D body in roster.Bodies)
        {
            Body native = body.Native!;
            Transform t = body.Transform;
            AetherVector p = native.Position;
            t.SetPositionAndRotation(new Vector3(p.X, p.Y, t.Position.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, native.Rotation));
            t.HasChanged = false;
            foreach (Collider2D collider in body.Colliders)
            {
                collider.Transform.HasChanged = false;
            }
        }
    }

    private void FindPairs()
    {
        triggerPairs.BeginStep();
        touchingPairs.BeginStep();
        ContactListHead head = world.ContactList;
        for (Contact contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || contact.FixtureA?.Tag is not Collider2D a || contact.FixtureB?.Tag is not Collider2D b)
            {
                continue;
            }

            if (a.IsTrigger || b.IsTrigger)
            {
                triggerPairs.Add(a, b);
            }
            else if (touchingPairs.Add(a, b) && CollisionQueue.AnyListens(a, b))
            {
                AddTouch(contact, a, b);
            }
        }

        triggerPairs.EndStep();
    }

    /// <summary>Takes a contact's points now: a report may take a collider out of the world and with it the contact.</summary>
    private void AddTouch(Contact contact, Collider2D a, Collider2D b)
    {
        contact.GetWorldManifold(out AetherVector normal, out nkast.Aether.Physics2D.Common.FixedArray2<AetherVector> points);
        int count = System.Math.Clamp(contact.Manifold.PointCount, 1, 2);

        // The engine's normal points from fixture A to fixture B; each side gets it pointing towards itself.
        var towardsA = new Vector3(-normal.X, -normal.Y, 0f);
        var toA = new ContactPoint[count];
        for (int i = 0; i < count; i++)
        {
            toA[i] = new ContactPoint(new Vector3(points[i].X, points[i].Y, 0f), towardsA, 0f);
        }

        var relative = new Vector3((b.AttachedRigidbody?.Velocity ?? Vector2.Zero) - (a.AttachedRigidbody?.Velocity ?? Vector2.Zero), 0f);
        touches.Add(a, b, toA, relative);
    }

    private void DeliverReports()
    {
        triggerPairs.ReportTriggers();
        touches.Deliver();
    }
}
