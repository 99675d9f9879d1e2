using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs.Backdrops;

/// <summary>
/// The colours of the game's day, one preset for every scene with a day-cycle: a deep blue night, a rosy
/// dawn at six, the palette's daylight from late morning to afternoon, and an orange dusk at six in the evening.
/// </summary>
public static class DayCycle
{
    /// <summary>The host's one preset, made on first use.</summary>
    public static Lightpres Preset(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => Make());
    }

    /// <summary>The sky overhead over the same day: a deep blue by day, violet at dawn and dusk, near black at night.</summary>
    public static Gradient Zenith(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new SkyOverhead(Day("#02040B", "#060A18", "#5A64A8", Palette.SkyZenith, "#4B4C94"))).Colors;
    }

    private static Lightpres Make() => new()
    {
        AmbientColor = Day("#1B2338", "#1F2842", "#8A7270", Palette.Ambient, "#8E6656"),
        DirectionalColor = Day("#000000", "#000000", "#FF9E62", Palette.Sunlight, "#FF7E3E"),
        FogColor = Day("#0D1322", "#141B30", "#E2AE94", Palette.Fog, "#E08F68"),
    };

    /// <summary>The zenith gradient as the host's service (a gradient of its own, apart from any other the host keeps).</summary>
    private sealed record SkyOverhead(Gradient Colors);

    /// <summary>A gradient through night (midnight), late night, dawn, day and dusk, back to night.</summary>
    private static Gradient Day(string midnight, string lateNight, string dawn, Color day, string dusk) => new(
        new GradientKey(0f, Color.FromHex(midnight)),
        new GradientKey(0.21f, Color.FromHex(lateNight)),
        new GradientKey(0.26f, Color.FromHex(dawn)),
        new GradientKey(0.33f, day),
        new GradientKey(0.67f, day),
        new GradientKey(0.74f, Color.FromHex(dusk)),
        new GradientKey(0.79f, Color.FromHex(lateNight)),
        new GradientKey(1f, Color.FromHex(midnight)));
}
