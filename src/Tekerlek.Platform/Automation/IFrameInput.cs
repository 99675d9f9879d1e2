namespace Tekerlek.Platform.Automation;

/// <summary>Something that writes a frame's input the way a player would (a play script).</summary>
public interface IFrameInput
{
    /// <summary>Called at the start of every frame, after the backend's input and before anything reads it.</summary>
    void WriteFrameInput();
}
