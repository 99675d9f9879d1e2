using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Mouse look as first-person players expect it: a click into the view captures the pointer, and from then on
/// moving the mouse turns the body left and right and tilts the head up and down. Escape lets the pointer go
/// (the interface takes that press, so it does nothing else), and so do a pause and leaving the scene; the
/// next click into the view captures it again. Holding the right button looks round without capturing.
/// While the on-screen look area is shown, the left button belongs to it, and only the right button looks.
/// </summary>
public sealed class MouseLook : Behaviour
{
    /// <summary>Turned about its own y axis by sideways movement (the body).</summary>
    public Transform? body;

    /// <summary>Tilted about its own x axis by movement up and down (the head camera).</summary>
    public Transform? head;

    public float degreesPerPixel = 0.15f;

    /// <summary>How far the head tilts up or down, in degrees.</summary>
    public float pitchLimit = 80f;

    /// <summary>The on-screen look area; while it is shown, a left click is its own and captures nothing.</summary>
    public SceneObject? touchLook;

    protected override void EveryFrame()
    {
        if (Time.TimeScale == 0f)
        {
            // The pause menu wants the pointer.
            Input.PointerCaptured = false;
            return;
        }

        if (!Input.PointerCaptured && Input.GetPointerButtonDown(PointerButton.Left)
            && touchLook is not { ActiveInHierarchy: true } && WorldPress.Reaches(Host, Input.PointerPosition))
        {
            Input.PointerCaptured = true;
            return;
        }

        if (Input.PointerCaptured || Input.GetPointerButton(PointerButton.Right))
        {
            Turn(Input.PointerDelta);
        }
    }

    protected override void Disabled() => Input.PointerCaptured = false;

    private void Turn(Vector2 moved)
    {
        body?.Rotate(0f, moved.X * degreesPerPixel, 0f);
        if (head is null)
        {
            return;
        }

        // The pointer up looks up; a positive turn about x tips the view down.
        Vector3 angles = head.LocalEulerAngles;
        float pitch = angles.X > 180f ? angles.X - 360f : angles.X;
        angles.X = System.Math.Clamp(pitch - (moved.Y * degreesPerPixel), -pitchLimit, pitchLimit);
        head.LocalEulerAngles = angles;
    }
}
