using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Circles a camera around a point, looking at it: dragging across its object turns the camera round
/// (sideways) and up or down (within <see cref="MinPitch"/> and <see cref="MaxPitch"/>), and the mouse wheel
/// brings it nearer or farther (within <see cref="MinDistance"/> and <see cref="MaxDistance"/>). The camera
/// also stays inside a box, coming nearer where the box is closer than its distance, as a room's walls are.
/// </summary>
public sealed class OrbitCamera : Behaviour
{
    public Transform? View { get; set; }

    public Vector3 Target { get; set; }

    /// <summary>Degrees round the point, 0 looking along -z from the +z side.</summary>
    public float Yaw { get; set; }

    /// <summary>Degrees above the point's level.</summary>
    public float Pitch { get; set; } = 15f;

    public float Distance { get; set; } = 9f;

    public float MinPitch { get; set; } = 3f;

    public float MaxPitch { get; set; } = 60f;

    public float MinDistance { get; set; } = 3.5f;

    public float MaxDistance { get; set; } = 11f;

    public float DegreesPerPixel { get; set; } = 0.3f;

    public float UnitsPerNotch { get; set; } = 0.8f;

    /// <summary>The box the camera stays in; an empty box (the default) holds it nowhere.</summary>
    public Vector3 BoundsMin { get; set; }

    public Vector3 BoundsMax { get; set; }

    /// <summary>Where the camera is kept from the point now: the Distance, or less where the box is closer.</summary>
    public float ShownDistance { get; private set; }

    protected override void BeforeFirstFrame() => Place();

    protected override void Dragged(PointerEvent pointer)
    {
        Yaw = (Yaw + (pointer.Delta.X * DegreesPerPixel)) % 360f;
        Pitch = System.Math.Clamp(Pitch + (pointer.Delta.Y * DegreesPerPixel), MinPitch, MaxPitch);
        Place();
    }

    protected override void EveryFrame()
    {
        float wheel = Input.Wheel;
        if (wheel == 0f)
        {
            return;
        }

        Distance = System.Math.Clamp(Distance - (wheel * UnitsPerNotch), MinDistance, MaxDistance);
        Place();
    }

    private void Place()
    {
        if (View is null)
        {
            return;
        }

        float turn = Yaw * (MathF.PI / 180f);
        float rise = Pitch * (MathF.PI / 180f);
        var away = new Vector3(MathF.Sin(turn) * MathF.Cos(rise), MathF.Sin(rise), MathF.Cos(turn) * MathF.Cos(rise));
        ShownDistance = System.Math.Min(Distance, RoomAlong(away));
        View.Position = Target + (away * ShownDistance);
        View.LookAt(Target);
    }

    /// <summary>How far from the point the box lets the camera go along <paramref name="away"/>.</summary>
    private float RoomAlong(Vector3 away)
    {
        if (BoundsMax.X <= BoundsMin.X)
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

            float wall = step > 0f ? BoundsMax[axis] : BoundsMin[axis];
            room = System.Math.Min(room, (wall - Target[axis]) / step);
        }

        return System.Math.Max(room, 0f);
    }
}
