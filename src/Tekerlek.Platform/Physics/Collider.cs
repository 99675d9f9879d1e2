using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>A shape that bodies collide with; a trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
