using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// A free camera steered like a scene viewer's: the right button held turns the view (and lets W, A, S, D
/// fly it, twice as fast with Left Shift), the middle button held drags it sideways and up and down, and the
/// wheel pushes it forward or back. Turning and dragging are measured from where the gesture began, so they
/// follow the pointer even while the game is paused; flying and the wheel scale with the frame time.
/// With <see cref="levelHorizon"/> set, as a photo camera wants it, the view never rolls and tilts no more
/// than <see cref="PitchLimit"/> degrees up or down, so it can neither tip over nor end upside down.
/// </summary>
public sealed class CameraOperate : Behaviour
{
    private const float TurnDegreesPerPixel = 0.3f;
    private const float DragUnitsPerPixel = 0.1f;
    private const float FlyUnitsPerSecond = 10f;
    private const float WheelUnitsPerSecond = 1000f;

    /// <summary>An up axis lower than this counts as upside down.</summary>
    private const float UpsideDownY = -0.0001f;

    /// <summary>How far a level camera tilts up or down, in degrees.</summary>
    public const float PitchLimit = 85f;

    /// <summary>Keeps the horizon level: no roll, the tilt within <see cref="PitchLimit"/>.</summary>
    public bool levelHorizon;

    public float scrollSpeed = 1f;
    public float rotateXSpeed = 1f;
    public float rotateYSpeed = 1f;
    public float moveSpeed = 1f;
    public float keyMoveSpeed = 1f;
    public bool operate = true;
    public bool isKeyOperate = true;
    public bool isRotate;
    public bool isMove;
    public Transform? m_transform;
    public Vector3 traStart;
    public Vector3 mouseStart;
    public bool isDown;

    protected override void BeforeFirstFrame() => m_transform = Transform;

    /// <summary>Levels the camera where it is: no roll, the tilt brought within <see cref="PitchLimit"/>, the heading kept.</summary>
    public void Level()
    {
        Transform camera = m_transform ?? Transform;
        Vector3 angles = camera.EulerAngles;
        camera.Rotation = Rotations.Euler(System.Math.Clamp(Signed(angles.X), -PitchLimit, PitchLimit), angles.Y, 0f);
    }

    protected override void EveryFrame()
    {
        if (!operate || m_transform is null)
        {
            return;
        }

        if (isRotate && Input.GetPointerButtonUp(PointerButton.Right))
        {
            isRotate = false;
        }

        if (isMove && Input.GetPointerButtonUp(PointerButton.Middle))
        {
            isMove = false;
        }

        Turn(m_transform);
        Drag(m_transform);

        float wheel = Input.GetAxis("Mouse ScrollWheel");
        if (wheel != 0f)
        {
            m_transform.Position += m_transform.Forward * (wheel * WheelUnitsPerSecond * Time.DeltaTime * scrollSpeed);
        }
    }

    private void Turn(Transform camera)
    {
        if (isRotate)
        {
            Vector3 pointer = PointerFromStart();
            float k = isDown ? TurnDegreesPerPixel : -TurnDegreesPerPixel;
            float tilt = pointer.Y * k * rotateYSpeed;
            float yaw = traStart.Y - (pointer.X * k * rotateXSpeed);
            camera.Rotation = levelHorizon
                ? Rotations.Euler(System.Math.Clamp(Signed(traStart.X) + tilt, -PitchLimit, PitchLimit), yaw, 0f)
                : Rotations.Euler(traStart.X + tilt, yaw, traStart.Z);
            if (isKeyOperate)
            {
                Fly(camera);
            }
        }
        else if (Input.GetPointerButtonDown(PointerButton.Right))
        {
            isRotate = true;
            mouseStart = Pointer();
            traStart = camera.EulerAngles;
            isDown = camera.Up.Y < UpsideDownY;
        }
    }

    /// <summary>Each held key moves on its own, so opposite keys held together cancel out.</summary>
    private void Fly(Transform camera)
    {
        float speed = Input.GetKey(Key.LeftShift) ? keyMoveSpeed * 2f : keyMoveSpeed;
        float step = Time.DeltaTime * FlyUnitsPerSecond * speed;
        if (Input.GetKey(Key.W))
        {
            camera.Position += camera.Forward * step;
        }

        if (Input.GetKey(Key.S))
        {
            camera.Position -= camera.Forward * step;
        }

        if (Input.GetKey(Key.A))
        {
            camera.Position -= camera.Right * step;
        }

        if (Input.GetKey(Key.D))
        {
            camera.Position += camera.Right * step;
        }
    }

    private void Drag(Transform camera)
    {
        if (isMove)
        {
            Vector3 pointer = PointerFromStart();
            camera.Position = traStart
                + (camera.Up * (-pointer.Y * DragUnitsPerPixel * moveSpeed))
                + (camera.Right * (-pointer.X * DragUnitsPerPixel * moveSpeed));
        }
        else if (Input.GetPointerButtonDown(PointerButton.Middle))
        {
            isMove = true;
            mouseStart = Pointer();
            traStart = camera.Position;
        }
    }

    /// <summary>An angle read back as 0 to 360 degrees, as −180 to 180.</summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private Vector3 Pointer() => new(Input.PointerPosition, 0f);

    private Vector3 PointerFromStart() => Pointer() - mouseStart;
}
