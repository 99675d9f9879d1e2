using System.Globalization;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>The body colour the player chose for their car, kept in the save as "#RRGGBB" and used wherever their car is drawn.</summary>
public static class PlayerPaint
{
    public const string Key = "PlayerCarBodyColor";

    /// <summary>The chosen colour, or <paramref name="fallback"/> when none was chosen or the kept text is not a colour.</summary>
    public static Color Read(IPreferences preferences, Color fallback)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        string hex = preferences.GetString(Key);
        if (hex.Length != 7 || hex[0] != '#' || !int.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
        {
            return fallback;
        }

        return Color.FromHex(hex);
    }

    /// <summary>The style with the chosen body colour in place of its own paint.</summary>
    public static CarStyle Apply(IPreferences preferences, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        return style with { Paint = Read(preferences, style.Paint) };
    }

    public static void Save(IPreferences preferences, Color color)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        (byte r, byte g, byte b, _) = color.ToBytes();
        preferences.SetString(Key, string.Create(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}"));
    }
}
