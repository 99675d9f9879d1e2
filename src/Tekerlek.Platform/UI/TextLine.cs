namespace Tekerlek.Platform.UI;

/// <summary>One laid-out line of a label: its text, its left edge and top in screen pixels (y up), and its width.</summary>
public readonly record struct TextLine(string Text, float X, float Top, float Width);
