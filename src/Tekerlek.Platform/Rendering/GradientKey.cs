namespace Tekerlek.Platform.Rendering;

/// <summary>A colour a gradient passes through at a time from 0 to 1.</summary>
public readonly record struct GradientKey(float Time, Color Color);
