using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Circles a camera around a point, looking at it: dragging across its object turns the camera round
/// (sideways) and up or down (within <see cref="minPitch"/> and <see cref="maxPitch"/>), and the mouse wheel
/// brings it nearer or farther (within <see cref="minDistance"/> and <see cref="maxDistance"/>). The camera
/// also stays inside a box, coming nearer where the box is closer than its distance, as a room's walls are.
/// </summary>
public sealed class OrbitCamera : Behaviour
{
    public Transform? view;
    public Vector3 target;

    /// <summary>Degrees round the point, 0 looking along -z from the +z side.</summary>
    public float yaw;

    /// <summary>Degrees above the point's level.</summary>
    public float pitch = 15f;

    public float distance = 9f;
    public float minPitch = 3f;
    public float maxPitch = 60f;
    public float minDistance = 3.5f;
    public float maxDistance = 11f;
    public float degreesPerPixel = 0.3f;
    public float unitsPerNotch = 0.8f;

    /// <summary>The box the camera stays in; an empty box (the default) holds it nowhere.</summary>
    public Vector3 boundsMin;
    public Vector3 boundsMax;

    /// <summary>Where the camera is kept from the point now: the distance, or less where the box is closer.</summary>
    public float ShownDistance { get; private set; }

    protected override void BeforeFirstFrame() => Place();

    protected override void Dragged(PointerEvent pointer)
    {
        yaw = (yaw + (pointer.Delta.X * degreesPerPixel)) % 360f;
        pitch = System.Math.Clamp(pitch + (pointer.Delta.Y * degreesPerPixel), minPitch, maxPitch);
        Place();
    }

    protected override void EveryFrame()
    {
        float wheel = Input.Wheel;
        if (wheel == 0f)
        {
            return;
        }

        distance = System.Math.Clamp(distance - (wheel * unitsPerNotch), minDistance, maxDistance);
        Place();
    }

    private void Place()
    {
        if (view is null)
        {
            return;
        }

        float turn = yaw * (MathF.PI / 180f);
        float rise = pitch * (MathF.PI / 180f);
        var away = new Vector3(MathF.Sin(turn) * MathF.Cos(rise), MathF.Sin(rise), MathF.Cos(turn) * MathF.Cos(rise));
        ShownDistance = System.Math.Min(distance, RoomAlong(away));
        view.Position = target + (away * ShownDistance);
        view.LookAt(target);
    }

    /// <summary>How far from the point the box lets the camera go along <paramref name="away"/>.</summary>
    private float RoomAlong(Vector3 away)
    {
        if (boundsMax.X <= boundsMin.X)
        {
            return float.MaxValue;
        }

        float room = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float step = away[axis];
            if (MathF.Abs(step) < 1e-5f)
            {
                continue;
            }

            float wall = step > 0f ? boundsMax[axis] : boundsMin[axis];
            room = System.Math.Min(room, (wall - target[axis]) / step);
        }

        return System.Math.Max(room, 0f);
    }
}
