using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>A whole texture stretched over its rectangle (for example what a camera drew into it).</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
}
