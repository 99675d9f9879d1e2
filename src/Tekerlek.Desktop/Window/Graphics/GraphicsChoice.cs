using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Graphics;

/// <summary>
/// Which preset the window draws with. The quality comes from the command line while it gives one, until the
/// player picks another on the settings page; otherwise from the game's setting. Auto is Low on a software
/// renderer, where every pixel and sample is paid for on the processor, and High on a graphics card.
/// </summary>
internal sealed class GraphicsChoice(GraphicsQuality? commandLine, string renderer, bool softwareRenderer)
{
    private GraphicsQuality? commandLine = commandLine;
    private GraphicsQuality? firstAsked;

    /// <summary>The preset in use; null before the first <see cref="Follow"/>.</summary>
    public GraphicsPreset? Current { get; private set; }

    /// <summary>
    /// Follows what the game asks now; true, with the log line to write, when the preset changed (always on
    /// the first call).
    /// </summary>
    public bool Follow(GraphicsQuality asked, out string line)
    {
        firstAsked ??= asked;
        if (commandLine is not null && asked != firstAsked)
        {
            // The player chose on the settings page: that choice leads from now on.
            commandLine = null;
        }

        GraphicsQuality wanted = commandLine ?? asked;
        GraphicsPreset preset = GraphicsPreset.Of(Resolve(wanted));
        if (ReferenceEquals(preset, Current))
        {
            line = "";
            return false;
        }

        Current = preset;
        string why = wanted != GraphicsQuality.Auto ? (commandLine is null ? "as the settings ask" : "as the command line asks")
            : softwareRenderer ? $"chosen automatically: the renderer \"{renderer}\" draws on the processor"
            : $"chosen automatically: the renderer \"{renderer}\" is a graphics card";
        line = $"Graphics: {preset.Quality} ({preset.Describe()}), {why}.";
        return true;
    }

    private GraphicsQuality Resolve(GraphicsQuality wanted) =>
        wanted != GraphicsQuality.Auto ? wanted : softwareRenderer ? GraphicsQuality.Low : GraphicsQuality.High;
}
