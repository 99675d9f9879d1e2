using System.Numerics;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// Collision reports taken while a world steps, for both sides of each pair that began to touch, and
/// delivered once the step is over. A side with no behaviour listening for collisions is not reported to.
/// </summary>
internal sealed class CollisionQueue
{
    private readonly List<(Collider Receiver, Collision Report)> waiting = [];

    /// <summary>Whether a report to either side would be heard, so that it is worth taking.</summary>
    public static bool AnyListens(Collider one, Collider two) => Reports.WantsCollisions(one) || Reports.WantsCollisions(two);

    /// <summary>
    /// Queues the reports of <paramref name="one"/> and <paramref name="two"/> starting to touch:
    /// <paramref name="pointsForOne"/> have their normals towards <paramref name="one"/>, and
    /// <paramref name="velocityOfTwo"/> is the velocity of <paramref name="two"/> relative to <paramref name="one"/>.
    /// </summary>
    public void Add(Collider one, Collider two, ContactPoint[] pointsForOne, Vector3 velocityOfTwo)
    {
        if (Reports.WantsCollisions(one))
        {
            waiting.Add((one, new Collision(two, pointsForOne, velocityOfTwo)));
        }

        if (Reports.WantsCollisions(two))
        {
            waiting.Add((two, new Collision(one, Flipped(pointsForOne), -velocityOfTwo)));
        }
    }

    public void Deliver()
    {
        foreach ((Collider receiver, Collision report) in waiting)
        {
            Reports.Collided(receiver, report);
        }

        waiting.Clear();
    }

    private static ContactPoint[] Flipped(ContactPoint[] points)
    {
        var flipped = new ContactPoint[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            flipped[i] = points[i] with { Normal = -points[i].Normal };
        }

        return flipped;
    }
}
