using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Art;

/// <summary>The game's colours, so every screen and scene speaks the same visual language.</summary>
public static class Palette
{
    // Interface.

    /// <summary>Deep blue-grey behind panels.</summary>
    public static readonly Color Backdrop = Color.FromHex("#141B26");

    /// <summary>The see-through dark laid over a screen behind a dialogue or a menu over the game.</summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    /// <summary>A panel over the 3D view, dark and slightly see-through so the scene shows behind it.</summary>
    public static readonly Color Panel = Color.FromHex("#1C2533E6");

    /// <summary>A panel laid over other panels, such as the profile over the title screen's tiles: not see-through, so two screens never mix.</summary>
    public static readonly Color PanelSolid = Color.FromHex("#1C2533");

    public static readonly Color PanelLight = Color.FromHex("#2A3648F0");

    public static readonly Color PanelBorder = Color.FromHex("#3D4C63");

    /// <summary>The warm orange of the title and the main buttons.</summary>
    public static readonly Color Accent = Color.FromHex("#FF8A1F");

    public static readonly Color AccentHover = Color.FromHex("#FFA552");

    public static readonly Color AccentPressed = Color.FromHex("#D96B08");

    public static readonly Color Button = Color.FromHex("#2F3D52");

    public static readonly Color ButtonHover = Color.FromHex("#3F5270");

    public static readonly Color ButtonPressed = Color.FromHex("#23303F");

    public static readonly Color ButtonDisabled = Color.FromHex("#2A2F36B3");

    /// <summary>
    /// Tints for buttons drawn in <see cref="ButtonHover"/> or <see cref="AccentHover"/>: a shade darker at rest, full
    /// brightness under the pointer, darker still while pressed, faded when not interactable.
    /// </summary>
    public static readonly ColorBlock ButtonTints = new(
        new Color(0.78f, 0.78f, 0.78f),
        Color.White,
        new Color(0.6f, 0.6f, 0.6f),
        new Color(0.55f, 0.55f, 0.55f, 0.6f));

    public static readonly Color Text = Color.FromHex("#F4F6FA");

    public static readonly Color TextDim = Color.FromHex("#A9B4C4");

    public static readonly Color TextDark = Color.FromHex("#1A1F27");

    public static readonly Color Money = Color.FromHex("#5BD46B");

    public static readonly Color Coin = Color.FromHex("#FFD23F");

    public static readonly Color Success = Color.FromHex("#3CC35A");

    public static readonly Color Danger = Color.FromHex("#E5484D");

    public static readonly Color Warning = Color.FromHex("#F5B82E");

    /// <summary>The grey behind a locked item.</summary>
    public static readonly Color Locked = Color.FromHex("#6B7280");

    /// <summary>The light background behind an owned item.</summary>
    public static readonly Color Owned = Color.FromHex("#E8EEF5");

    // World.

    public static readonly Color Sky = Color.FromHex("#8CC4EE");

    /// <summary>The daytime sky overhead, deeper than at the horizon.</summary>
    public static readonly Color SkyZenith = Color.FromHex("#3F84D4");

    public static readonly Color Fog = Color.FromHex("#C6DDEE");

    public static readonly Color Ambient = Color.FromHex("#6E7A8C");

    public static readonly Color Sunlight = Color.FromHex("#FFF2DC");

    public static readonly Color Grass = Color.FromHex("#4E8F3A");

    public static readonly Color GrassDark = Color.FromHex("#3F7A2E");

    public static readonly Color Asphalt = Color.FromHex("#3A3D42");

    public static readonly Color LaneMark = Color.FromHex("#F2F2EA");

    public static readonly Color EdgeLine = Color.FromHex("#F3C623");

    public static readonly Color Kerb = Color.FromHex("#B9BCC2");

    public static readonly Color Concrete = Color.FromHex("#9EA3AA");

    public static readonly Color TreeTrunk = Color.FromHex("#6B4A2F");

    public static readonly Color Leaves = Color.FromHex("#2F7D3B");

    public static readonly Color LeavesLight = Color.FromHex("#4C9F45");

    public static readonly Color ConeOrange = Color.FromHex("#FF6A13");

    // Vehicles.

    public static readonly Color Glass = Color.FromHex("#1E2A38");

    /// <summary>Tinted glass that the cabin's inside shows through.</summary>
    public static readonly Color SeeThroughGlass = new(0.55f, 0.68f, 0.78f, 0.35f);

    /// <summary>Seats and dashboard.</summary>
    public static readonly Color Interior = Color.FromHex("#2E3238");

    public static readonly Color Tyre = Color.FromHex("#1B1C1E");

    public static readonly Color Rim = Color.FromHex("#C9CED6");

    public static readonly Color Trim = Color.FromHex("#24272C");

    public static readonly Color Chrome = Color.FromHex("#D9DEE5");

    public static readonly Color Headlight = Color.FromHex("#FFF6D8");

    public static readonly Color TailLight = Color.FromHex("#D3151B");

    public static readonly Color Plate = Color.FromHex("#F5F5F0");

    /// <summary>The seven body colours of the colour chooser: black, red, orange, yellow, blue, green, grey.</summary>
    public static readonly IReadOnlyList<Color> BodyColors =
    [
        Color.FromHex("#16181C"),
        Color.FromHex("#C8102E"),
        Color.FromHex("#F26B1D"),
        Color.FromHex("#F4C51A"),
        Color.FromHex("#1F5FBF"),
        Color.FromHex("#2E8B3E"),
        Color.FromHex("#8A9099"),
    ];

    public static readonly Color TaxiYellow = Color.FromHex("#F7C815");
}
