namespace Tekerlek.Platform.Scenes;

/// <summary>A platform subsystem the host steps each frame, in the fixed order of <see cref="HostSystems"/>.</summary>
public abstract class HostSystem
{
    /// <summary>At the very start of the frame, after the backend's input and before anything reads it: scripted input goes in here.</summary>
    public virtual void FrameBeginning()
    {
    }

    /// <summary>After the first steps of new behaviours, before physics.</summary>
    public virtual void FrameStarted()
    {
    }

    /// <summary>One fixed physics step, after the behaviours' physics steps.</summary>
    public virtual void PhysicsStep(float step)
    {
    }

    /// <summary>After the after-frame steps: the interface is laid out, sound goes out, then the frame is drawn.</summary>
    public virtual void FrameEnded()
    {
    }

    /// <summary>A scene replaced the active one.</summary>
    public virtual void SceneChanged(Scene scene)
    {
    }
}
