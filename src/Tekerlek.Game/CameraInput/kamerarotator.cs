using System.Numerics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The camera swing control, named in lower case.

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// While a screen control is held, swings a camera around the car by 25 degrees every frame the pointer is
/// more than 10 pixels to one side of where the press began.
/// </summary>
public sealed class kamerarotator : Behaviour
{
    private const float DeadZonePixels = 10f;
    private const float StepDegrees = 25f;

    /// <summary>A swing is in progress.</summary>
    public bool mover;

    /// <summary>The pointer's x in pixels when the swing began.</summary>
    public float xval;

    public Transform? kameram;
    public Transform? araba;

    public void StartMove()
    {
        xval = Input.PointerPosition.X;
        mover = true;
    }

    public void StopMove() => mover = false;

    protected override void EveryFrame()
    {
        if (!mover || kameram is null || araba is null)
        {
            return;
        }

        float d = Input.PointerPosition.X - xval;
        if (d > DeadZonePixels)
        {
            kameram.RotateAround(araba.Position, Vector3.UnitY, StepDegrees);
        }
        else if (d < -DeadZonePixels)
        {
            kameram.RotateAround(araba.Position, Vector3.UnitY, -StepDegrees);
        }
    }
}
