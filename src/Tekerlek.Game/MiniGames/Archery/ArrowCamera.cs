using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Archery;

/// <summary>
/// The archery camera: while aiming it stands back far enough to show the bow and the target side by side
/// in any window shape; it follows an arrow in flight close up, stays with it while it fades in the target,
/// and eases back for the next shot.
/// </summary>
public sealed class ArrowCamera : Behaviour
{
    /// <summary>How much of the way the camera closes each second, after an arrow and back to the overview.</summary>
    public const float FollowEase = 8f;

    public const float ReturnEase = 3f;
    public const float FollowDistance = 9f;

    /// <summary>How much room is left round the bow and the target when both are framed.</summary>
    public const float Margin = 4f;

    public BowController? bow;

    public Transform? target;

    private Camera? view;

    protected override void BeforeFirstFrame()
    {
        view = GetComponent<Camera>();
        Transform.Position = Wanted();
    }

    protected override void AfterFrame()
    {
        bool following = bow is { State: BowState.Flying or BowState.Stuck };
        float t = MathF.Min(1f, (following ? FollowEase : ReturnEase) * Time.DeltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, Wanted(), t);
    }

    private Vector3 Wanted()
    {
        if (bow is { State: BowState.Flying or BowState.Stuck, Arrow: { } arrow })
        {
            Vector3 at = arrow.Transform.Position;
            return new Vector3(at.X, MathF.Max(at.Y, 1.5f) + 0.5f, -FollowDistance);
        }

        return Overview();
    }

    /// <summary>Far enough back that the bow and the target both show, with the margin, at the window's shape.</summary>
    private Vector3 Overview()
    {
        float bowX = bow?.Transform.Position.X ?? 0f;
        Vector3 goal = target?.Position ?? new Vector3(bowX + 20f, 2f, 0f);
        float halfWidth = ((goal.X - bowX) / 2f) + Margin;
        float halfHeight = (MathF.Max(goal.Y, 2f) / 2f) + Margin;
        float tan = MathF.Tan((view?.FieldOfView ?? 50f) * MathF.PI / 360f);
        float aspect = view?.Aspect is > 0f and var a ? a : 16f / 9f;
        float distance = MathF.Max(halfWidth / (tan * aspect), halfHeight / tan);
        return new Vector3((bowX + goal.X) / 2f, halfHeight - Margin + 2f, -distance);
    }
}
