using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The settings page's graphics quality, kept under "GraphicsQuality" ("Auto", "Low", "Medium" or "High";
/// Auto when missing). Choosing one keeps it and the window follows on the next frame. The buttons follow
/// <see cref="Qualities"/>'s order; the one in use is marked.
/// </summary>
public sealed class GraphicsSetting : ChoiceSetting<GraphicsQuality>
{
    public const string Key = "GraphicsQuality";

    public static IReadOnlyList<GraphicsQuality> Qualities { get; } = [GraphicsQuality.Auto, GraphicsQuality.Low, GraphicsQuality.Medium, GraphicsQuality.High];

    public override IReadOnlyList<GraphicsQuality> Choices => Qualities;

    protected override GraphicsQuality Current => Host.Screen.Graphics;

    /// <summary>The kept choice; Auto until the player makes one.</summary>
    public static GraphicsQuality Kept(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        return Enum.TryParse(saved.Get(SavedKeys.GraphicsQuality), ignoreCase: false, out GraphicsQuality quality) ? quality : GraphicsQuality.Auto;
    }

    /// <summary>Whether <paramref name="name"/> may be kept: empty (no choice yet) or one of the qualities by name.</summary>
    public static bool IsKeepable(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.Length == 0 || Qualities.Any(q => q.ToString() == name);
    }

    protected override bool Keep(GraphicsQuality choice)
    {
        SavedValues.Of(Host).Set(SavedKeys.GraphicsQuality, choice.ToString());
        Preferences.Save();
        Host.Screen.Graphics = choice;
        return true;
    }
}
