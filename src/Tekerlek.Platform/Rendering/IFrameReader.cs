namespace Tekerlek.Platform.Rendering;

/// <summary>The drawing backend's access to the frame it last drew.</summary>
public interface IFrameReader
{
    /// <summary>Copies the last drawn frame, from its top-left corner, into <paramref name="into"/> (what lies outside the frame is left as it was) and applies it.</summary>
    void Read(Texture into);
}
