using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Animation;

/// <summary>
/// A small state machine that moves a transform between named poses. States are added with the pose they
/// hold; transitions say which trigger leads from one state to another and how many seconds of game time the
/// move takes. <see cref="SetTrigger"/> starts the transition that leaves the current state on that trigger;
/// a trigger that no transition of the current state takes (or one set while a move is under way) stays set
/// until one does, or until <see cref="ResetTrigger"/>. The animator starts in its first state and does not
/// move the transform until a transition runs, so the scene builds the object in that state's pose.
/// </summary>
/// <example>
/// A door that swings open and shut on the trigger "Door":
/// <code>
/// Animator anim = door.Add&lt;Animator&gt;();
/// anim.AddState("Closed", AnimatorPose.Turned(0, 0, 0));
/// anim.AddState("Open", AnimatorPose.Turned(0, -95, 0));
/// anim.AddTransition("Closed", "Open", "Door", seconds: 0.8f);
/// anim.AddTransition("Open", "Closed", "Door", seconds: 0.8f);
/// </code>
/// </example>
public sealed class Animator : Behaviour
{
    private readonly List<(string Name, AnimatorPose Pose)> states = [];
    private readonly List<(int From, int To, string Trigger, float Seconds)> transitions = [];
    private readonly HashSet<string> pendingTriggers = new(StringComparer.Ordinal);
    private int current = -1;
    private int moving = -1;
    private float elapsed;
    private Vector3 startPosition;
    private Quaternion startRotation;

    /// <summary>The transform the poses are applied to; its own object's when left unset.</summary>
    public Transform? Target { get; set; }

    /// <summary>The state it is in, or is moving to; empty before any state is added.</summary>
    public string CurrentState => current < 0 ? string.Empty : states[current].Name;

    /// <summary>Whether a transition's move is under way.</summary>
    public bool IsInTransition => moving >= 0;

    /// <summary>Adds a state; the first one added is where the animator starts.</summary>
    public void AddState(string name, AnimatorPose pose)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"The animator already has a state named \"{name}\".", nameof(name));
        }

        states.Add((name, pose));
        if (current < 0)
        {
            current = 0;
        }
    }

    /// <summary>Leads from state <paramref name="from"/> to <paramref name="to"/> when <paramref name="trigger"/> is set, moving over <paramref name="seconds"/> of game time.</summary>
    public void AddTransition(string from, string to, string trigger, float seconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        transitions.Add((StateIndex(from), StateIndex(to), trigger, seconds));
    }

    /// <summary>Sets a trigger; the current state's transition on it starts at once when no move is under way.</summary>
    public void SetTrigger(string trigger)
    {
        ArgumentNullException.ThrowIfNull(trigger);
        pendingTriggers.Add(trigger);
        if (moving < 0)
        {
            TakePendingTrigger();
        }
    }

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string trigger) => pendingTriggers.Remove(trigger);

    protected internal override void EveryFrame()
    {
        if (moving < 0)
        {
            return;
        }

        (_, _, _, float seconds) = transitions[moving];
        elapsed += Time.DeltaTime;
        float t = seconds <= 0f ? 1f : System.Math.Clamp(elapsed / seconds, 0f, 1f);

        // Slow at both ends, as a hinged or sliding part starts and stops.
        Apply(states[current].Pose, Numbers.SmoothStep(0f, 1f, t));
        if (t >= 1f)
        {
            moving = -1;
            TakePendingTrigger();
        }
    }

    private void TakePendingTrigger()
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            (int from, int to, string trigger, _) = transitions[i];
            if (from == current && pendingTriggers.Remove(trigger))
            {
                Begin(i, to);
                return;
            }
        }
    }

    private void Begin(int transition, int to)
    {
        Transform target = Target ?? Transform;
        startPosition = target.LocalPosition;
        startRotation = target.LocalRotation;
        current = to;
        moving = transition;
        elapsed = 0f;
    }

    private void Apply(AnimatorPose pose, float t)
    {
        Transform target = Target ?? Transform;
        if (pose.LocalPosition is { } position)
        {
            target.LocalPosition = Vector3.Lerp(startPosition, position, t);
        }

        if (pose.LocalRotation is { } rotation)
        {
            target.LocalRotation = Quaternion.Slerp(startRotation, rotation, t);
        }
    }

    private int StateIndex(string name)
    {
        int index = IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"The animator has no state named \"{name}\".", nameof(name));
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
