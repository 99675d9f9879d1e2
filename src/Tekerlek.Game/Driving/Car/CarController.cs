using System.Numerics;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Controls;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// An arcade car on the rigid body of its object. Each physics step every wheel casts a ray down from its
/// suspension: a spring and damper hold the body up, the tyre's grip cancels sideways sliding up to what its
/// load allows, and the driven wheels push with the throttle. The gas and brake keys (W/S or Up/Down unless the
/// player bound others), the gamepad's triggers or the pedals are throttle, brake and reverse; the steering keys
/// (A/D, Left/Right), the left stick or the arrows steer, less at speed; the handbrake key (Space), the pad's
/// lower face button or the handbrake button lock the rear wheels and let them slide a little. An anti-roll bar
/// and side forces acting near the centre of mass keep the body flat in a normal corner.
/// </summary>
public sealed class CarController : Behaviour
{
    private const float Gravity = 9.81f;

    // The springs, the anti-roll bar and the downforce of the light hatchback they were tuned for; a heavier
    // vehicle gets them in proportion to its mass, so that it rides as level.
    private const float HatchbackSpring = 38000f;
    private const float HatchbackDamping = 3600f;
    private const float HatchbackAntiRoll = 12000f;
    private const float HatchbackDownforce = 2.5f;

    private const float ReverseShare = 0.54f;

    private const float TopSpeedLockShare = 9f / 33f;

    private readonly List<CarWheel> wheels = [];
    private Rigidbody? body;
    private DrivingInput? driver;
    private CarRecovery? recovery;
    private float steering;
    private bool settling;

    /// <summary>The push of the driven wheels at full throttle, in newtons.</summary>
    public float EngineForce { get; set; } = 7800f;

    public float ReverseForce { get; set; } = 4200f;

    /// <summary>All four brakes together, in newtons.</summary>
    public float BrakeForce { get; set; } = 16000f;

    /// <summary>Top speed forwards, in metres per second: the engine's push has faded to nothing there, so against the drag a car settles a little below it.</summary>
    public float MaxSpeed { get; set; } = 30f;

    public float MaxReverseSpeed { get; set; } = 7f;

    /// <summary>The front wheels' full lock when standing, in degrees.</summary>
    public float MaxSteerAngle { get; set; } = 33f;

    /// <summary>The full lock at top speed, in degrees: steering gets gentler as the car goes faster.</summary>
    public float TopSpeedSteerAngle { get; set; } = 9f;

    /// <summary>How fast the front wheels turn from straight to full lock, per second.</summary>
    public float SteerRate { get; set; } = 3.5f;

    public float WheelRadius { get; set; } = 0.32f;

    /// <summary>The spring's travel from fully out to fully in, in metres.</summary>
    public float SuspensionTravel { get; set; } = 0.3f;

    /// <summary>Newtons per metre of spring travel, per wheel.</summary>
    public float SpringStiffness { get; set; } = HatchbackSpring;

    /// <summary>Newtons per metre per second of spring travel, per wheel.</summary>
    public float SpringDamping { get; set; } = HatchbackDamping;

    /// <summary>The tyres' friction: the side or driving force a wheel can take, per newton of load.</summary>
    public float Grip { get; set; } = 1.5f;

    /// <summary>The share of the rear tyres' grip left while the handbrake is on.</summary>
    public float HandbrakeGrip { get; set; } = 0.55f;

    /// <summary>Newtons per metre of difference in spring travel between the two wheels of an axle.</summary>
    public float AntiRoll { get; set; } = HatchbackAntiRoll;

    /// <summary>How much of the height between a tyre and the centre of mass its side and driving forces skip, so that they tilt the body less.</summary>
    public float RollReduction { get; set; } = 0.7f;

    /// <summary>Newtons of push into the ground per (metre per second) squared of speed.</summary>
    public float Downforce { get; set; } = HatchbackDownforce;

    /// <summary>The slow-down when rolling with no pedal, in metres per second squared.</summary>
    public float RollingDrag { get; set; } = 1.2f;

    /// <summary>The on-screen pedals and arrows; null to drive with the keys and the stick alone.</summary>
    public CarControls? Controls { get; set; }

    public IReadOnlyList<CarWheel> Wheels => wheels;

    /// <summary>The speed along the car's nose, in metres per second; negative when reversing.</summary>
    public float ForwardSpeed { get; private set; }

    /// <summary>The speed over the ground as a driver reads it, in kilometres per hour.</summary>
    public float SpeedKmh => (body?.Velocity.Length() ?? 0f) * 3.6f;

    /// <summary>The throttle of the last step, from −1 (brake or reverse) to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>The steering of the last step, from −1 (full left) to 1 (full right).</summary>
    public float Steering => steering;

    public bool HandbrakeOn { get; private set; }

    /// <summary>The front wheels' angle in degrees, positive to the right.</summary>
    public float SteerAngle { get; private set; }

    public int GroundedWheels { get; private set; }

    /// <summary>Fits a wheel; the first two fitted are the front axle (left, then right), the next two the rear.</summary>
    public CarWheel AddWheel(Vector3 anchor, bool steers, bool driven, Transform? visual = null)
    {
        var wheel = new CarWheel(anchor, steers, driven, visual);
        wheels.Add(wheel);
        return wheel;
    }

    /// <summary>
    /// Drives as <paramref name="handling"/> says: its pull, top speed, brakes, grip and lock; the springs and the
    /// bar carry its mass. The rigid body's mass is the scene's to set, to the same figure.
    /// </summary>
    public void Apply(VehicleHandling handling)
    {
        ArgumentNullException.ThrowIfNull(handling);
        float heft = handling.MassKg / VehicleHandling.Hatchback.MassKg;
        EngineForce = handling.EngineForce;
        ReverseForce = handling.EngineForce * ReverseShare;
        MaxSpeed = handling.TopSpeed;
        BrakeForce = handling.BrakeForce;
        Grip = handling.Grip;
        MaxSteerAngle = handling.SteerLockDegrees;
        TopSpeedSteerAngle = handling.SteerLockDegrees * TopSpeedLockShare;
        SpringStiffness = HatchbackSpring * heft;
        SpringDamping = HatchbackDamping * heft;
        AntiRoll = HatchbackAntiRoll * heft;
        Downforce = HatchbackDownforce * heft;
    }

    /// <summary>
    /// The car was put down somewhere new: in the next step the springs take their load from where they find
    /// the ground, without the kick that their jump in length would give the dampers.
    /// </summary>
    public void Settle() => settling = true;

    /// <summary>Handed each step's command before the car acts on it: a recording keeps it, a replay replaces it; null drives by the controls alone.</summary>
    public ICarCommandTap? CommandTap { get; set; }

    /// <summary>Whether the driver has let go of the controls: no throttle, steering or handbrake is read.</summary>
    public bool IsParked { get; private set; }

    /// <summary>Lets go of the controls (the springs and tyres keep working) or takes them again.</summary>
    public void SetParked(bool parked) => IsParked = parked;

    protected override void BeforeFirstFrame()
    {
        body = GetComponent<Rigidbody>();
        recovery = GetComponent<CarRecovery>();
        driver = new DrivingInput(DrivingBindings.Of(Host));
    }

    protected override void EveryPhysicsStep()
    {
        if (body is null || !body.IsInWorld)
        {
            return;
        }

        float dt = GameClock.FixedStep;
        ReadInput(dt);
        Vector3 up = Transform.Up;
        Vector3 forward = Transform.Forward;
        ForwardSpeed = Vector3.Dot(body.Velocity, forward);
        float speedShare = System.Math.Clamp(MathF.Abs(ForwardSpeed) / MaxSpeed, 0f, 1f);
        SteerAngle = steering * Numbers.Lerp(MaxSteerAngle, TopSpeedSteerAngle, speedShare);

        PlaceSprings(up, dt);
        ApplyAntiRoll(up);
        int driven = 0;
        foreach (CarWheel wheel in wheels)
        {
            if (wheel.Driven && wheel.IsGrounded)
            {
                driven++;
            }
        }

        Vector3 centre = body.WorldCenterOfMass;
        foreach (CarWheel wheel in wheels)
        {
            if (wheel.IsGrounded)
            {
                ApplyTyre(wheel, up, forward, centre, driven, dt);
            }
        }

        if (GroundedWheels > 0)
        {
            body.AddForce(-up * (Downforce * ForwardSpeed * ForwardSpeed));
        }

        TurnVisuals(dt);
    }

    private void ReadInput(float dt)
    {
        CarCommand command = ReadControls(dt);
        if (CommandTap is { } tap)
        {
            command = tap.Take(this, command);
        }

        Throttle = command.Throttle;
        steering = Numbers.MoveTowards(steering, command.Steering, SteerRate * dt);
        HandbrakeOn = command.Handbrake;
        if (command.Recover)
        {
            recovery?.KeyPressed();
        }
    }

    /// <summary>The keys, the pad and the pedals together; nothing while the car is parked.</summary>
    private CarCommand ReadControls(float dt)
    {
        driver?.Read(Input, dt);
        if (IsParked || driver is null)
        {
            recovery?.TakeAsked();
            return default;
        }

        float throttle = driver.Throttle + (Controls?.Throttle ?? 0f);
        float steer = driver.Steering + (Controls?.Steering ?? 0f);
        bool recover = recovery?.TakeAsked() == true;
        return new CarCommand(System.Math.Clamp(throttle, -1f, 1f), System.Math.Clamp(steer, -1f, 1f), driver.Handbrake || Controls?.HandbrakeHeld == true, recover);
    }

    /// <summary>Casts each wheel's ray and pushes the body up with the springs of the wheels that touch the ground.</summary>
    private void PlaceSprings(Vector3 up, float dt)
    {
        PhysicsWorld world = PhysicsWorld.Of(Host);
        float reach = SuspensionTravel + WheelRadius;
        GroundedWheels = 0;
        foreach (CarWheel wheel in wheels)
        {
            Vector3 top = Transform.TransformPoint(wheel.Anchor);
            float before = wheel.Compression;
            if (!world.Raycast(top, -up, out RaycastHit ground, reach, hitTriggers: false, ignore: body))
            {
                wheel.IsGrounded = false;
                wheel.Compression = 0f;
                wheel.Load = 0f;
                continue;
            }

            GroundedWheels++;
            wheel.IsGrounded = true;
            wheel.Compression = reach - ground.Distance;
            float closing = settling ? 0f : (wheel.Compression - before) / dt;
            wheel.Load = System.Math.Max(0f, (SpringStiffness * wheel.Compression) + (SpringDamping * closing));
            wheel.ContactPoint = ground.Point;
            wheel.GroundNormal = ground.Normal;
            body!.AddForceAtPosition(up * wheel.Load, ground.Point);
        }

        settling = false;
    }

    /// <summary>Pushes down the less loaded side of each axle and lifts the more loaded one, as an anti-roll bar does.</summary>
    private void ApplyAntiRoll(Vector3 up)
    {
        for (int axle = 0; axle + 1 < wheels.Count; axle += 2)
        {
            CarWheel left = wheels[axle];
            CarWheel right = wheels[axle + 1];
            float force = (left.Compression - right.Compression) * AntiRoll;
            if (left.IsGrounded)
            {
                body!.AddForceAtPosition(-up * force, left.ContactPoint);
            }

            if (right.IsGrounded)
            {
                body!.AddForceAtPosition(up * force, right.ContactPoint);
            }
        }
    }

    /// <summary>The tyre's side grip and its driving, braking or rolling force, within what its load allows.</summary>
    private void ApplyTyre(CarWheel wheel, Vector3 up, Vector3 carForward, Vector3 centre, int drivenGrounded, float dt)
    {
        Vector3 heading = wheel.Steers ? Vector3.Transform(carForward, Quaternion.CreateFromAxisAngle(up, SteerAngle * (MathF.PI / 180f))) : carForward;
        Vector3 normal = wheel.GroundNormal;
        Vector3 along = Vector3.Normalize(heading - (normal * Vector3.Dot(heading, normal)));
        Vector3 side = Vector3.Cross(normal, along);
        Vector3 velocity = body!.GetPointVelocity(wheel.ContactPoint);
        float rolling = Vector3.Dot(velocity, along);
        float sliding = Vector3.Dot(velocity, side);
        wheel.SideSlip = sliding;
        bool rear = !wheel.Steers;
        bool locked = rear && HandbrakeOn;
        wheel.SlideSpeed = locked ? MathF.Sqrt((rolling * rolling) + (sliding * sliding)) : MathF.Abs(sliding);

        // The force that would stop this wheel's share of the car sliding within one step.
        float stopping = body.Mass / wheels.Count / dt;
        float grip = Grip * wheel.Load * (locked ? HandbrakeGrip : 1f);
        float sideForce = System.Math.Clamp(-sliding * stopping * 0.8f, -grip, grip);

        float push = DrivingForce(wheel, rolling, drivenGrounded, stopping);
        push = System.Math.Clamp(push, -grip, grip);

        // Side and driving forces act part of the way up towards the centre of mass, so they tilt the body less.
        Vector3 at = wheel.ContactPoint + (up * (Vector3.Dot(centre - wheel.ContactPoint, up) * RollReduction));
        body.AddForceAtPosition((side * sideForce) + (along * push), at);
        wheel.RollDegrees = (wheel.RollDegrees + (rolling * dt / WheelRadius * (180f / MathF.PI))) % 360f;
    }

    private float DrivingForce(CarWheel wheel, float rolling, int drivenGrounded, float stopping)
    {
        float stopRolling = -rolling * stopping;
        float Brake(float force) => System.Math.Clamp(stopRolling, -force, force);

        if (HandbrakeOn && !wheel.Steers)
        {
            return Brake(BrakeForce / 4f);
        }

        bool pressing = MathF.Abs(Throttle) > 0.05f;
        if (!pressing)
        {
            return Brake(body!.Mass * RollingDrag / wheels.Count);
        }

        // The pedal against the direction of travel brakes; standing still (or nearly), it drives that way.
        bool against = (Throttle < 0f && ForwardSpeed > 0.5f) || (Throttle > 0f && ForwardSpeed < -0.5f);
        if (against)
        {
            return Brake(BrakeForce / wheels.Count * MathF.Abs(Throttle));
        }

        if (!wheel.Driven || drivenGrounded == 0)
        {
            return 0f;
        }

        float force = Throttle > 0f ? EngineForce : ReverseForce;
        float limit = Throttle > 0f ? MaxSpeed : MaxReverseSpeed;
        // The push fades out towards top speed, gently at first, as an engine's does.
        float share = System.Math.Clamp(MathF.Abs(ForwardSpeed) / limit, 0f, 1f);
        float headroom = 1f - (share * share);
        return Throttle * force * headroom / drivenGrounded;
    }

    /// <summary>Moves the model's wheels with the springs, rolls them with the ground and steers the front ones.</summary>
    private void TurnVisuals(float dt)
    {
        foreach (CarWheel wheel in wheels)
        {
            if (wheel.Visual is not { } visual)
            {
                continue;
            }

            if (!wheel.IsGrounded)
            {
                wheel.RollDegrees = (wheel.RollDegrees + (ForwardSpeed * dt / WheelRadius * (180f / MathF.PI))) % 360f;
            }

            float drop = SuspensionTravel - wheel.Compression;
            Vector3 centre = Transform.TransformPoint(wheel.Anchor - new Vector3(0f, drop, 0f));
            visual.Position = centre;
            visual.LocalRotation = Rotations.Euler(new Vector3(wheel.RollDegrees, wheel.Steers ? SteerAngle : 0f, 0f));
        }
    }
}
