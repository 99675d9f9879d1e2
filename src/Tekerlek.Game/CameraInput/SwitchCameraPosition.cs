using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>A camera that eases toward one of nine viewpoints and keeps looking at its target; a button steps through the viewpoints.</summary>
public sealed class SwitchCameraPosition : Behaviour
{
    public const int ViewpointCount = 9;

    public Transform? cameraTarget1;
    public Transform? cameraTarget2;
    public Transform? cameraTarget3;
    public Transform? cameraTarget4;
    public Transform? cameraTarget5;
    public Transform? cameraTarget6;
    public Transform? cameraTarget7;
    public Transform? cameraTarget8;
    public Transform? cameraTarget9;

    /// <summary>Position follow rate, per second.</summary>
    public float sSpeed = 10f;

    /// <summary>A world-space offset added to the selected viewpoint.</summary>
    public Vector3 dist;

    public Transform? lookTarget;

    /// <summary>The selected viewpoint's number, 1 to 9.</summary>
    public int currenttarget;

    public Transform? cameraTarget;

    /// <summary>Selects viewpoint <paramref name="num"/> (1 to 9); any other number keeps the current one.</summary>
    public void SetCameraTarget(int num)
    {
        cameraTarget = num switch
        {
            1 => cameraTarget1,
            2 => cameraTarget2,
            3 => cameraTarget3,
            4 => cameraTarget4,
            5 => cameraTarget5,
            6 => cameraTarget6,
            7 => cameraTarget7,
            8 => cameraTarget8,
            9 => cameraTarget9,
            _ => cameraTarget,
        };
    }

    /// <summary>Selects the next viewpoint, from the ninth back to the first.</summary>
    public void SwitchCamera()
    {
        currenttarget = currenttarget >= ViewpointCount ? 1 : currenttarget + 1;
        SetCameraTarget(currenttarget);
    }

    protected override void BeforeFirstFrame()
    {
        currenttarget = 1;
        SetCameraTarget(1);
    }

    protected override void EveryPhysicsStep()
    {
        if (cameraTarget is not null)
        {
            Transform.Position = Numbers.Lerp(Transform.Position, cameraTarget.Position + dist, sSpeed * Time.FixedDeltaTime);
        }

        if (lookTarget is not null)
        {
            Transform.LookAt(lookTarget.Position);
        }
    }
}
