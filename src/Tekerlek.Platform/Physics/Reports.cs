using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>Delivers trigger and collision reports to the behaviours on a collider's object that listen for them.</summary>
internal static class Reports
{
    public static void TriggerEntered(Collider receiver, Collider other) =>
        Deliver(receiver, Steps.TriggerEntered, static (b, o) => b.TriggerEntered(o), other, "TriggerEntered");

    public static void TriggerExited(Collider receiver, Collider other) =>
        Deliver(receiver, Steps.TriggerExited, static (b, o) => b.TriggerExited(o), other, "TriggerExited");

    public static void Collided(Collider receiver, Collision collision) =>
        Deliver(receiver, Steps.Collided, static (b, c) => b.Collided(c), collision, "Collided");

    /// <summary>Whether a behaviour on the collider's object listens for collisions, so that a report is worth making.</summary>
    public static bool WantsCollisions(Collider receiver)
    {
        // Indexed: walking the read-only list with foreach would box its enumerator on every report.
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

    private static void Deliver<TReport>(Collider receiver, Steps step, Action<Behaviour, TReport> call, TReport report, string stepName)
    {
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
                lifecycle.Run(b, call, report, stepName);
            }
        }

        found.RemoveRange(start, found.Count - start);
    }
}
