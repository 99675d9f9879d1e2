/*
 * Turns a fixed table of names, patterns and hex colours into square sprites. The first read of
 * All runs CreateAll, which walks the table in order, parses both colours of each row and has
 * SquarePicture ask ColourAt for the colour at points of the unit square. Later reads get the same
 * array, so the sprites are shared by all callers.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Career;

/// <summary>Paints the paint jobs the paint shop sells, each a pattern in two colours named after itself.</summary>
public static class PaintJobPictures
{
    private enum Pattern
    {
        Plain,
        Stripes,
        Racing,
        Checks,
        Dots,
        Fade,
        Diagonal,
        Frame,
    }

    /// <summary>
    /// Names and order match PriceList.PaintJobs, whose lookup throws for a name it does not list.
    /// A Store records ownership by picture name, so renaming a row loses it for players who bought
    /// it.
    /// </summary>
    private static readonly (string Name, Pattern Pattern, string Base, string Detail)[] Jobs =
    [
        ("Fabrika", Pattern.Plain, "#C8102E", "#C8102E"),
        ("Yaris", Pattern.Racing, "#1F5FBF", "#F4F6FA"),
        ("Zebra", Pattern.Stripes, "#F4F6FA", "#16181C"),
        ("Dama", Pattern.Checks, "#16181C", "#F4F6FA"),
        ("Benek", Pattern.Dots, "#F4C51A", "#C8102E"),
        ("Gunbatimi", Pattern.Fade, "#F26B1D", "#7A1FBF"),
        ("Simsek", Pattern.Diagonal, "#2E8B3E", "#F4C51A"),
        ("Cerceve", Pattern.Frame, "#8A9099", "#FF8A1F"),
        ("Okyanus", Pattern.Fade, "#5BB8D9", "#1B2A4A"),
        ("Kaplan", Pattern.Stripes, "#F26B1D", "#16181C"),
        ("Polis", Pattern.Racing, "#F4F6FA", "#1B2A4A"),
        ("Kiraz", Pattern.Dots, "#F4F6FA", "#C8102E"),
    ];

    private const int PictureSize = 128;

    private static readonly Lazy<Sprite[]> Painted = new(() => CreateAll(PictureSize));

    /// <summary>How many paint jobs there are, known without painting them.</summary>
    public static int Count => Jobs.Length;

    /// <summary>
    /// The pictures, painted once for the whole run: painting them pixel by pixel is the slowest part of the
    /// paint shop's load, and no one changes them afterwards.
    /// </summary>
    public static IReadOnlyList<Sprite> All => Painted.Value;

    private static Sprite[] CreateAll(int size)
    {
        var pictures = new Sprite[Jobs.Length];
        for (int i = 0; i < Jobs.Length; i++)
        {
            var (name, pattern, baseHex, detailHex) = Jobs[i];
            pictures[i] = Paint(name, pattern, Color.FromHex(baseHex), Color.FromHex(detailHex), size);
        }

        return pictures;
    }

    private static Sprite Paint(string name, Pattern pattern, Color baseColor, Color detail, int size) =>
        SquarePicture.Paint(name, size, (u, v) => ColourAt(pattern, u, v, baseColor, detail));

    /// <summary>
    /// Stripes cuts u into eight columns, even ones in the base colour: u = 0.3 gives column 2,
    /// base. Racing leaves a base gap between two bands, at about 0.34 to 0.44 and 0.56 to 0.66.
    /// Plain takes the default arm and ignores the detail colour.
    /// </summary>
    private static Color ColourAt(Pattern pattern, float u, float v, Color baseColor, Color detail) => pattern switch
    {
        Pattern.Stripes => (int)(u * 8f) % 2 == 0 ? baseColor : detail,
        Pattern.Racing => MathF.Abs(u - 0.5f) is > 0.06f and < 0.16f ? detail : baseColor,
        Pattern.Checks => ((int)(u * 6f) + (int)(v * 6f)) % 2 == 0 ? baseColor : detail,
        Pattern.Dots => Dot(u, v) ? detail : baseColor,
        Pattern.Fade => Color.Lerp(baseColor, detail, v),
        Pattern.Diagonal => MathF.Abs(u + v - 1f) < 0.12f ? detail : baseColor,
        Pattern.Frame => u < 0.1f || u > 0.9f || v < 0.1f || v > 0.9f ? detail : baseColor,
        _ => baseColor,
    };

    private static bool Dot(float u, float v)
    {
        // Position within one of 5 by 5 cells, measured from its centre: u = 0.3 gives 1.5 - 1 -
        // 0.5 = 0, a centre.
        float cu = (u * 5f) - MathF.Floor(u * 5f) - 0.5f;
        float cv = (v * 5f) - MathF.Floor(v * 5f) - 0.5f;
        // Compares squares, so the dot's radius is 0.3 of a cell.
        return (cu * cu) + (cv * cv) < 0.09f;
    }
}
