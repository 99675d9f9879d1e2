/*
 * Walks up the parent chain to pick the receiver of a pointer event, then calls the matching
 * method on that object's components. PointerTracker asks for the press and drag targets when the
 * pointer goes down, keeps them, and passes them to Send as the pointer moves and lifts. The
 * searches and Send agree on what a behaviour takes through StepsOf, which reads it from the
 * type's overrides. The only state kept is that answer, cached per type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Finds which object takes a pointer event (the object hit or the nearest parent with a control or a
/// behaviour that has the step) and sends it there: to the control first, then to each live behaviour.
/// </summary>
internal static class PointerDispatch
{
    private static readonly ConcurrentDictionary<Type, PointerStep> StepsByType = new();

    /// <summary>The object, from <paramref name="hit"/> up, that takes presses, releases and clicks.</summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        for (SceneObject? o = hit; o is not null; o = o.Transform.Parent?.Object)
        {
            // An active control counts even when it is not interactable, so a disabled button
            // still stops the search and its parents do not get the press.
            if (o.Get<Selectable>() is { IsActiveAndEnabled: true } || Takes(o, PointerStep.AnyPress))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The object, from <paramref name="hit"/> up, that takes drags: a control that drags itself, or a behaviour with drag steps.</summary>
    public static SceneObject? DragTarget(SceneObject? hit)
    {
        for (SceneObject? o = hit; o is not null; o = o.Transform.Parent?.Object)
        {
            // A control with TakesDrags false is passed over, so a drag begun on a button can go
            // to a parent while the press stays with the button.
            if (o.Get<Selectable>() is { IsActiveAndEnabled: true, TakesDrags: true } || Takes(o, PointerStep.AnyDrag))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// Expects a single step: a mask such as AnyPress would match no case in the switches below.
    /// Components are visited in list order, and an object can have several receivers.
    /// </summary>
    public static void Send(SceneObject target, PointerStep step, PointerEvent pointer)
    {
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { IsActiveAndEnabled: true } control:
                    SendToControl(control, step, pointer);
                    break;
                case Behaviour { IsLive: true } behaviour when (StepsOf(behaviour.GetType()) & step) != 0:
                    SendToBehaviour(behaviour, step, pointer);
                    break;
            }
        }
    }

    private static bool Takes(SceneObject obj, PointerStep steps)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsActiveAndEnabled: true } b && (StepsOf(b.GetType()) & steps) != 0)
            {
                return true;
            }
        }

        return false;
    }

    private static void SendToControl(Selectable control, PointerStep step, PointerEvent pointer)
    {
        switch (step)
        {
            case PointerStep.Pressed:
                control.PointerDown(pointer);
                break;
            case PointerStep.Released:
                control.PointerUp(pointer);
                break;
            case PointerStep.Clicked:
                control.PointerClick(pointer);
                break;
            case PointerStep.DragBegan:
                control.BeginDrag(pointer);
                break;
            case PointerStep.Dragged:
                control.Drag(pointer);
                break;
            case PointerStep.DragEnded:
                control.EndDrag(pointer);
                break;
        }
    }

    /// <summary>
    /// Catches whatever a handler throws and reports it under the step's name, so the object's
    /// remaining components still get the event.
    /// </summary>
    private static void SendToBehaviour(Behaviour behaviour, PointerStep step, PointerEvent pointer)
    {
        try
        {
            switch (step)
            {
                case PointerStep.Pressed:
                    behaviour.Pressed(pointer);
                    break;
                case PointerStep.Released:
                    behaviour.Released(pointer);
                    break;
                case PointerStep.Clicked:
                    behaviour.Clicked(pointer);
                    break;
                case PointerStep.DragBegan:
                    behaviour.DragBegan(pointer);
                    break;
                case PointerStep.Dragged:
                    behaviour.Dragged(pointer);
                    break;
                case PointerStep.DragEnded:
                    behaviour.DragEnded(pointer);
                    break;
            }
        }
        catch (Exception e)
        {
            behaviour.Host.Lifecycle.Report(behaviour, step.ToString(), e);
        }
    }

    /// <summary>
    /// Reflection runs when a type is not yet cached; an override cannot change at run time, so the
    /// answer stays valid. PressEvents overrides Pressed and Released, giving 1 | 2 = 3: that meets
    /// AnyPress (7) but not AnyDrag (56), so it takes presses and no drags.
    /// </summary>
    private static PointerStep StepsOf(Type type) => StepsByType.GetOrAdd(type, static t =>
    {
        PointerStep steps = PointerStep.None;
        foreach (PointerStep step in (PointerStep[])[PointerStep.Pressed, PointerStep.Released, PointerStep.Clicked, PointerStep.DragBegan, PointerStep.Dragged, PointerStep.DragEnded])
        {
            // The lookup goes by the flag's name, so each single flag must be spelled like its
            // Behaviour method; otherwise the step is left out and never sent.
            MethodInfo? method = t.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(PointerEvent)]);
            // A method still declared by Behaviour itself was not overridden, so it does not count
            // as taking the step.
            if (method is not null && method.DeclaringType != typeof(Behaviour))
            {
                steps |= step;
            }
        }

        return steps;
    });
}
