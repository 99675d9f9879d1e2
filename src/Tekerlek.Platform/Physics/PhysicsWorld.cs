using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// The 3D world of a host. Each fixed step it moves bodies whose transforms behaviours set, simulates two
/// substeps on the main thread, writes the bodies' placements back to their transforms, and then reports
/// triggers that began or stopped overlapping and colliders that began to touch.
/// </summary>
public sealed class PhysicsWorld : HostSystem, IDisposable
{
    /// <summary>The engine is steadiest with steps of 1/60 s or shorter; the 0.02 s step is split in two.</summary>
    public const int SubstepsPerStep = 2;

    /// <summary>A body whose transform is set further than this from where it was within one step is put there at once.</summary>
    public const float TeleportDistance = 1f;

    /// <summary>A kinematic body's turn in one step above this (radians) is set at once instead of carried out over the step.</summary>
    private const float MaxTurnPerStep = 0.5f;

    private readonly World world;
    private readonly WorldRoster<Rigidbody, Collider3D> roster;
    private readonly List<HingeJoint> joints = [];
    private readonly Dictionary<ulong, Collider3D> owners = [];
    private readonly OverlapPairs triggerPairs = new();

    /// <summary>The triggers in the world, kept apart from the solid colliders so the overlap scan walks only them.</summary>
    private readonly List<Collider3D> triggers = [];
    private readonly ContactReports contacts;
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.RayCastFilterPost rayFromOutside = StartsOutside;
    private int rayMask;
    private bool rayHitsTriggers;
    private Rigidbody? rayIgnores;

    internal PhysicsWorld()
    {
        world = new World
        {
            SubstepCount = SubstepsPerStep,

            // A sleeping body would miss a motor's slow pull and read out stale velocities; scenes are small.
            AllowDeactivation = false,
        };

        // Triggers only report overlaps, which are found by querying the tree: kept out of the engine's pairs, a
        // moving trigger costs the broadphase no pair bookkeeping and the narrow phase nothing.
        Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> engineFilter = world.DynamicTree.Filter;
        world.DynamicTree.Filter = (a, b) => engineFilter(a, b) && !IsTriggerShape(a) && !IsTriggerShape(b);
        roster = new WorldRoster<Rigidbody, Collider3D>(Attach, Detach, SetMass);
        rayFilter = AcceptsRay;
        contacts = new ContactReports(owners);
    }

    /// <summary>Pulls every dynamic body, in metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToJitter();
    }

    public int BodyCount => roster.Bodies.Count;

    /// <summary>The host's 3D world.</summary>
    public static PhysicsWorld Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<PhysicsWorld>();
    }

    /// <summary>
    /// Casts a ray and gives the nearest collider it meets on the layers of <paramref name="layerMask"/>.
    /// Triggers are met too unless <paramref name="hitTriggers"/> is false; colliders of
    /// <paramref name="ignore"/> are passed through, and so is a collider the ray starts inside (the player's
    /// own capsule around the eyes that aim).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true, Rigidbody? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f) || !IsFinite(origin) || !IsFinite(direction))
        {
            return false;
        }

        roster.Update();
        Vector3 unit = Vector3.Normalize(direction);
        rayMask = layerMask;
        rayHitsTriggers = hitTriggers;
        rayIgnores = ignore;
        bool found = world.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, rayFilter, rayFromOutside, out IDynamicTreeProxy? proxy, out JVector normal, out float distance);
        rayIgnores = null;
        if (!found || proxy is not RigidBodyShape shape || !owners.TryGetValue(shape.ShapeId, out Collider3D? collider))
        {
            return false;
        }

        hit = new RaycastHit(collider, origin + (unit * distance), Vector3.Normalize(normal.ToNumerics()), distance);
        return true;
    }

    public bool Raycast(Rendering.Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, hitTriggers);

    public override void PhysicsStep(float step)
    {
        roster.Update();
        FollowMovedTransforms(step);
        foreach (HingeJoint joint in joints)
        {
            joint.BeforeStep();
        }

        // The engine's step costs tens of microseconds even over an empty world, which most scenes are.
        if (roster.Bodies.Count > 0 || roster.Colliders.Count > 0)
        {
            world.Step(step, multiThread: false);
        }

        TakeBackTransformShifts();
        WriteBackPlacements();
        FindTriggerOverlaps();
        triggerPairs.ReportTriggers();
        contacts.Deliver();
    }

    public void Dispose() => world.Dispose();

    internal void Add(Rigidbody body)
    {
        if (body.Native is not null)
        {
            return;
        }

        RigidBody native = CreateNative();
        native.Tag = body;
        body.Native = native;
        body.World = this;
        PlaceNative(native, body.Transform, body.CenterOfMass);
        body.ApplySettings();
        native.SetMassInertia(body.Mass);
        roster.AddBody(body);
        ReattachJoints(body);
    }

    internal void Remove(Rigidbody body)
    {
        if (body.Native is not { } native)
        {
            return;
        }

        DetachJoints(body);
        roster.RemoveBody(body, body.Colliders);
        body.RememberMotion();
        world.Remove(native);
        body.Native = null;
        body.World = null;
    }

    internal void Add(Collider3D collider)
    {
        if (roster.AddCollider(collider))
        {
            collider.World = this;
        }
    }

    internal void Remove(Collider3D collider)
    {
        if (roster.RemoveCollider(collider))
        {
            collider.World = null;
        }
    }

    /// <summary>The collider's shape or a setting changed: build its shapes again before the next step.</summary>
    internal void Rebuild(Collider3D collider) => roster.Rebuild(collider);

    internal void MassChanged(Rigidbody body) => roster.MassChanged(body);

    /// <summary>
    /// The engine drops the contacts of a body turned kinematic with what stands still, and says nothing of
    /// their end; they are forgotten here too, so that the body's next touch of the same collider is reported.
    /// </summary>
    internal void ContactsDropped(Rigidbody body)
    {
        foreach (Collider3D collider in body.Colliders)
        {
            contacts.Forget(collider);
        }
    }

    /// <summary>Puts the engine body where its transform now is, at once: the move is not swept as a velocity.</summary>
    internal void Place(Rigidbody body)
    {
        if (body.Native is { } native)
        {
            PlaceNative(native, body.Transform, body.CenterOfMass);
            body.TransformShift = Vector3.Zero;
            body.Transform.HasChanged = false;
        }
    }

    internal void CenterOfMassChanged(Rigidbody body)
    {
        if (body.Native is { } native)
        {
            PlaceNative(native, body.Transform, body.CenterOfMass);
            foreach (Collider3D collider in body.Colliders.ToArray())
            {
                Rebuild(collider);
            }
        }
    }

    internal void Add(HingeJoint joint)
    {
        if (!joints.Contains(joint))
        {
            joints.Add(joint);
            joint.TryConnect(world);
        }
    }

    internal void Remove(HingeJoint joint)
    {
        joint.Disconnect();
        joints.Remove(joint);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static void PlaceNative(RigidBody native, Transform transform, Vector3 centerOfMass)
    {
        native.Position = transform.TransformPoint(centerOfMass).ToJitter();
        native.Orientation = transform.Rotation.ToJitter();
    }

    /// <summary>Where the collider's own space sits in the space of the engine body it joins.</summary>
    private static ShapePlacement PlacementIn(Collider3D collider, RigidBody native) =>
        PlacementRelativeTo(collider.Transform, native.Position.ToNumerics(), native.Orientation.ToNumerics());

    /// <summary>
    /// Where a collider sits on its body as their transforms place them now. Before a step the engine's body may
    /// still stand where the last step left it while its transform has moved on (a kinematic body moved by its
    /// transform), so the transforms, not the engine, tell whether the collider moved on the body.
    /// </summary>
    private static ShapePlacement PlacementOn(Collider3D collider, Rigidbody body) =>
        PlacementRelativeTo(collider.Transform, body.Transform.TransformPoint(body.CenterOfMass), body.Transform.Rotation);

    /// <summary>
    /// False when the collider can only have moved with its body: nothing from it up to the body changed its own
    /// placement since the collider was placed, and its scale is the same. A body moved every step (traffic) then
    /// costs no comparison of placements for each collider it carries.
    /// </summary>
    private static bool MayHaveMovedOnBody(Collider3D collider, Rigidbody body)
    {
        for (Transform? t = collider.Transform; t != body.Transform; t = t.Parent)
        {
            if (t is null || t.OwnChangeStamp > collider.PlacementStamp)
            {
                return true;
            }
        }

        return collider.Transform.LossyScale != collider.Placement.Scale;
    }

    private static ShapePlacement PlacementRelativeTo(Transform t, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        Quaternion toBody = Quaternion.Inverse(bodyRotation);
        Vector3 offset = Vector3.Transform(t.Position - bodyPosition, toBody);
        return new ShapePlacement(Quaternion.Normalize(toBody * t.Rotation), offset, t.LossyScale);
    }

    private void Attach(Collider3D collider)
    {
        Rigidbody? body = roster.CarrierOf(collider);
        RigidBody native;
        if (body is not null)
        {
            native = body.Native!;
            body.Colliders.Add(collider);
            roster.MassChanged(body);
        }
        else
        {
            native = CreateNative();
            native.MotionType = MotionType.Static;
            native.Tag = collider;
            PlaceNative(native, collider.Transform, Vector3.Zero);
        }

        collider.AttachedRigidbody = body;
        collider.Native = native;
        collider.PlacementStamp = Transform.ChangeClock;
        collider.Placement = body is not null ? PlacementOn(collider, body) : PlacementIn(collider, native);
        collider.CreateShapes(collider.Shapes, collider.Placement);
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }

        foreach (RigidBodyShape shape in collider.Shapes)
        {
            owners[shape.ShapeId] = collider;
            native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        if (!collider.IsTrigger)
        {
            native.Friction = collider.Friction;
            native.Restitution = collider.Bounce;
        }

        collider.Transform.HasChanged = false;
    }

    private void Detach(Collider3D collider)
    {
        if (collider.Native is not { } native)
        {
            return;
        }

        contacts.Forget(collider);
        triggers.Remove(collider);

        foreach (RigidBodyShape shape in collider.Shapes)
        {
            owners.Remove(shape.ShapeId);
        }

        if (collider.AttachedRigidbody is { } body)
        {
            native.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            body.Colliders.Remove(collider);
            roster.MassChanged(body);
        }
        else
        {
            world.Remove(native);
        }

        collider.Shapes.Clear();
        collider.Native = null;
        collider.AttachedRigidbody = null;
    }

    /// <summary>Sets the body's mass, spread over its solid shapes for turning (triggers and meshes weigh nothing).</summary>
    private void SetMass(Rigidbody body)
    {
        if (body.Native is not { } native)
        {
            return;
        }

        JSymmetricMatrix inertia = JSymmetricMatrix.Zero;
        float volume = 0f;
        foreach (Collider3D collider in body.Colliders)
        {
            if (collider.IsTrigger || collider is MeshCollider)
            {
                continue;
            }

            foreach (RigidBodyShape shape in collider.Shapes)
            {
                shape.CalculateMassInertia(out JSymmetricMatrix shapeInertia, out _, out float shapeVolume);
                inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
                volume += shapeVolume;
            }
        }

        if (volume <= 1e-9f)
        {
            // Nothing solid: turn like a ball of half a metre across.
            native.SetMassInertia(JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 0.1f * body.Mass), body.Mass);
            return;
        }

        native.SetMassInertia(JSymmetricMatrix.Multiply(inertia, body.Mass / volume), body.Mass);
    }

    /// <summary>
    /// Moves engine bodies to transforms that behaviours set since the last step. A short move is made as a
    /// velocity for this one step, so that what stands in the way stops the body (a walker does not pass into a
    /// wall) and a kinematic body pushes what it meets; a long one puts the body straight there.
    /// </summary>
    private void FollowMovedTransforms(float step)
    {
        foreach (Rigidbody body in roster.Bodies)
        {
            if (!body.Transform.HasChanged)
            {
                continue;
            }

            body.Transform.HasChanged = false;
            RigidBody native = body.Native!;
            body.FollowedTransform = body.IsKinematic;

            // Any turn counts, however small: a body eased toward a heading a little each frame would otherwise
            // be put back where it was and stall short of it.
            Quaternion rotation = body.Transform.Rotation;
            Quaternion current = native.Orientation.ToNumerics();
            if (rotation != current && !(body.IsKinematic && TurnOverTheStep(body, rotation, current, step)))
            {
                native.Orientation = rotation.ToJitter();
            }

            Vector3 target = body.Transform.TransformPoint(body.CenterOfMass);
            Vector3 move = target - native.Position.ToNumerics();
            if (move.Length() > TeleportDistance)
            {
                native.Position = target.ToJitter();
            }
            else if (move.LengthSquared() > 1e-12f)
            {
                body.TransformShift = move / step;
                body.VelocityBeforeShift = native.Velocity.ToNumerics();
                native.Velocity += body.TransformShift.ToJitter();
            }
        }

        foreach (Collider3D collider in roster.Colliders)
        {
            if (!collider.Transform.HasChanged || collider.Native is not { } native)
            {
                continue;
            }

            collider.Transform.HasChanged = false;
            if (collider.AttachedRigidbody is null)
            {
                PlaceNative(native, collider.Transform, Vector3.Zero);
            }
            else if (MayHaveMovedOnBody(collider, collider.AttachedRigidbody) && !PlacementOn(collider, collider.AttachedRigidbody).NearlyEquals(collider.Placement))
            {
                // A child collider moved on its body: its shapes are built again where it now sits.
                Detach(collider);
                Attach(collider);
            }
        }

        roster.Update();
    }

    /// <summary>
    /// Takes the step's move back out of the velocity, as far as the body made it: a move that something
    /// blocked leaves the body resting against it instead of springing back.
    /// </summary>
    /// <summary>
    /// Turns a kinematic body toward its transform's rotation by an angular velocity over the step, as a move is
    /// carried out by a velocity: the step moves its shapes once, where setting the orientation would move them
    /// at once and again in the step. False for a turn too large for one step, which is set at once.
    /// </summary>
    private static bool TurnOverTheStep(Rigidbody body, Quaternion rotation, Quaternion current, float step)
    {
        Quaternion turn = Quaternion.Normalize(rotation * Quaternion.Inverse(current));
        if (turn.W < 0f)
        {
            turn = Quaternion.Negate(turn);
        }

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sinHalf = axis.Length();
        float angle = 2f * MathF.Atan2(sinHalf, turn.W);
        if (angle > MaxTurnPerStep)
        {
            return false;
        }

        if (sinHalf > 0f)
        {
            body.TurnShift = axis / sinHalf * (angle / step);
            body.Native!.AngularVelocity += body.TurnShift.ToJitter();
        }

        return true;
    }

    private void TakeBackTransformShifts()
    {
        foreach (Rigidbody body in roster.Bodies)
        {
            if (body.TurnShift != Vector3.Zero)
            {
                body.Native!.AngularVelocity -= body.TurnShift.ToJitter();
                body.TurnShift = Vector3.Zero;
            }

            Vector3 shift = body.TransformShift;
            if (shift == Vector3.Zero)
            {
                continue;
            }

            body.TransformShift = Vector3.Zero;
            RigidBody native = body.Native!;
            Vector3 after = native.Velocity.ToNumerics();
            float size = shift.Length();
            Vector3 along = shift / size;
            float gained = Vector3.Dot(after, along) - Vector3.Dot(body.VelocityBeforeShift, along);
            native.Velocity = (after - (along * System.Math.Clamp(gained, 0f, size))).ToJitter();
        }
    }

    private void WriteBackPlacements()
    {
        foreach (Rigidbody body in roster.Bodies)
        {
            RigidBody native = body.Native!;
            if (native.MotionType == MotionType.Static)
            {
                continue;
            }

            if (body.FollowedTransform)
            {
                // A kinematic body moved by its transform is already where the transform put it; writing it
                // back would only tell every child again.
                body.FollowedTransform = false;
                foreach (Collider3D collider in body.Colliders)
                {
                    collider.Transform.HasChanged = false;
                }

                continue;
            }

            Transform t = body.Transform;
            Quaternion rotation = native.Orientation.ToNumerics();
            Vector3 centre = Vector3.Transform(body.CenterOfMass * t.LossyScale, rotation);
            t.SetPositionAndRotation(native.Position.ToNumerics() - centre, rotation);
            t.HasChanged = false;
            foreach (Collider3D collider in body.Colliders)
            {
                collider.Transform.HasChanged = false;
            }
        }
    }

    /// <summary>
    /// Each trigger's overlaps, from the tree's candidates: the cheap tests on the engine's bodies (its own
    /// body; two things that both stand still, told by the engine body's owner being no rigidbody) come before
    /// the collider is looked up, and its layer (one the trigger reports) before the shapes are tested.
    /// </summary>
    private void FindTriggerOverlaps()
    {
        triggerPairs.BeginStep();
        foreach (Collider3D trigger in triggers)
        {
            if (trigger.Native is not { } native)
            {
                continue;
            }

            bool triggerMoves = trigger.IsOnMovingBody;
            LayerMask reported = trigger.ReportsLayers;
            foreach (RigidBodyShape shape in trigger.Shapes)
            {
                candidates.Clear();
                JBoundingBox box = shape.WorldBoundingBox;
                world.DynamicTree.Query(candidates, box);
                foreach (IDynamicTreeProxy proxy in candidates)
                {
                    if (proxy is RigidBodyShape otherShape && otherShape.RigidBody != native &&
                        (triggerMoves || otherShape.RigidBody.Tag is Rigidbody) &&
                        owners.TryGetValue(otherShape.ShapeId, out Collider3D? other) && reported.Contains(other.Object.Layer) &&
                        Overlaps(shape, otherShape))
                    {
                        triggerPairs.Add(trigger, other);
                    }
                }
            }
        }

        triggerPairs.EndStep();
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        RigidBody bodyA = a.RigidBody;
        RigidBody bodyB = b.RigidBody;
        JQuaternion orientationA = bodyA.Orientation;
        JQuaternion orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position;
        JVector positionB = bodyB.Position;
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }

    private RigidBody CreateNative()
    {
        RigidBody native = world.CreateRigidBody();
        contacts.Watch(native);
        return native;
    }

    private bool AcceptsRay(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && owners.TryGetValue(shape.ShapeId, out Collider3D? collider) &&
        (rayHitsTriggers || !collider.IsTrigger) &&
        (rayIgnores is null || collider.AttachedRigidbody != rayIgnores) &&
        (rayMask & (1 << collider.Object.Layer)) != 0;

    /// <summary>The engine meets a shape the ray starts in at distance 0 with no normal; such a shape is passed through.</summary>
    private static bool StartsOutside(DynamicTree.RayCastResult result) => result.Lambda > 0f || result.Normal.LengthSquared() > 0f;

    private bool IsTriggerShape(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && owners.TryGetValue(shape.ShapeId, out Collider3D? collider) && collider.IsTrigger;

    private void ReattachJoints(Rigidbody body)
    {
        foreach (HingeJoint joint in joints)
        {
            if (joint.Uses(body))
            {
                joint.Disconnect();
            }

            joint.TryConnect(world);
        }
    }

    private void DetachJoints(Rigidbody body)
    {
        foreach (HingeJoint joint in joints)
        {
            if (joint.Uses(body))
            {
                joint.Disconnect();
            }
        }
    }
}
