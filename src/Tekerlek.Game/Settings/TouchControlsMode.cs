namespace Tekerlek.Game.Settings;

/// <summary>When the on-screen controls (pedals, steering, stick, look area, jump) are shown.</summary>
public enum TouchControlsMode
{
    /// <summary>Once a finger has touched the screen; a desktop played with keys and mouse never shows them.</summary>
    Auto,

    Always,

    Never,
}
