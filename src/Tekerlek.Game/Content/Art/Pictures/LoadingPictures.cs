using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Pictures;

/// <summary>
/// The loading screen's pictures, painted in code: a road into the evening hills, the town at night, the
/// exam ground with its cones; and the vignette that darkens the screen's edges. Each game paints them once
/// and shows the same ones every time a loading screen is built.
/// </summary>
public static class LoadingPictures
{
    private const int Width = 256;
    private const int Height = 144;
    private const int VignetteWidth = 128;
    private const int VignetteHeight = 72;

    private static readonly Color DuskTop = Color.FromHex("#3B2B5E");
    private static readonly Color DuskLow = Color.FromHex("#F39A4A");
    private static readonly Color Sun = Color.FromHex("#FFE3A1");
    private static readonly Color HillFar = Color.FromHex("#5B3E63");
    private static readonly Color HillNear = Color.FromHex("#2E2440");
    private static readonly Color NightTop = Color.FromHex("#0B1026");
    private static readonly Color NightLow = Color.FromHex("#263A6B");
    private static readonly Color Tower = Color.FromHex("#151A2B");
    private static readonly Color Window = Color.FromHex("#FFD56A");
    private static readonly Color DaySky = Color.FromHex("#8CC4EE");
    private static readonly Color DayHaze = Color.FromHex("#D8ECF7");

    /// <summary>The game's pictures, painted the first time a loading screen asks for them.</summary>
    public static LoadingPictureSet For(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new LoadingPictureSet([EveningRoad(), TownAtNight(), ExamGround()], Vignette()));
    }

    public static Sprite EveningRoad() => Paint("LoadingEveningRoad", Width, Height, EveningRoadAt);

    public static Sprite TownAtNight() => Paint("LoadingTownAtNight", Width, Height, TownAtNightAt);

    public static Sprite ExamGround() => Paint("LoadingExamGround", Width, Height, ExamGroundAt);

    /// <summary>Clear in the middle, fading to black toward the edges and corners.</summary>
    public static Sprite Vignette() => Paint("LoadingVignette", VignetteWidth, VignetteHeight, static (x, y) =>
    {
        float dx = (x - 0.5f) * 2f;
        float dy = (y - 0.5f) * 2f;
        float r = MathF.Sqrt((dx * dx) + (dy * dy)) / MathF.Sqrt(2f);
        return Color.Black.WithAlpha(Numbers.SmoothStep(0.45f, 1f, r));
    });

    private static Sprite Paint(string name, int width, int height, Func<float, float, Color> colourAt)
    {
        var texture = new Texture(width, height, name);
        byte[] pixels = texture.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = ((y * width) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = colourAt((x + 0.5f) / width, (y + 0.5f) / height).ToBytes();
            }
        }

        texture.Apply();
        return new Sprite(texture, name);
    }

    /// <summary>A straight road running to the horizon between dark hills, the sun low behind them (y down from the top).</summary>
    private static Color EveningRoadAt(float x, float y)
    {
        const float Horizon = 0.58f;
        if (y < Horizon)
        {
            float sun = Distance(x, y, 0.68f, 0.5f);
            Color sky = Color.Lerp(DuskTop, DuskLow, y / Horizon);
            sky = sun < 0.07f ? Sun : Color.Lerp(sky, Sun, 0.5f * Numbers.SmoothStep(0.25f, 0.07f, sun));
            if (y > Horizon - 0.12f - (0.05f * MathF.Sin((x * 9f) + 1f)) - (0.04f * MathF.Sin(x * 23f)))
            {
                return y > Horizon - 0.05f - (0.03f * MathF.Sin((x * 14f) + 3f)) ? HillNear : HillFar;
            }

            return sky;
        }

        float depth = (y - Horizon) / (1f - Horizon);
        float halfRoad = 0.02f + (0.42f * depth);
        float fromMiddle = MathF.Abs(x - 0.5f);
        if (fromMiddle > halfRoad)
        {
            return Color.Lerp(Palette.GrassDark, HillNear, 1f - depth);
        }

        bool edge = fromMiddle > halfRoad * 0.92f;
        bool dash = fromMiddle < 0.006f + (0.01f * depth) && MathF.Sin(18f / (depth + 0.08f)) > 0f;
        Color asphalt = Color.Lerp(Palette.Asphalt, HillNear, (1f - depth) * 0.6f);
        return edge || dash ? Color.Lerp(Palette.LaneMark, asphalt, 0.25f) : asphalt;
    }

    /// <summary>Towers of several heights against the night sky, with lit windows and a few stars.</summary>
    private static Color TownAtNightAt(float x, float y)
    {
        int column = (int)(x * 16f);
        float top = 0.25f + (0.45f * Hash(column));
        if (y > top)
        {
            float wx = (x * 16f) - column;
            float wy = (y - top) * 40f;
            bool inWindow = wx is > 0.2f and < 0.45f or > 0.55f and < 0.8f && wy - MathF.Floor(wy) < 0.5f && y < 0.94f;
            bool lit = Hash((column * 31) + (int)wy + (wx > 0.5f ? 7 : 0)) > 0.45f;
            return inWindow && lit ? Window : Tower;
        }

        bool star = Hash((int)(x * 240f) + ((int)(y * 135f) * 241)) > 0.996f;
        return star ? Color.White : Color.Lerp(NightTop, NightLow, y / 0.7f);
    }

    /// <summary>An asphalt pad on green grass with a slalom of orange cones under a clear sky.</summary>
    private static Color ExamGroundAt(float x, float y)
    {
        const float Horizon = 0.45f;
        if (y < Horizon)
        {
            return Color.Lerp(DaySky, DayHaze, y / Horizon);
        }

        float depth = (y - Horizon) / (1f - Horizon);
        for (int i = 0; i < 5; i++)
        {
            float coneDepth = 0.25f + (i * 0.17f);
            float coneX = 0.5f + ((i % 2 == 0 ? -0.12f : 0.12f) * (0.3f + coneDepth));
            float size = 0.05f + (0.08f * coneDepth);
            float baseY = Horizon + (coneDepth * (1f - Horizon));
            float up = (baseY - y) / size;
            if (up is >= 0f and <= 1f && MathF.Abs(x - coneX) < (1f - up) * size * 0.35f)
            {
                return up is > 0.35f and < 0.5f ? Palette.LaneMark : Palette.ConeOrange;
            }
        }

        float halfPad = 0.1f + (0.4f * depth);
        return MathF.Abs(x - 0.5f) < halfPad ? Palette.Asphalt : Color.Lerp(Palette.Grass, DayHaze, (1f - depth) * 0.4f);
    }

    private static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt(((x - cx) * (x - cx) * 3.1f) + ((y - cy) * (y - cy)));

    /// <summary>A fixed number from 0 to 1 for an integer, the same on every run.</summary>
    private static float Hash(int n)
    {
        uint h = (uint)n * 2654435761u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFF) / 65535f;
    }
}
