using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// Aims with the centre of the view: a tap or click while the view rests on a keypad key, on the door
/// "DoorMesh" or on something to pick up, standing within 3 units of it, presses that key, opens or shuts that
/// door or takes that thing. A tap is a press
/// and release of the primary pointer that does not drag: a drag on the look area turns the view and
/// presses nothing, and a press on an on-screen control (the joystick, the jump button) belongs to that
/// control; only the look area, which shows the world, passes taps through to it.
/// </summary>
public sealed class PlayerAim : Behaviour
{
    /// <summary>Furthest the player may stand from the object aimed at, in units.</summary>
    public const float Reach = 3f;

    private bool tapping;
    private Vector2 tapStart;

    /// <summary>Where the view comes from and looks along (the head camera).</summary>
    public Transform? headPos;

    protected override void EveryFrame()
    {
        if (headPos is null)
        {
            return;
        }

        bool tapped = TapEnded();
        if (!PhysicsWorld.Of(Host).Raycast(headPos.Position, headPos.Forward, out RaycastHit hit)
            || Vector3.Distance(Transform.Position, hit.Transform.Position) > Reach
            || !tapped)
        {
            return;
        }

        SceneObject aimed = hit.Object;
        if (aimed.Get<KeypadKey>() is { } key)
        {
            key.SendKey();
        }
        else if (aimed.Name == DoorController.MeshName)
        {
            aimed.Get<DoorController>()?.OpenClose();
        }
        else if (aimed.Get<PickUp>() is { } item)
        {
            item.Take();
        }
    }

    /// <summary>Whether a tap into the world ended this frame.</summary>
    private bool TapEnded()
    {
        if (Input.GetPointerButtonDown(PointerButton.Left))
        {
            tapStart = Input.PointerPosition;
            tapping = WorldPress.Reaches(Host, tapStart);
        }

        if (tapping && Vector2.Distance(Input.PointerPosition, tapStart) >= EventSystem.DragThreshold)
        {
            tapping = false;
        }

        if (!Input.GetPointerButtonUp(PointerButton.Left))
        {
            return false;
        }

        bool tapped = tapping;
        tapping = false;
        return tapped;
    }
}
