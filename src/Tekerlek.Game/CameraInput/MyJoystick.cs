using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// The on-screen stick: a background image whose first child is the knob. A press or drag on the background
/// sets <see cref="inputVector"/> from where the finger is (sideways in x, forward in z, at most length 1)
/// and moves the knob there; letting go puts both back at rest. The background's pivot is its lower-right
/// corner, which the +1 and −1 below turn into a value from −1 to 1 across it.
/// </summary>
public sealed class MyJoystick : Behaviour
{
    private static readonly HostScoped<MyJoystick> Shared = new();

    public Image? bgImage;
    public Image? joystickImage;
    public Vector3 inputVector;
    public bool started;

    /// <summary>The scene's joystick, set before its first frame.</summary>
    public static MyJoystick? js
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    /// <summary>The stick's sideways value, or the keyboard's "Horizontal" axis while the stick's is exactly 0.</summary>
    public float Horizontal() => inputVector.X != 0f ? inputVector.X : Input.GetAxis("Horizontal");

    /// <summary>The stick's forward value, or the keyboard's "Vertical" axis while the stick's is exactly 0.</summary>
    public float Vertical() => inputVector.Z != 0f ? inputVector.Z : Input.GetAxis("Vertical");

    protected override void BeforeFirstFrame()
    {
        js = this;
        bgImage = GetComponent<Image>();
        joystickImage = Transform.ChildCount > 0 ? Transform.GetChild(0).Object.Get<Image>() : null;
    }

    protected override void Pressed(PointerEvent pointer)
    {
        Follow(pointer.Position);
        if (!started && MyRotationTouchpad.mrt is not { istouchpadactive: true })
        {
            started = true;
        }
    }

    protected override void Dragged(PointerEvent pointer) => Follow(pointer.Position);

    protected override void Released(PointerEvent pointer)
    {
        inputVector = Vector3.Zero;
        if (joystickImage is not null)
        {
            joystickImage.RectTransform.AnchoredPosition = Vector2.Zero;
        }

        started = false;
    }

    private void Follow(Vector2 screenPoint)
    {
        if (bgImage is null || !bgImage.RectTransform.ScreenPointToLocal(screenPoint, out Vector2 local))
        {
            return;
        }

        Vector2 size = bgImage.RectTransform.Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        inputVector = new Vector3((2f * local.X / size.X) + 1f, 0f, (2f * local.Y / size.Y) - 1f);
        if (inputVector.Length() > 1f)
        {
            inputVector = Vector3.Normalize(inputVector);
        }

        if (joystickImage is not null)
        {
            joystickImage.RectTransform.AnchoredPosition = new Vector2(inputVector.X * size.X / 2f, inputVector.Z * size.Y / 2f);
        }
    }
}
