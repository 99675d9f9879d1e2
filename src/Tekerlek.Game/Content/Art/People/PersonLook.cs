using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.People;

/// <summary>What a person looks like: skin, hair and what they wear.</summary>
public readonly record struct PersonLook(Color Skin, Color Hair, HairStyle HairStyle, Color Top, Color Trousers, Color Shoes)
{
    private static readonly Color[] Skins =
    [
        Color.FromHex("#F1C9A5"), Color.FromHex("#E9B98F"), Color.FromHex("#DDA77B"), Color.FromHex("#C68A5E"), Color.FromHex("#A86E47"), Color.FromHex("#8D5A3B"),
    ];

    private static readonly Color[] Hairs =
    [
        Color.FromHex("#111111"), Color.FromHex("#2B1D14"), Color.FromHex("#5A2E1A"), Color.FromHex("#7A3B12"), Color.FromHex("#E2C26B"), Color.FromHex("#9A9A9A"),
    ];

    private static readonly Color[] Tops =
    [
        Color.FromHex("#2F6FD6"), Color.FromHex("#D63A3A"), Color.FromHex("#2FA36B"), Color.FromHex("#E8A317"), Color.FromHex("#8E44C9"),
        Color.FromHex("#F2F2EE"), Color.FromHex("#37474F"), Color.FromHex("#E07A5F"), Color.FromHex("#3D9DB3"), Color.FromHex("#B5835A"),
    ];

    private static readonly Color[] Bottoms =
    [
        Color.FromHex("#2C3440"), Color.FromHex("#28407A"), Color.FromHex("#4A4A4A"), Color.FromHex("#6B5A45"), Color.FromHex("#1E1E22"), Color.FromHex("#7C8A6A"),
    ];

    private static readonly Color[] Footwear =
    [
        Color.FromHex("#1B1C1E"), Color.FromHex("#5C3B24"), Color.FromHex("#E8E8E8"), Color.FromHex("#7A2A2A"),
    ];

    private static readonly HairStyle[] Styles = Enum.GetValues<HairStyle>();

    /// <summary>
    /// One look out of the many the palettes allow, the same for the same seed, so that a crowd built from
    /// consecutive seeds is varied and a scene built again looks as before.
    /// </summary>
    public static PersonLook FromSeed(int seed)
    {
        uint h = Mix((uint)seed);
        return new PersonLook(
            Pick(Skins, ref h),
            Pick(Hairs, ref h),
            Pick(Styles, ref h),
            Pick(Tops, ref h),
            Pick(Bottoms, ref h),
            Pick(Footwear, ref h));
    }

    private static T Pick<T>(T[] choices, ref uint h)
    {
        T chosen = choices[h % (uint)choices.Length];
        h = Mix(h + 0x9E3779B9u);
        return chosen;
    }

    // A small integer hash: neighbouring seeds give unrelated looks.
    private static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return x;
    }
}
