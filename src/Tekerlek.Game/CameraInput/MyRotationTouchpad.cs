using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// The look area: while it is held, horizontal movement of the finger turns <see cref="RotatableH"/> about
/// its own y axis and vertical movement tips <see cref="RotatableV"/> about its own x axis, at most 3 degrees
/// a frame and kept between 45 degrees down and 40 up. With two fingers down it follows the one that is not
/// on the joystick; with only the joystick's finger down it turns nothing.
/// </summary>
public sealed class MyRotationTouchpad : Behaviour
{
    private const float MaxPitchPerFrame = 3f;
    private const float LowestPitch = 45f;
    private const float HighestPitch = 320f;

    private static readonly HostScoped<MyRotationTouchpad> Shared = new();

    public Transform? RotatableH;
    public Transform? RotatableV;
    public float RotationSpeed = 0.1f;
    public bool InvertedV = true;
    public bool ClampedV = true;
    public Vector2 currentMousePosition;
    public Vector2 mouseDeltaPosition;
    public Vector2 lastMousePosition;
    public bool istouchpadactive;

    /// <summary>The scene's look pad, set before its first frame.</summary>
    public static MyRotationTouchpad? mrt
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    public void ActivateTouchpad()
    {
        ResetMousePosition();
        istouchpadactive = true;
    }

    public void DeactivateTouchpad() => istouchpadactive = false;

    public void ResetMousePosition()
    {
        lastMousePosition = ChoosePointer();
        mouseDeltaPosition = Vector2.Zero;
    }

    protected override void BeforeFirstFrame()
    {
        mrt = this;
        ResetMousePosition();
    }

    protected override void AfterFrame()
    {
        if (!istouchpadactive)
        {
            return;
        }

        mouseDeltaPosition = ChoosePointer() - lastMousePosition;
        RotatableH?.Rotate(0f, RotationSpeed * mouseDeltaPosition.X, 0f);
        if (RotatableV is not null)
        {
            Pitch(RotatableV, mouseDeltaPosition.Y * RotationSpeed);
        }

        lastMousePosition = currentMousePosition;
    }

    private void Pitch(Transform target, float turn)
    {
        float pitch = System.Math.Clamp(InvertedV ? -turn : turn, -MaxPitchPerFrame, MaxPitchPerFrame);
        target.Rotate(pitch, 0f, 0f);
        if (!ClampedV)
        {
            return;
        }

        Vector3 angles = target.LocalEulerAngles;
        if (angles.X > LowestPitch && angles.X < HighestPitch)
        {
            angles.X = angles.X < 180f ? LowestPitch : HighestPitch;
            target.LocalEulerAngles = angles;
        }
    }

    /// <summary>
    /// The pointer the look follows this frame: the only finger unless it is the joystick's (then the look
    /// keeps still), the finger off the joystick of two, or the mouse for any other count.
    /// </summary>
    private Vector2 ChoosePointer()
    {
        bool stickHeld = MyJoystick.js is { started: true };
        switch (Input.TouchCount)
        {
            case 1:
                if (!stickHeld)
                {
                    currentMousePosition = Input.GetTouch(0).Position;
                }

                break;
            case 2:
                currentMousePosition = Input.GetTouch(stickHeld ? 1 : 0).Position;
                break;
            default:
                currentMousePosition = Input.PointerPosition;
                break;
        }

        return currentMousePosition;
    }
}
