using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop;

/// <summary>What a run shows the player: a window, or nothing in a headless run.</summary>
public interface IFrontend : IDisposable
{
    /// <summary>The player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Whether the player's keys and pointer reach the game; off while a play script drives it.</summary>
    bool ReadsPlayerInput { get; set; }

    /// <summary>The sound card the game's mix plays on; null when there is none.</summary>
    IAudioDevice? Speakers { get; }

    /// <summary>Why there is no sound card, for the log; null when there is one or the run never looks for one.</summary>
    string? WhyNoSpeakers { get; }

    /// <summary>Hooks the frontend into the host (its drawing step, screen size).</summary>
    void Attach(Host host);

    /// <summary>Writes this frame's input into the host and returns the real seconds since the last frame.</summary>
    float BeginFrame();

    /// <summary>Writes the last drawn frame as a PNG file; false with the reason when it cannot.</summary>
    bool TrySaveScreenshot(string path, out string error);
}
