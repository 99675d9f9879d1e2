using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Zones;

/// <summary>Remembers the name of the last trigger volume its own volume entered (a cone, a zone, a finish line).</summary>
public sealed class LastTrigger : Behaviour
{
    /// <summary>Empty until the first trigger is met.</summary>
    public string TriggerName { get; private set; } = string.Empty;

    /// <summary>How many triggers it has entered.</summary>
    public int Count { get; private set; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsTrigger)
        {
            TriggerName = other.Object.Name;
            Count++;
        }
    }
}
