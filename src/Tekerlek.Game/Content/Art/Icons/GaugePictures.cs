using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using static Tekerlek.Game.Content.Art.Icons.IconShape;

namespace Tekerlek.Game.Content.Art.Icons;

/// <summary>
/// The pictures of a round gauge, painted white on clear once per game so an image tints them: the scale's
/// ticks over <see cref="Sweep"/> degrees from low on the left to low on the right, a ring for the sweep that
/// follows the needle, and the needle pointing straight up from the centre.
/// </summary>
public sealed class GaugePictures
{
    /// <summary>Degrees from the scale's start to its end, clockwise; the gap is at the bottom.</summary>
    public const float Sweep = 270f;

    /// <summary>Where the scale starts, in degrees clockwise from straight up.</summary>
    public const float Start = -Sweep / 2f;

    /// <summary>Major ticks of the scale, its two ends included; a minor tick lies halfway between two.</summary>
    public const int MajorTicks = 10;

    private const int Size = 128;

    private GaugePictures()
    {
        Ticks = IconPainter.Paint(TickShapes(), Size, "Gauge_Ticks");
        Ring = IconPainter.Paint([IconShape.Ring(0.5f, 0.5f, 0.47f, 0.41f)], Size, "Gauge_Ring");
        Needle = IconPainter.Paint(
            [Triangle(new(0.5f, 0.1f), new(0.47f, 0.5f), new(0.53f, 0.5f)), Disc(0.5f, 0.5f, 0.03f)], Size, "Gauge_Needle");
    }

    public Sprite Ticks { get; }

    public Sprite Ring { get; }

    public Sprite Needle { get; }

    public static GaugePictures Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new GaugePictures());
    }

    /// <summary>Degrees clockwise from straight up at which the needle shows <paramref name="fraction"/> of the scale (kept within it).</summary>
    public static float NeedleAngle(float fraction) => Start + (Sweep * System.Math.Clamp(fraction, 0f, 1f));

    private static IconShape[] TickShapes()
    {
        int ticks = (2 * MajorTicks) - 1;
        var shapes = new IconShape[ticks];
        for (int i = 0; i < ticks; i++)
        {
            bool major = i % 2 == 0;
            float angle = NeedleAngle(i / (float)(ticks - 1)) * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            var centre = new Vector2(0.5f, 0.5f);
            shapes[i] = Stroke(centre + (direction * (major ? 0.3f : 0.34f)), centre + (direction * 0.38f), major ? 0.03f : 0.018f);
        }

        return shapes;
    }
}
