namespace Tekerlek.Platform.Automation;

/// <summary>What a scripted key does: goes down, comes up, or goes down for one frame and up in the next.</summary>
public enum KeyAction
{
    Down,
    Up,
    Tap,
}
