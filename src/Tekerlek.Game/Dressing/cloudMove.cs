using System.Numerics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981, IDE1006 // The drifting cloud, named in lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>A cloud drifting along world x by a step each frame (not each second), wrapping from past 12 back to −12.</summary>
public sealed class cloudMove : Behaviour
{
    public const float RightEdge = 12f;
    public const float LeftEdge = -12f;

    /// <summary>World units moved each frame.</summary>
    public float speed;

    protected override void EveryFrame()
    {
        Vector3 at = Transform.Position;
        float x = at.X + speed;
        if (x > RightEdge)
        {
            x = LeftEdge;
        }

        Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
