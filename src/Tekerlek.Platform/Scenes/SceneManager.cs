using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Loads scenes of the build list by name or index, in the foreground (at the end of the frame) or in the
/// background; keeps a scene that is never unloaded for keep-alive objects.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The progress of a background load whose scene is built and waits to take over.</summary>
    private const float BuiltProgress = 0.9f;

    private readonly Host host;
    private readonly Log log;
    private readonly List<SceneLoad> backgroundLoads = [];
    private SceneLoad? foregroundLoad;

    internal SceneManager(Host host, SceneRegistry registry, Log log)
    {
        this.host = host;
        this.log = log;
        Registry = registry;
        KeepAlive = new Scene(host, "KeepAlive", -1);
        Active = new Scene(host, "Empty", -1);
    }

    public SceneRegistry Registry { get; }

    /// <summary>The scene the game is in; new objects go here.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects kept alive across loads.</summary>
    public Scene KeepAlive { get; }

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The loaded scenes: the active one and the keep-alive scene.</summary>
    public IEnumerable<Scene> Loaded
    {
        get
        {
            yield return Active;
            yield return KeepAlive;
        }
    }

    /// <summary>Replaces the active scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public bool Load(string name) => Load(Registry.IndexOf(name), name);

    public bool Load(int buildIndex) => Load(buildIndex, buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Starts a background load; null (and a log line) for an unknown scene.</summary>
    public SceneLoad? LoadInBackground(string name) => LoadInBackground(Registry.IndexOf(name), name);

    public SceneLoad? LoadInBackground(int buildIndex) => LoadInBackground(buildIndex, buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Moves a root object (and its children) to the scene that is never unloaded.</summary>
    public void KeepAliveAcrossLoads(SceneObject obj)
    {
        SceneObject root = obj;
        while (root.Transform.Parent is not null)
        {
            root = root.Transform.Parent.Object;
        }

        if (root.Scene != KeepAlive)
        {
            KeepAlive.AdoptRoot(root);
        }
    }

    /// <summary>Builds the next step of each background load and performs a due load; the host calls this at the end of the frame.</summary>
    internal void ProcessLoads()
    {
        SceneLoad? takeOver = foregroundLoad;
        foregroundLoad = null;
        for (int i = 0; i < backgroundLoads.Count && takeOver is null; i++)
        {
            SceneLoad load = backgroundLoads[i];
            if (load.IsBuilt && load.AllowTakeOver)
            {
                takeOver = load;
                backgroundLoads.RemoveAt(i);
            }
            else if (!load.IsBuilt)
            {
                BuildNextStep(load);
            }
        }

        if (takeOver is not null)
        {
            Activate(takeOver);
        }
    }

    private bool Load(int buildIndex, string requested)
    {
        if (Registry[buildIndex] is null)
        {
            log.Error($"Scene '{requested}' is not in the build list.");
            return false;
        }

        foregroundLoad = new SceneLoad(Registry[buildIndex]!.Name, buildIndex);
        return true;
    }

    private SceneLoad? LoadInBackground(int buildIndex, string requested)
    {
        if (Registry[buildIndex] is null)
        {
            log.Error($"Scene '{requested}' is not in the build list.");
            return null;
        }

        var load = new SceneLoad(Registry[buildIndex]!.Name, buildIndex);
        backgroundLoads.Add(load);
        return load;
    }

    /// <summary>Runs one build step of a background load's scene, which stays out of the running game until it takes over.</summary>
    private void BuildNextStep(SceneLoad load)
    {
        if (load.Staged is null)
        {
            load.Staged = new Scene(host, load.SceneName, load.BuildIndex, staged: true);
            load.BuildSteps = Registry[load.BuildIndex]!.BuildInSteps(load.Staged).GetEnumerator();
        }

        IEnumerator<float> steps = load.BuildSteps!;
        try
        {
            if (steps.MoveNext())
            {
                load.Progress = System.Math.Max(load.Progress, BuiltProgress * System.Math.Clamp(steps.Current, 0f, 1f));
                return;
            }
        }
        catch (Exception e)
        {
            log.Error($"Scene '{load.SceneName}' failed to build: {e}");
        }

        steps.Dispose();
        load.BuildSteps = null;
        load.Progress = BuiltProgress;
        load.IsBuilt = true;
    }

    private void Activate(SceneLoad load)
    {
        Scene old = Active;
        foreach (SceneObject root in old.Roots.ToArray())
        {
            host.DestroyNow(root);
        }

        old.IsLoaded = false;
        if (load.Staged is { } built)
        {
            Active = built;
            host.Lifecycle.SceneLoaded(built);
        }
        else
        {
            BuildNow(load);
        }

        Scene scene = Active;
        log.Info($"Scene '{scene.Name}' loaded.");
        load.Complete();
        SceneLoaded?.Invoke(scene);
    }

    private void BuildNow(SceneLoad load)
    {
        var scene = new Scene(host, load.SceneName, load.BuildIndex);
        Active = scene;
        try
        {
            Registry[load.BuildIndex]!.Build(scene);
        }
        catch (Exception e)
        {
            log.Error($"Scene '{load.SceneName}' failed to build: {e}");
        }
    }
}
