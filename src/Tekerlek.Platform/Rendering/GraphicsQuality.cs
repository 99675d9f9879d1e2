namespace Tekerlek.Platform.Rendering;

/// <summary>
/// How much the window spends on a frame's looks: shadows, smooth edges, draw distance, lights and far detail.
/// <see cref="Auto"/> lets the window choose for the renderer it finds.
/// </summary>
public enum GraphicsQuality
{
    Auto,
    Low,
    Medium,
    High,
}
