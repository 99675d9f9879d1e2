using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// Rain falling around the camera while the rain on its lens is on: streaks drop at a steady speed and, once
/// they reach the ground, start again at the top somewhere around the camera.
/// </summary>
public sealed class RainShower : Behaviour
{
    /// <summary>The lens rain whose switch this follows.</summary>
    public RainDrops? lens;

    /// <summary>The object holding the streaks; shown only while it rains.</summary>
    public SceneObject? shower;

    public Transform[] streaks = [];

    /// <summary>Metres a second of game time.</summary>
    public float fallSpeed = 16f;

    /// <summary>How far from the camera, along the ground, streaks start.</summary>
    public float radius = 14f;

    /// <summary>How high above the camera they start.</summary>
    public float height = 9f;

    protected override void EveryFrame()
    {
        bool raining = lens is { IsEnabled: true };
        if (shower is null)
        {
            return;
        }

        if (shower.ActiveSelf != raining)
        {
            shower.SetActive(raining);
        }

        if (!raining)
        {
            return;
        }

        Vector3 centre = Transform.Position;
        float drop = fallSpeed * Time.DeltaTime;
        foreach (Transform streak in streaks)
        {
            Vector3 at = streak.Position;
            at.Y -= drop;
            if (at.Y < 0f || Vector2.DistanceSquared(new Vector2(at.X, at.Z), new Vector2(centre.X, centre.Z)) > radius * radius * 2f)
            {
                at = StartPoint(centre, (float)Host.Random.NextDouble() * height);
            }

            streak.Position = at;
        }
    }

    private Vector3 StartPoint(Vector3 centre, float extraHeight)
    {
        float angle = (float)Host.Random.NextDouble() * MathF.Tau;
        float distance = MathF.Sqrt((float)Host.Random.NextDouble()) * radius;
        return new Vector3(centre.X + (MathF.Cos(angle) * distance), centre.Y + height - extraHeight + 2f, centre.Z + (MathF.Sin(angle) * distance));
    }
}
