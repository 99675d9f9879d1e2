using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// Walks a person round a loop of points at a steady pace, legs and arms swinging, and over the roads on zebra
/// crossings: on a crossing, or on the last steps before its kerb, they hold the crossing's traffic; at the
/// kerb they wait while a car is going over. The player's car coming at them makes them hop aside; too late
/// for that, or touched, they are knocked staggering out of its way, their body letting the car through
/// meanwhile so a hit is never a crash; then they step back onto their way and walk on.
/// </summary>
public sealed class Pedestrian : Behaviour
{
    /// <summary>Seconds before the car's bumper would reach them that they hop aside; a knock comes under the shorter one.</summary>
    public const float HopWarning = 1.2f;
    public const float KnockWarning = 0.3f;

    private const float HopSpeed = 3.5f;
    private const float HopSeconds = 0.45f;
    private const float KnockSeconds = 0.5f;
    private const float StaggerSeconds = 1.5f;
    private const float FallbackDegrees = 38f;

    /// <summary>The car's half size as a person judges it, and the room they keep from its side.</summary>
    private const float CarHalfLength = 2.4f;
    private const float CarHalfWidth = 1f;
    private const float SideRoom = 0.7f;

    /// <summary>The longest a person waits at a kerb for a car over the crossing, so no standstill lasts.</summary>
    private const float Patience = 12f;

    /// <summary>How close a person walks up behind the one ahead before waiting.</summary>
    private const float Spacing = 1.1f;

    /// <summary>Stride: swing cycles (radians) per metre walked, and the swing at a walk.</summary>
    private const float StridePerMetre = 4.6f;
    private const float SwingDegrees = 28f;

    /// <summary>The loop, in walking order, and for the leg to each point the crossing it is part of and whether it steps into the road.</summary>
    public Vector3[] path = [];
    public ZebraCrossing?[] crossingOfLeg = [];
    public bool[] stepsIntoRoad = [];

    /// <summary>The point walked to.</summary>
    public int next;

    public float walkSpeed = 1.3f;

    /// <summary>The person walking ahead on the same loop, not to be walked into.</summary>
    public Pedestrian? ahead;

    /// <summary>The player's car, watched for.</summary>
    public Rigidbody? watchedCar;

    /// <summary>The person's solid body, which lets a car through while they stagger.</summary>
    public Collider? body;

    public Transform? figure;
    public Transform? leftLeg;
    public Transform? rightLeg;
    public Transform? leftArm;
    public Transform? rightArm;

    private Mode mode;
    private float modeTime;
    private Vector3 drift;
    private Vector3 facing = Vector3.UnitZ;
    private float stride;
    private float swing;
    private float lean;
    private float waitedAtKerb;

    /// <summary>The height of the pavement: the highest the way goes; below it, the way is in the road.</summary>
    private float pavement;

    private enum Mode
    {
        Walking,
        Hopping,
        Staggering,
        Returning,
    }

    /// <summary>Whether they are staggering from a knock.</summary>
    public bool IsStaggering => mode == Mode.Staggering;

    /// <summary>Whether they are on their way (not hopping aside, staggering or stepping back to it).</summary>
    public bool IsOnTheirWay => mode == Mode.Walking;

    protected override void BeforeFirstFrame()
    {
        if (path.Length > 0)
        {
            pavement = path.Max(p => p.Y);
            Vector3 way = path[next] - Transform.Position;
            way.Y = 0f;
            facing = way.LengthSquared() > 1e-6f ? Vector3.Normalize(way) : facing;
        }
    }

    protected override void EveryFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f || path.Length == 0)
        {
            return;
        }

        Vector3 at = Transform.Position;
        if (crossingOfLeg[next] is { } crossing && (crossing.PeopleMayCross || InTheRoad(at)))
        {
            crossing.PersonOn();
        }

        if (mode != Mode.Staggering)
        {
            WatchTheCar(at);
        }

        modeTime += dt;
        Vector3 step = mode switch
        {
            Mode.Walking => WalkStep(at, dt),
            Mode.Hopping => HopStep(dt),
            Mode.Staggering => StaggerStep(dt),
            _ => ReturnStep(at, dt),
        };
        Move(at, step, dt);
    }

    protected override void Collided(Collision collision)
    {
        if (mode != Mode.Staggering && collision.Collider.CompareTag(Tags.Player))
        {
            Vector3 push = collision.Rigidbody?.Velocity ?? -collision.RelativeVelocity;
            Vector3 away = Transform.Position - collision.Transform.Position;
            Knock(push, away);
        }
    }

    private Vector3 WalkStep(Vector3 at, float dt)
    {
        if (MustWait(at, dt))
        {
            return Vector3.Zero;
        }

        Vector3 to = path[next] - at;
        float distance = to.Length();
        float reach = walkSpeed * dt;
        if (distance <= reach)
        {
            next = (next + 1) % path.Length;
            return to;
        }

        return to * (reach / distance);
    }

    /// <summary>Whether they are off the kerb, on the crossing leg they are on.</summary>
    private bool InTheRoad(Vector3 at)
    {
        Vector3 from = path[(next + path.Length - 1) % path.Length];
        return stepsIntoRoad[next] ? Vector3.DistanceSquared(at, from) > 0.0025f : from.Y < pavement - 0.01f;
    }

    /// <summary>
    /// At the kerb while a car goes over the crossing or the junction's lights let traffic go (for a while at
    /// most, so no standstill lasts), or close behind the person ahead.
    /// </summary>
    private bool MustWait(Vector3 at, float dt)
    {
        if (stepsIntoRoad[next] && crossingOfLeg[next] is { } crossing && (crossing.HasCarGoingOver || !crossing.PeopleMayCross) &&
            Vector3.DistanceSquared(at, path[(next + path.Length - 1) % path.Length]) < 0.09f)
        {
            waitedAtKerb += dt;
            if (waitedAtKerb < Patience)
            {
                return true;
            }
        }
        else
        {
            waitedAtKerb = 0f;
        }

        if (ahead is null)
        {
            return false;
        }

        Vector3 gap = ahead.Transform.Position - at;
        gap.Y = 0f;
        return gap.LengthSquared() < Spacing * Spacing && Vector3.Dot(gap, path[next] - at) > 0f;
    }

    /// <summary>Hops aside, or is knocked, when the player's car is about to reach them.</summary>
    private void WatchTheCar(Vector3 at)
    {
        if (watchedCar is null)
        {
            return;
        }

        Vector3 velocity = watchedCar.Velocity;
        velocity.Y = 0f;
        float speed = velocity.Length();
        Vector3 fromCar = at - watchedCar.Transform.Position;
        fromCar.Y = 0f;
        if (speed < 1f || fromCar.LengthSquared() > 900f)
        {
            return;
        }

        Vector3 way = velocity / speed;
        float along = Vector3.Dot(fromCar, way);
        Vector3 side = fromCar - (way * along);
        if (along < -CarHalfLength || side.LengthSquared() > (CarHalfWidth + SideRoom) * (CarHalfWidth + SideRoom))
        {
            return;
        }

        float seconds = (along - CarHalfLength) / speed;
        if (seconds < KnockWarning)
        {
            Knock(velocity, side);
        }
        else if (seconds < HopWarning && mode != Mode.Hopping)
        {
            mode = Mode.Hopping;
            modeTime = 0f;
            drift = Away(side, way) * HopSpeed;
        }
    }

    /// <summary>Knocked by a car moving at <paramref name="carVelocity"/>: pushed along with it and out to <paramref name="side"/>, falling back, the body out of the car's way.</summary>
    private void Knock(Vector3 carVelocity, Vector3 side)
    {
        carVelocity.Y = 0f;
        float speed = carVelocity.Length();
        Vector3 way = speed > 0.01f ? carVelocity / speed : Transform.Forward;
        float push = MathF.Min(2f + (speed * 0.4f), 6f);
        drift = ((Away(side, way) * 0.8f) + (way * 0.6f)) * push;
        facing = -way;
        mode = Mode.Staggering;
        modeTime = 0f;
        if (body is not null)
        {
            body.IsEnabled = false;
        }
    }

    /// <summary>The flat direction away from the car's line, to the car's right when they stand right on it.</summary>
    private static Vector3 Away(Vector3 side, Vector3 way)
    {
        side.Y = 0f;
        return side.LengthSquared() > 0.0025f ? Vector3.Normalize(side) : new Vector3(way.Z, 0f, -way.X);
    }

    private Vector3 HopStep(float dt)
    {
        if (modeTime >= HopSeconds)
        {
            mode = Mode.Returning;
        }

        return drift * dt;
    }

    private Vector3 StaggerStep(float dt)
    {
        lean = FallbackDegrees * MathF.Sin(MathF.PI * Numbers.Clamp01(modeTime / StaggerSeconds));
        if (modeTime >= StaggerSeconds && CarIsClear())
        {
            mode = Mode.Returning;
            lean = 0f;
            if (body is not null)
            {
                body.IsEnabled = true;
            }
        }

        // The push dies away over the first moments.
        return drift * (dt * MathF.Max(0f, 1f - (modeTime / KnockSeconds)));
    }

    /// <summary>Whether the car is far enough away for the body to be solid again without the car inside it.</summary>
    private bool CarIsClear()
    {
        if (watchedCar is null)
        {
            return true;
        }

        Vector3 apart = Transform.Position - watchedCar.Transform.Position;
        apart.Y = 0f;
        return apart.LengthSquared() > (CarHalfLength + 0.8f) * (CarHalfLength + 0.8f);
    }

    /// <summary>Back to the nearest point of the leg they were on, then on their way.</summary>
    private Vector3 ReturnStep(Vector3 at, float dt)
    {
        Vector3 from = path[(next + path.Length - 1) % path.Length];
        Vector3 leg = path[next] - from;
        float t = leg.LengthSquared() > 0f ? Numbers.Clamp01(Vector3.Dot(at - from, leg) / leg.LengthSquared()) : 0f;
        Vector3 to = from + (leg * t) - at;
        float distance = to.Length();
        float reach = walkSpeed * dt;
        if (distance <= reach)
        {
            mode = Mode.Walking;
            return to;
        }

        return to * (reach / distance);
    }

    /// <summary>Moves and turns the person by <paramref name="step"/> and swings the legs and arms by how far it went.</summary>
    private void Move(Vector3 at, Vector3 step, float dt)
    {
        Vector3 flat = new(step.X, 0f, step.Z);
        float moved = flat.Length();
        if (mode is Mode.Walking or Mode.Returning && moved > 1e-5f)
        {
            facing = flat / moved;
        }

        Quaternion turn = Rotations.Slerp(Transform.Rotation, Rotations.LookRotation(facing), 10f * dt);
        Transform.SetPositionAndRotation(at + step, turn);

        float pace = moved / dt;
        stride += moved * StridePerMetre;
        swing = Numbers.MoveTowards(swing, pace > 0.05f ? SwingDegrees * MathF.Min(1f, pace / walkSpeed) : 0f, 120f * dt);
        float angle = MathF.Sin(stride) * swing;
        Turn(leftLeg, angle);
        Turn(rightLeg, -angle);
        Turn(leftArm, -angle * 0.8f);
        Turn(rightArm, angle * 0.8f);
        Turn(figure, -lean);
    }

    private static void Turn(Transform? limb, float degrees)
    {
        if (limb is not null)
        {
            limb.LocalRotation = Rotations.AngleAxis(degrees, Vector3.UnitX);
        }
    }
}
