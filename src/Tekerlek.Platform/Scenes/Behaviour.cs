using System.Collections;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// A component with an enabled flag and lifecycle steps. The host calls the every-frame, physics-step and
/// after-frame steps only on types that override them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool isLive;
    private bool hasStarted;

    protected Behaviour() => StepsOverridden = StepTable.For(GetType());

    /// <summary>Turning it off stops its steps and calls <see cref="Disabled"/>; turning it on again calls <see cref="Enabled"/>.</summary>
    public bool IsEnabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Object is not null)
            {
                Host.Lifecycle.ActivationChanged(this);
            }
        }
    }

    /// <summary>Enabled and on a shown object.</summary>
    public bool IsActiveAndEnabled => enabled && Object is not null && Object.ActiveInHierarchy;

    internal Steps StepsOverridden { get; }

    /// <summary>Its enabled step has run and its disabled step has not since: the host runs its steps.</summary>
    internal bool IsLive
    {
        get => isLive;
        set
        {
            isLive = value;
            RunsFrameSteps = value && hasStarted;
        }
    }

    internal bool WasCreated { get; set; }

    internal bool HasStarted
    {
        get => hasStarted;
        set
        {
            hasStarted = value;
            RunsFrameSteps = isLive && value;
        }
    }

    /// <summary>Live and past its first-frame step: one flag, so the per-frame passes test a single field.</summary>
    internal bool RunsFrameSteps { get; private set; }

    /// <summary>Added since the last frame began: its first steps wait for the next frame.</summary>
    internal bool IsFresh { get; set; }

    internal bool InStepLists { get; set; }

    /// <summary>Starts a timed routine; it runs at once up to its first wait. It ends with this object.</summary>
    public Routine StartRoutine(IEnumerator steps) => Host.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Runs <paramref name="step"/> once after <paramref name="delay"/> seconds of game time, under the step's name.</summary>
    public void Invoke(Action step, float delay) => Host.DelayedSteps.Schedule(this, step, delay, 0f);

    /// <summary>Runs <paramref name="step"/> after <paramref name="delay"/> seconds and then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(Action step, float delay, float period) => Host.DelayedSteps.Schedule(this, step, delay, period);

    /// <summary>Cancels this behaviour's pending delayed steps of that name.</summary>
    public void CancelInvoke(string stepName) => Host.DelayedSteps.Cancel(this, stepName);

    public void CancelInvoke() => Host.DelayedSteps.Cancel(this, null);

    public bool IsInvoking(string stepName) => Host.DelayedSteps.IsPending(this, stepName);

    /// <summary>Once, when the behaviour first becomes active; the scene has set its fields by then.</summary>
    protected internal virtual void Created()
    {
    }

    /// <summary>Each time it is enabled on a shown object.</summary>
    protected internal virtual void Enabled()
    {
    }

    protected internal virtual void Disabled()
    {
    }

    /// <summary>Once, before its first every-frame step.</summary>
    protected internal virtual void BeforeFirstFrame()
    {
    }

    protected internal virtual void EveryFrame()
    {
    }

    /// <summary>Every fixed physics step (0.02 s of game time).</summary>
    protected internal virtual void EveryPhysicsStep()
    {
    }

    protected internal virtual void AfterFrame()
    {
    }

    protected internal virtual void TriggerEntered(Collider other)
    {
    }

    protected internal virtual void TriggerExited(Collider other)
    {
    }

    protected internal virtual void Collided(Collision collision)
    {
    }

    protected internal virtual void Pressed(PointerEvent pointer)
    {
    }

    protected internal virtual void Released(PointerEvent pointer)
    {
    }

    protected internal virtual void Clicked(PointerEvent pointer)
    {
    }

    protected internal virtual void DragBegan(PointerEvent pointer)
    {
    }

    protected internal virtual void Dragged(PointerEvent pointer)
    {
    }

    protected internal virtual void DragEnded(PointerEvent pointer)
    {
    }

    protected internal virtual void ApplicationQuitting()
    {
    }

    protected internal virtual void Destroyed()
    {
    }
}
