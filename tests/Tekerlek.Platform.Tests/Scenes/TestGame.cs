using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

/// <summary>A headless host over scenes built by the test, stepped with a fixed frame time, with a journal that probes write their steps into.</summary>
public sealed class TestGame : HeadlessHost
{
    public const float Frame = 0.02f;

    private TestGame(SceneRegistry scenes, string first, List<string> journal)
        : base(scenes, first, frameSeconds: Frame) => Journal = journal;

    public List<string> Journal { get; }

    /// <summary>Starts a host whose build list holds the given scenes and loads the first; each build gets the journal.</summary>
    public static TestGame Start(params (string Name, Action<Scene, List<string>> Build)[] scenes)
    {
        var journal = new List<string>();
        SceneRegistry registry = LambdaScene.Registry([.. scenes.Select(s => (s.Name, (Action<Scene>)(scene => s.Build(scene, journal))))]);
        return new TestGame(registry, scenes[0].Name, journal);
    }

    /// <summary>Starts a host with one scene, "Main", built by <paramref name="build"/>.</summary>
    public static TestGame Start(Action<Scene, List<string>> build) => Start(("Main", build));

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame(seconds);
        }
    }

    /// <summary>Adds a recording behaviour to a new root object of the active scene.</summary>
    public Probe Probe(string name) => Host.CreateObject(name).Add(new Probe(name, Journal));
}
