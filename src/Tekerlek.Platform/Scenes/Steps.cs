/*
 * Works out by reflection which virtual methods of Behaviour a type overrides, and packs the
 * answer into a bit mask. For answers from a shared cache and runs Find on a miss. The mask
 * depends on the type alone, so a cached one needs no refresh.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tekerlek.Platform.Scenes;

/// <summary>The lifecycle steps a behaviour type can override.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    EveryFrame = 1 << 0,
    EveryPhysicsStep = 1 << 1,
    AfterFrame = 1 << 2,
    TriggerEntered = 1 << 3,
    TriggerExited = 1 << 4,
    Collided = 1 << 5,
    Pointer = 1 << 6,
    ApplicationQuitting = 1 << 7,
}

/// <summary>Finds, once per type, which of the frequent steps a behaviour type overrides, so the host calls only those.</summary>
internal static class StepTable
{
    private static readonly ConcurrentDictionary<Type, Steps> Cache = new();

    /// <summary>
    /// Matched as text, so a method renamed on Behaviour but not here loses its flag. Overriding
    /// only Clicked is enough to set Pointer.
    /// </summary>
    private static readonly (string Method, Steps Step)[] Overridable =
    [
        ("EveryFrame", Steps.EveryFrame),
        ("EveryPhysicsStep", Steps.EveryPhysicsStep),
        ("AfterFrame", Steps.AfterFrame),
        ("TriggerEntered", Steps.TriggerEntered),
        ("TriggerExited", Steps.TriggerExited),
        ("Collided", Steps.Collided),
        ("Pressed", Steps.Pointer),
        ("Released", Steps.Pointer),
        ("Clicked", Steps.Pointer),
        ("DragBegan", Steps.Pointer),
        ("Dragged", Steps.Pointer),
        ("DragEnded", Steps.Pointer),
        ("ApplicationQuitting", Steps.ApplicationQuitting),
    ];

    /// <summary>
    /// Threads racing on a new type may both run Find; their masks are equal and one is kept.
    /// </summary>
    public static Steps For(Type type) => Cache.GetOrAdd(type, Find);

    private static Steps Find(Type type)
    {
        Steps steps = Steps.None;
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // Skips methods left as Behaviour declares them, and those that merely share a name or
            // hide one with new. An override inherited from a class in between still counts.
            if (method.DeclaringType == typeof(Behaviour) || method.GetBaseDefinition().DeclaringType != typeof(Behaviour))
            {
                continue;
            }

            foreach ((string name, Steps step) in Overridable)
            {
                if (method.Name == name)
                {
                    steps |= step;
                }
            }
        }

        return steps;
    }
}
