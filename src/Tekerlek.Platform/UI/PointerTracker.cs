using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// One pointer (the mouse with touch 0, or another finger) as the event system follows it from press to
/// release: the object that took the press gets the release even after the pointer has left it; a click
/// needs the release over that same object; a move past the drag threshold starts a drag on the object
/// that takes drags.
/// </summary>
internal sealed class PointerTracker(EventSystem events, int pointerId)
{
    private readonly PointerEvent pointer = new() { PointerId = pointerId };
    private SceneObject? pressed;
    private SceneObject? dragged;
    private SceneObject? hovered;
    private bool down;
    private bool dragging;
    private bool clickCancelled;

    public int PointerId => pointerId;

    public bool IsDown => down;

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Position => pointer.Position;

    /// <summary>Feeds this frame's state of the pointer.</summary>
    public void Update(bool isDown, Vector2 position, bool hovers)
    {
        if (isDown && !down)
        {
            Press(position);
        }
        else if (isDown && position != pointer.Position)
        {
            Move(position);
        }
        else if (!isDown && down)
        {
            Release(position);
        }

        // Only controls show a hover, so the interface alone is hit-tested here, not the scene behind it.
        Hover(hovers || isDown ? PointerDispatch.PressTarget(events.HitTest(position)?.Object) : null);
    }

    /// <summary>Lets go of everything without sending events (the scene went away).</summary>
    public void Reset()
    {
        SetPressed(null);
        Hover(null);
        dragged = null;
        down = dragging = clickCancelled = false;
    }

    private void Press(Vector2 position)
    {
        down = true;
        dragging = false;
        clickCancelled = false;
        pointer.Position = position;
        pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.IsDragging = false;
        SceneObject? hit = events.ObjectAt(position);
        SetPressed(PointerDispatch.PressTarget(hit));
        dragged = PointerDispatch.DragTarget(hit);
        events.SetSelected(pressed?.Get<Selectable>() is not null ? pressed : null);
        if (pressed is not null)
        {
            PointerDispatch.Send(pressed, PointerStep.Pressed, pointer);
        }
    }

    private void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (!dragging && dragged is not null && Vector2.Distance(position, pointer.PressPosition) >= EventSystem.DragThreshold)
        {
            dragging = true;
            pointer.IsDragging = true;
            clickCancelled = dragged != pressed;
            PointerDispatch.Send(dragged, PointerStep.DragBegan, pointer);
        }

        if (dragging && dragged is not null)
        {
            PointerDispatch.Send(dragged, PointerStep.Dragged, pointer);
        }
    }

    private void Release(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        down = false;
        SceneObject? target = pressed;
        SetPressed(null);
        if (target is not null && !target.IsDestroyed)
        {
            PointerDispatch.Send(target, PointerStep.Released, pointer);
            if (!clickCancelled && target.ActiveInHierarchy && PointerDispatch.PressTarget(events.ObjectAt(position)) == target)
            {
                PointerDispatch.Send(target, PointerStep.Clicked, pointer);
            }
        }

        if (dragging && dragged is not null && !dragged.IsDestroyed)
        {
            PointerDispatch.Send(dragged, PointerStep.DragEnded, pointer);
        }

        dragging = false;
        pointer.IsDragging = false;
        dragged = null;
    }

    private void SetPressed(SceneObject? target)
    {
        if (pressed?.Get<Selectable>() is { } old)
        {
            old.IsPressed = false;
        }

        pressed = target;
        if (pressed?.Get<Selectable>() is { } now)
        {
            now.IsPressed = true;
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
        {
            return;
        }

        if (hovered?.Get<Selectable>() is { } old)
        {
            old.IsHovered = false;
        }

        hovered = target;
        if (hovered?.Get<Selectable>() is { } now)
        {
            now.IsHovered = true;
        }
    }
}
