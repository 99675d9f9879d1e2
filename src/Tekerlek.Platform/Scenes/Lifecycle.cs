using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Runs behaviours' lifecycle steps: the first steps of behaviours added since the last frame, enabling and
/// disabling, the per-frame step lists and destruction. An exception escaping a step is logged with the
/// object's path and the step's name, and the frame goes on.
/// </summary>
public sealed class Lifecycle
{
    private readonly Log log;
    private readonly List<Behaviour> pending = [];
    private readonly StepList everyFrame = new();
    private readonly StepList everyPhysicsStep = new();
    private readonly StepList afterFrame = new();
    private readonly List<Behaviour> quitListeners = [];
    private bool destroyedSinceCompact;

    internal Lifecycle(Log log) => this.log = log;

    /// <summary>Scratch room for the listeners of one physics report; a report raised inside another stacks on top.</summary>
    internal List<Behaviour> ReportListeners { get; } = new(16);

    internal void Added(Behaviour behaviour)
    {
        behaviour.IsFresh = true;
        if (!behaviour.Object.Scene.Hold(behaviour))
        {
            pending.Add(behaviour);
        }
    }

    /// <summary>Behaviours of a scene built in the background get their first steps at the start of the next frame.</summary>
    internal void SceneLoaded(Scene scene) => pending.AddRange(scene.FinishLoading());

    /// <summary>Brings the behaviour's state in line with its enabled flag and its object's visibility.</summary>
    internal void ActivationChanged(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed)
        {
            return;
        }

        bool shouldRun = behaviour.IsActiveAndEnabled;
        if (shouldRun && !behaviour.IsLive)
        {
            if (behaviour.IsFresh)
            {
                return; // Its first steps run at the start of the next frame.
            }

            if (!behaviour.WasCreated)
            {
                behaviour.WasCreated = true;
                Run(behaviour, static b => b.Created(), "Created");
            }

            // Created may have turned it off again.
            if (behaviour.IsActiveAndEnabled && !behaviour.IsLive)
            {
                GoLive(behaviour);
                if (!behaviour.HasStarted)
                {
                    pending.Add(behaviour);
                }
            }
        }
        else if (!shouldRun && behaviour.IsLive)
        {
            behaviour.IsLive = false;
            if (behaviour.Object.Host.Routines is { } routines && !behaviour.Object.ActiveInHierarchy)
            {
                routines.StopAll(behaviour);
            }

            Run(behaviour, static b => b.Disabled(), "Disabled");
        }
    }

    /// <summary>The created, enabled and before-first-frame steps of behaviours that are due, in the order they were added.</summary>
    internal void RunFirstSteps()
    {
        // Behaviours added by these steps are taken in the same pass, so they too are ready for this frame.
        for (int i = 0; i < pending.Count; i++)
        {
            Behaviour b = pending[i];
            b.IsFresh = false;
            if (b.IsDestroyed || !b.IsActiveAndEnabled)
            {
                continue;
            }

            if (!b.WasCreated)
            {
                b.WasCreated = true;
                Run(b, static x => x.Created(), "Created");
            }

            if (b.IsActiveAndEnabled && !b.IsLive)
            {
                GoLive(b);
            }

            if (b.IsLive && !b.HasStarted)
            {
                b.HasStarted = true;
                Run(b, static x => x.BeforeFirstFrame(), "BeforeFirstFrame");
            }
        }

        pending.Clear();
    }

    internal void RunEveryFrame() => everyFrame.Run<EveryFrameStep>(this);

    internal void RunEveryPhysicsStep() => everyPhysicsStep.Run<EveryPhysicsStepStep>(this);

    internal void RunAfterFrame() => afterFrame.Run<AfterFrameStep>(this);

    internal void RunQuitting()
    {
        foreach (Behaviour b in quitListeners.ToArray())
        {
            if (!b.IsDestroyed && b.WasCreated)
            {
                Run(b, static x => x.ApplicationQuitting(), "ApplicationQuitting");
            }
        }
    }

    internal void Destroying(Behaviour behaviour)
    {
        destroyedSinceCompact = true;
        if (behaviour.IsLive)
        {
            behaviour.IsLive = false;
            Run(behaviour, static b => b.Disabled(), "Disabled");
        }

        if (behaviour.WasCreated)
        {
            Run(behaviour, static b => b.Destroyed(), "Destroyed");
        }
    }

    /// <summary>Drops destroyed behaviours from the step lists.</summary>
    internal void Compact()
    {
        if (!destroyedSinceCompact)
        {
            return;
        }

        destroyedSinceCompact = false;
        everyFrame.Compact();
        everyPhysicsStep.Compact();
        afterFrame.Compact();
        quitListeners.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Runs one step of one behaviour, logging what escapes it.</summary>
    internal void Run(Behaviour behaviour, Action<Behaviour> step, string stepName)
    {
        try
        {
            step(behaviour);
        }
        catch (Exception e)
        {
            Report(behaviour, stepName, e);
        }
    }

    internal void Report(Behaviour behaviour, string stepName, Exception e) =>
        log.Error($"{behaviour.Object?.Path}: {behaviour.GetType().Name}.{stepName} failed: {e}");

    private void GoLive(Behaviour behaviour)
    {
        behaviour.IsLive = true;
        if (!behaviour.InStepLists)
        {
            behaviour.InStepLists = true;
            Steps steps = behaviour.StepsOverridden;
            if ((steps & Steps.EveryFrame) != 0)
            {
                everyFrame.Add(behaviour);
            }

            if ((steps & Steps.EveryPhysicsStep) != 0)
            {
                everyPhysicsStep.Add(behaviour);
            }

            if ((steps & Steps.AfterFrame) != 0)
            {
                afterFrame.Add(behaviour);
            }

            if ((steps & Steps.ApplicationQuitting) != 0)
            {
                quitListeners.Add(behaviour);
            }
        }

        Run(behaviour, static b => b.Enabled(), "Enabled");
    }

    /// <summary>One frequent step; a struct type parameter lets the JIT call it directly in the loop.</summary>
    private interface IStep
    {
        static abstract string Name { get; }

        static abstract void Call(Behaviour behaviour);
    }

    private readonly struct EveryFrameStep : IStep
    {
        public static string Name => "EveryFrame";

        public static void Call(Behaviour behaviour) => behaviour.EveryFrame();
    }

    private readonly struct EveryPhysicsStepStep : IStep
    {
        public static string Name => "EveryPhysicsStep";

        public static void Call(Behaviour behaviour) => behaviour.EveryPhysicsStep();
    }

    private readonly struct AfterFrameStep : IStep
    {
        public static string Name => "AfterFrame";

        public static void Call(Behaviour behaviour) => behaviour.AfterFrame();
    }

    /// <summary>The behaviours that override one frequent step, in the order they first ran.</summary>
    private sealed class StepList
    {
        private Behaviour[] items = new Behaviour[64];

        public int Count { get; private set; }

        public void Add(Behaviour behaviour)
        {
            if (Count == items.Length)
            {
                Array.Resize(ref items, items.Length * 2);
            }

            items[Count++] = behaviour;
        }

        public void Run<TStep>(Lifecycle lifecycle)
            where TStep : struct, IStep
        {
            // Behaviours that join the list during the pass went live this frame and wait for their first-frame
            // step, so the pass covers the list as it stood. The handler sits outside the tight loop and picks the
            // loop up again after the behaviour that failed.
            Behaviour[] list = items;
            int count = Count;
            int i = 0;
            while (i < count)
            {
                try
                {
                    for (; i < count; i++)
                    {
                        Behaviour b = list[i];
                        if (b.RunsFrameSteps)
                        {
                            TStep.Call(b);
                        }
                    }
                }
                catch (Exception e)
                {
                    lifecycle.Report(list[i], TStep.Name, e);
                    i++;
                }
            }
        }

        public void Compact()
        {
            int kept = 0;
            for (int i = 0; i < Count; i++)
            {
                if (!items[i].IsDestroyed)
                {
                    items[kept++] = items[i];
                }
            }

            Array.Clear(items, kept, Count - kept);
            Count = kept;
        }
    }
}
