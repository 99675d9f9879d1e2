using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// The picture painted on a stretch of road between two crossroads: asphalt with solid edge lines, a dashed
/// centre line, and a zebra crossing at each end. The picture runs along the road from its top row; a game
/// paints it once, and every stretch of its town's roads shares it.
/// </summary>
public sealed class RoadPaint
{
    private const int PixelsPerMetre = 12;
    private const float DashLength = 3f;
    /// <summary>From the end of a stretch (the edge of the crossroads) to the near side of its zebra crossing.</summary>
    public const float CrossingGap = 0.4f;

    /// <summary>A zebra crossing's extent along the road.</summary>
    public const float CrossingDepth = 3f;

    private const float StripeWidth = 0.6f;

    private RoadPaint()
    {
    }

    public Texture Stretch { get; } = Paint(TownGrid.RoadWidth, TownGrid.Pitch - TownGrid.RoadWidth);

    /// <summary>The road picture of <paramref name="host"/>'s game.</summary>
    public static RoadPaint Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new RoadPaint());
    }

    private static Texture Paint(float width, float length)
    {
        int w = (int)(width * PixelsPerMetre);
        int h = (int)(length * PixelsPerMetre);
        var texture = new Texture(w, h, "RoadStretch");
        for (int y = 0; y < h; y++)
        {
            float along = (y + 0.5f) / PixelsPerMetre;
            float fromEnd = MathF.Min(along, length - along);
            for (int x = 0; x < w; x++)
            {
                float across = ((x + 0.5f) / PixelsPerMetre) - (width / 2f);
                texture.SetPixel(x, y, PixelAt(across, along, fromEnd, width));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Color PixelAt(float across, float along, float fromEnd, float width)
    {
        // Fine grain, so the asphalt does not read as a flat colour up close.
        float grain = (((int)(across * 97f) ^ (int)(along * 89f)) & 7) * 0.006f;
        Color asphalt = Color.Lerp(Palette.Asphalt, Color.White, grain);
        bool nearEnd = fromEnd < CrossingDepth + CrossingGap + 0.2f;
        if (MathF.Abs(MathF.Abs(across) - ((width / 2f) - 0.35f)) < 0.08f && !nearEnd)
        {
            return Palette.LaneMark;
        }

        if (fromEnd is > CrossingGap and < CrossingDepth + CrossingGap)
        {
            float stripe = (across + (width / 2f)) % (StripeWidth * 2f);
            return stripe < StripeWidth && MathF.Abs(across) < (width / 2f) - 0.3f ? Palette.LaneMark : asphalt;
        }

        bool dash = (along % (DashLength * 2f)) < DashLength;
        return dash && !nearEnd && MathF.Abs(across) < 0.07f ? Palette.LaneMark : asphalt;
    }
}
