using System.Numerics;
using Tekerlek.Platform.Input;

namespace Tekerlek.Desktop.Window.Input;

/// <summary>
/// Turns the window layer's touch points, read afresh each frame as ids and positions, into fingers with
/// phases: a new id began, a point that moved moved, one that is gone ended. The first point is the primary
/// pointer, which the window layer also reports as the mouse and the game already follows as finger 0, so
/// only the points after it are fingers of their own. Where the window layer has no touch screen (a desktop
/// without one reports the mouse as its only point) this adds nothing.
/// </summary>
internal sealed class TouchPoints
{
    private const int PrimaryFinger = 0;

    private readonly Dictionary<int, Vector2> down = [];
    private readonly List<int> gone = [];
    private readonly HashSet<int> seen = [];

    /// <summary>Feeds this frame's points (in the game's screen pixels, y up) into <paramref name="input"/>.</summary>
    public void Update(ReadOnlySpan<(int Id, Vector2 Position)> points, InputState input)
    {
        seen.Clear();
        for (int i = 1; i < points.Length; i++)
        {
            (int id, Vector2 at) = points[i];
            int finger = id > PrimaryFinger ? id : i;
            if (!seen.Add(finger))
            {
                continue;
            }

            if (!down.TryGetValue(finger, out Vector2 was))
            {
                input.SetTouch(finger, at, TouchPhase.Began);
            }
            else if (was != at)
            {
                input.SetTouch(finger, at, TouchPhase.Moved);
            }

            down[finger] = at;
        }

        gone.Clear();
        foreach ((int finger, Vector2 at) in down)
        {
            if (!seen.Contains(finger))
            {
                input.SetTouch(finger, at, TouchPhase.Ended);
                gone.Add(finger);
            }
        }

        foreach (int finger in gone)
        {
            down.Remove(finger);
        }
    }
}
