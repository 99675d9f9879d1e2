namespace Tekerlek.Platform.Rendering;

/// <summary>What a camera paints behind everything before it draws.</summary>
public enum CameraClear
{
    /// <summary>The scene's sky colour.</summary>
    Sky,

    /// <summary>The camera's own <see cref="Camera.ClearColor"/>.</summary>
    SolidColor,

    /// <summary>Nothing: it draws over what cameras of lower depth left.</summary>
    DepthOnly,
}
