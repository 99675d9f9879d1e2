using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>Delivers trigger and collision reports to the behaviours on a collider's object that listen for them.</summary>
internal static class Reports
{
    /// <summary>One kind of report with what it carries; a struct, so delivering a report allocates nothing.</summary>
    private interface IReport
    {
        static abstract Steps Step { get; }

        static abstract string StepName { get; }

        void SendTo(Behaviour behaviour);
    }

    public static void TriggerEntered(Collider receiver, Collider other) => Deliver(receiver, new Entered(other));

    public static void TriggerExited(Collider receiver, Collider other) => Deliver(receiver, new Exited(other));

    public static void Collided(Collider receiver, Collision collision) => Deliver(receiver, new Hit(collision));

    /// <summary>Whether a behaviour on the collider's object listens for collisions, so that a report is worth making.</summary>
    public static bool WantsCollisions(Collider receiver)
    {
        // By index: the list is read through its interface, whose enumerator would be boxed on every report.
        IReadOnlyList<Component> components = receiver.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && (b.StepsOverridden & Steps.Collided) != 0)
            {
                return true;
            }
        }

        return false;
    }

    private static void Deliver<TReport>(Collider receiver, TReport report)
        where TReport : struct, IReport
    {
        Steps step = TReport.Step;
        SceneObject obj = receiver.Object;
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

        // A report may add or remove components of the same object; walk a copy.
        Lifecycle lifecycle = obj.Host.Lifecycle;
        List<Behaviour> found = lifecycle.ReportListeners;
        int start = found.Count;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && (b.StepsOverridden & step) != 0)
            {
                found.Add(b);
            }
        }

        for (int i = start; i < found.Count; i++)
        {
            Behaviour b = found[i];
            if (b.IsLive && !b.IsDestroyed)
            {
                try
                {
                    report.SendTo(b);
                }
                catch (Exception e)
                {
                    lifecycle.Report(b, TReport.StepName, e);
                }
            }
        }

        found.RemoveRange(start, found.Count - start);
    }

    private readonly struct Entered(Collider other) : IReport
    {
        public static Steps Step => Steps.TriggerEntered;

        public static string StepName => "TriggerEntered";

        public void SendTo(Behaviour behaviour) => behaviour.TriggerEntered(other);
    }

    private readonly struct Exited(Collider other) : IReport
    {
        public static Steps Step => Steps.TriggerExited;

        public static string StepName => "TriggerExited";

        public void SendTo(Behaviour behaviour) => behaviour.TriggerExited(other);
    }

    private readonly struct Hit(Collision collision) : IReport
    {
        public static Steps Step => Steps.Collided;

        public static string StepName => "Collided";

        public void SendTo(Behaviour behaviour) => behaviour.Collided(collision);
    }
}
