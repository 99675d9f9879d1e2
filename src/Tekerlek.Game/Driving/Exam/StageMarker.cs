using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The arrow that floats over the exam's next stage: it moves there whenever the route changes, bobs and turns
/// while it waits, and goes once the exam is graded.
/// </summary>
public sealed class StageMarker : Behaviour
{
    public ExamRoute? route;

    /// <summary>How high over the target the arrow floats, in metres.</summary>
    public float height = 3.2f;

    private const float BobMetres = 0.25f;
    private const float BobPerSecond = 2.4f;
    private const float TurnDegreesPerSecond = 90f;

    private Vector3 anchor;

    /// <summary>Puts the arrow over the route's target, or hides it when there is none left.</summary>
    public void Follow()
    {
        if (route is null || route.IsFinished || route.Target is not { } target)
        {
            Object.SetActive(false);
            return;
        }

        anchor = target.Position + new Vector3(0f, height, 0f);
        Transform.Position = anchor;
    }

    protected override void BeforeFirstFrame() => Follow();

    protected override void EveryFrame()
    {
        float time = Time.Time;
        Transform.Position = anchor + new Vector3(0f, MathF.Sin(time * BobPerSecond) * BobMetres, 0f);
        Transform.EulerAngles = new Vector3(0f, (time * TurnDegreesPerSecond) % 360f, 0f);
    }
}
