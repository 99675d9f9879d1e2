using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Scenes;

/// <summary>A part of a scene object. Behaviours add lifecycle steps; plain components are data.</summary>
public abstract class Component
{
    /// <summary>The object this component is on; set when it is added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public Host Host => Object.Host;

    public GameClock Time => Host.Clock;

    public InputState Input => Host.Input;

    public IPreferences Preferences => Host.Preferences;

    public Log Log => Host.Log;

    public bool IsDestroyed { get; internal set; }

    public string Name => Object.Name;

    public string Tag => Object.Tag;

    public T? GetComponent<T>()
        where T : class => Object.Get<T>();

    public bool CompareTag(string tag) => Object.Tag == tag;

    /// <summary>Called once when the component is added, before any lifecycle step.</summary>
    internal virtual void Attached()
    {
    }

    /// <summary>Called once when the component or its object is destroyed, after the behaviour steps.</summary>
    internal virtual void Detached()
    {
    }

    /// <summary>Called when its object is shown or hidden by its own active flag (not by a parent's).</summary>
    internal virtual void ActiveSelfChanged()
    {
    }
}
