using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

/// <summary>A host on a 1280 × 720 screen with scenes built by the test, stepped at 60 frames a second.</summary>
internal sealed class SceneHost : IDisposable
{
    private SceneHost(SceneRegistry scenes, string start)
    {
        Host = new Host(new HostOptions { Scenes = scenes, Log = new Log(echoToConsole: false), Seed = 1 });
        Assert.True(Host.Start(start));
    }

    public Host Host { get; }

    /// <summary>A host in one scene built by <paramref name="build"/>, with its first frame run.</summary>
    public static SceneHost With(Action<Scene> build) => With(("Test", build));

    /// <summary>A host with several scenes, in the first of them, with its first frame run.</summary>
    public static SceneHost With(params (string Name, Action<Scene> Build)[] scenes)
    {
        var host = new SceneHost(Registry(scenes), scenes[0].Name);
        host.Frames(1);
        return host;
    }

    /// <summary>A build list of scenes built by the test.</summary>
    public static SceneRegistry Registry(params (string Name, Action<Scene> Build)[] scenes)
    {
        var registry = new SceneRegistry();
        foreach ((string name, Action<Scene> build) in scenes)
        {
            registry.Add(new BuiltScene(name, build));
        }

        return registry;
    }

    public void Frames(int count, float seconds = 1f / 60f)
    {
        for (int i = 0; i < count; i++)
        {
            Host.RunFrame(seconds);
        }
    }

    public SceneObject Find(string name) => Host.FindPath(name, includeInactive: true) ?? throw new InvalidOperationException($"No object '{name}'.");

    public void Dispose() => Host.Dispose();

    private sealed class BuiltScene(string name, Action<Scene> build) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene) => build(scene);
    }
}
