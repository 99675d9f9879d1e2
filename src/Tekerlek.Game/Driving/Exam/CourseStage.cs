using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// One stage of the exam's course, watching the player's car every physics step while it is the stage in
/// hand (its <see cref="ExamRoute"/> switches it on and off) and telling the route when the car has done it.
/// The car is measured by its course volume, the box that meets the cones.
/// </summary>
public abstract class CourseStage : Behaviour
{
    public ExamRoute? route;

    /// <summary>The car's course volume: its position, heading and footprint.</summary>
    public BoxCollider? carVolume;

    /// <summary>The car's body, for its speed.</summary>
    public Rigidbody? carBody;

    /// <summary>The text key of the stage's name, for the stage list and the finish's reminder.</summary>
    public string titleKey = "";

    /// <summary>Where the marker points while this is the stage in hand: its own object unless it says otherwise.</summary>
    public virtual Transform Mark => Transform;

    /// <summary>The stage's progress for its name in the list ("2/5"), or null when it has none to show.</summary>
    public virtual string? Progress => null;

    protected override void EveryPhysicsStep()
    {
        if (carVolume is not null && carBody is not null)
        {
            Watch(carVolume, carBody);
        }
    }

    /// <summary>Looks at the car in this physics step; calls <see cref="Done"/> once it has done the stage.</summary>
    protected abstract void Watch(BoxCollider car, Rigidbody body);

    protected void Done() => route?.StageDone(this);
}
