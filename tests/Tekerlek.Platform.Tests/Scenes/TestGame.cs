using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Scenes;

/// <summary>A headless host over scenes built by the test, stepped with a fixed frame time.</summary>
public sealed class TestGame : IDisposable
{
    public const float Frame = 0.02f;

    private TestGame(Host host) => Host = host;

    public Host Host { get; }

    public Log Log => Host.Log;

    public List<string> Journal { get; } = [];

    /// <summary>Starts a host whose build list holds the given scenes and loads the first.</summary>
    public static TestGame Start(params (string Name, Action<Scene, TestGame> Build)[] scenes)
    {
        var registry = new SceneRegistry();
        TestGame? game = null;
        foreach ((string name, Action<Scene, TestGame> build) in scenes)
        {
            registry.Add(new BuiltScene(name, scene => build(scene, game!)));
        }

        game = new TestGame(new Host(new HostOptions
        {
            Scenes = registry,
            Log = new Log(echoToConsole: false),
            Preferences = new MemoryPreferences(),
        }));
        Assert.True(game.Host.Start(scenes[0].Name));
        return game;
    }

    /// <summary>Starts a host with one scene, "Main", built by <paramref name="build"/>.</summary>
    public static TestGame Start(Action<Scene, TestGame> build) => Start(("Main", build));

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame(seconds);
        }
    }

    /// <summary>Adds a recording behaviour to a new root object of the active scene.</summary>
    public Probe Probe(string name) => Host.CreateObject(name).Add(new Probe(name, Journal));

    public void Dispose()
    {
        Host.Dispose();
        Host.Log.Dispose();
    }

    private sealed class BuiltScene(string name, Action<Scene> build) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene) => build(scene);
    }
}
