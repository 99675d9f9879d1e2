using System.Numerics;
using Tekerlek.Platform.Math;

namespace Tekerlek.Platform.Animation;

/// <summary>
/// Where an animator state puts its transform, in local space: a position, a rotation, or both. A part left
/// out (null) is not touched, so a door's state can turn it without pinning where it stands.
/// </summary>
public readonly record struct AnimatorPose(Vector3? LocalPosition, Quaternion? LocalRotation)
{
    /// <summary>Turned to local Euler angles in degrees.</summary>
    public static AnimatorPose Turned(Vector3 localEulerAngles) => new(null, Rotations.Euler(localEulerAngles));

    public static AnimatorPose Turned(float x, float y, float z) => Turned(new Vector3(x, y, z));

    /// <summary>Moved to a local position.</summary>
    public static AnimatorPose Moved(Vector3 localPosition) => new(localPosition, null);

    public static AnimatorPose Placed(Vector3 localPosition, Vector3 localEulerAngles) => new(localPosition, Rotations.Euler(localEulerAngles));
}
