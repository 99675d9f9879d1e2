using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

/// <summary>Writes every trigger and collision report its object gets as "entered Other", "exited Other" or "hit Other".</summary>
internal sealed class ReportLog : Behaviour
{
    public List<string> Lines { get; } = [];

    public List<Collision> Collisions { get; } = [];

    protected internal override void TriggerEntered(Collider other) => Lines.Add("entered " + other.Name);

    protected internal override void TriggerExited(Collider other) => Lines.Add("exited " + other.Name);

    protected internal override void Collided(Collision collision)
    {
        Lines.Add("hit " + collision.Object.Name);
        Collisions.Add(collision);
    }
}
