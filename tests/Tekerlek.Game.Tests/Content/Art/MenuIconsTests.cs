/*
 * Finds the icon names by reflection over MenuIcons, paints each at 48 pixels and judges the
 * picture by its alpha channel. Coverage supplies both figures: the share of the picture filled
 * and whether partly transparent pixels exist.
 */
using System.Reflection;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Tests.Content.Art;

public sealed class MenuIconsTests
{
    public static TheoryData<string> Icons()
    {
        var names = new TheoryData<string>();
        foreach (FieldInfo field in typeof(MenuIcons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // IsLiteral picks out constants only, so static readonly fields are passed over. A
            // public constant that is not a string would fail the cast below.
            if (field.IsLiteral)
            {
                names.Add((string)field.GetValue(null)!);
            }
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void Every_named_icon_is_a_picture_of_its_own_with_smooth_edges(string icon)
    {
        Texture picture = MenuIcons.Paint(icon, 48).Texture;
        // An unknown name still yields a picture. Comparing with it exposes a constant that has no
        // drawing of its own.
        Texture fallback = MenuIcons.Paint("not an icon", 48).Texture;

        float covered = Coverage(picture, out bool halfTones);
        Assert.InRange(covered, 0.08f, 0.8f);
        Assert.True(halfTones, "edges are not smoothed");
        Assert.NotEqual(fallback.Pixels, picture.Pixels);
    }

    /// <summary>
    /// The result is the mean alpha: in a 48 × 48 picture, 1152 opaque pixels out of 2304 give 0.5.
    /// </summary>
    private static float Coverage(Texture picture, out bool halfTones)
    {
        float sum = 0f;
        halfTones = false;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                float a = picture.GetPixel(x, y).A;
                sum += a;
                halfTones |= a is > 0.05f and < 0.95f;
            }
        }

        return sum / (picture.Width * picture.Height);
    }
}
