using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Lines behaviours draw to show what they compute (rays, paths). They are kept only while the development
/// view is on, so a normal run pays nothing for them; a line without a duration lasts the frame it was drawn in.
/// </summary>
public sealed class DebugLines
{
    /// <summary>A bound on lines kept at once, so a line drawn every frame with a long duration cannot grow without end.</summary>
    public const int Capacity = 16384;

    private readonly Host host;
    private readonly List<DebugLine> lines = [];

    internal DebugLines(Host host) => this.host = host;

    public int Count => lines.Count;

    public DebugLine this[int index] => lines[index];

    public List<DebugLine>.Enumerator GetEnumerator() => lines.GetEnumerator();

    /// <summary>Draws a line from <paramref name="from"/> to <paramref name="to"/> for <paramref name="duration"/> seconds of game time (0: this frame).</summary>
    public void Line(Vector3 from, Vector3 to, Color color, float duration = 0f)
    {
        if (!host.DevelopmentView || lines.Count >= Capacity)
        {
            return;
        }

        lines.Add(new DebugLine(from, to, color, host.Clock.TimeExact + System.Math.Max(0f, duration), host.Clock.FrameCount));
    }

    /// <summary>A line from <paramref name="from"/> along <paramref name="direction"/> (its length included).</summary>
    public void Ray(Vector3 from, Vector3 direction, Color color, float duration = 0f) => Line(from, from + direction, color, duration);

    /// <summary>Drops lines whose time is over; a line of no duration goes once its frame has passed.</summary>
    internal void Expire()
    {
        double now = host.Clock.TimeExact;
        long frame = host.Clock.FrameCount;
        int kept = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            DebugLine line = lines[i];
            if (line.Frame >= frame || line.ExpiresAt > now)
            {
                lines[kept++] = line;
            }
        }

        lines.RemoveRange(kept, lines.Count - kept);
    }

    internal void Clear() => lines.Clear();
}
