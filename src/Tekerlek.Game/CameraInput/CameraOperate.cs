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
/// </summary>
public sealed class CameraOperate : Behaviour
{
    private const float TurnDegreesPerPixel = 0.3f;
    private const float DragUnitsPerPixel = 0.1f;
    private const float FlyUnitsPerSecond = 10f;
    private const float WheelUnitsPerSecond = 1000f;

    /// <summary>An up axis lower than this counts as upside down.</summary>
    private const float UpsideDownY = -0.0001f;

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
            camera.Rotation = Rotations.Euler(
                traStart.X + (pointer.Y * k * rotateYSpeed),
                traStart.Y - (pointer.X * k * rotateXSpeed),
                traStart.Z);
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

    private Vector3 Pointer() => new(Input.PointerPosition, 0f);

    private Vector3 PointerFromStart() => Pointer() - mouseStart;
}
