using System.Numerics;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The car's body sounds when it hits something, as hard as it hit: a knock for a bump, a crash from a real
/// blow, louder the faster the two met. A touch at walking pace is silent, and a scrape along a wall does not
/// rattle: a new sound waits a moment after the last.
/// </summary>
public sealed class CollisionKnock : Behaviour
{
    /// <summary>Closing speeds under this, in metres per second, make no sound.</summary>
    private const float SilentBelow = 1.2f;

    /// <summary>From this closing speed the blow is a crash rather than a knock.</summary>
    private const float CrashFrom = 7f;

    /// <summary>The closing speed that sounds at full volume.</summary>
    private const float Loudest = 14f;

    private const double Pause = 0.15;

    private double lastSounded = double.NegativeInfinity;

    public AudioSource? Source { get; set; }

    public AudioClip? Knock { get; set; }

    public AudioClip? Crash { get; set; }

    protected override void Collided(Collision collision)
    {
        if (Source is null)
        {
            return;
        }

        float strength = ClosingSpeed(collision);
        if (strength < SilentBelow || Time.RealTime - lastSounded < Pause)
        {
            return;
        }

        lastSounded = Time.RealTime;
        Source.PlayOneShot(strength >= CrashFrom ? Crash : Knock, System.Math.Clamp(strength / Loudest, 0.15f, 1f));
    }

    /// <summary>How fast the two came together along the contact's normal; the whole relative speed when it has no normal.</summary>
    private static float ClosingSpeed(Collision collision)
    {
        Vector3 normal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : Vector3.Zero;
        return normal == Vector3.Zero ? collision.RelativeVelocity.Length() : MathF.Abs(Vector3.Dot(collision.RelativeVelocity, normal));
    }
}
