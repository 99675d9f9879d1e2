using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// The first of the host's systems: at the very start of each frame, before anything reads the input, the
/// attached script writes that frame's input. Without one it does nothing.
/// </summary>
public sealed class ScriptInput : HostSystem
{
    internal ScriptInput()
    {
    }

    public IFrameInput? Script { get; set; }

    /// <summary>The host's script input.</summary>
    public static ScriptInput Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<ScriptInput>();
    }

    public override void FrameBeginning() => Script?.WriteFrameInput();
}
