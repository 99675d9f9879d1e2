namespace Tekerlek.Platform.Scenes;

/// <summary>
/// A scene load in the background. The scene is built one step a frame while progress rises to 0.9, and waits
/// there while take-over is forbidden; once it is allowed, the new scene replaces the old one at the end of a
/// frame and progress reaches 1.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, int buildIndex)
    {
        SceneName = sceneName;
        BuildIndex = buildIndex;
    }

    public string SceneName { get; }

    public int BuildIndex { get; }

    public float Progress { get; internal set; }

    /// <summary>Whether the load may replace the current scene as soon as it is ready.</summary>
    public bool AllowTakeOver { get; set; } = true;

    public bool IsDone { get; internal set; }

    public event Action<SceneLoad>? Completed;

    /// <summary>The scene being built while the old one runs on; null for a foreground load.</summary>
    internal Scene? Staged { get; set; }

    internal IEnumerator<float>? BuildSteps { get; set; }

    /// <summary>Every build step has run: the load waits only for take-over.</summary>
    internal bool IsBuilt { get; set; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
