namespace Tekerlek.Platform.UI;

/// <summary>Where a container puts its children on one axis when they leave room: at the start (left or top), centred, at the end, or stretched over it.</summary>
public enum LayoutAlign
{
    Start,
    Center,
    End,
    Stretch,
}
