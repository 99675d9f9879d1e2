using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.TestSupport;

/// <summary>Headless hosts over scenes a test builds with lambdas.</summary>
public static class TestScenes
{
    public const string SceneName = "Test";

    /// <summary>A host in one scene built by <paramref name="build"/>; no frame has run yet.</summary>
    public static HeadlessHost Start(Action<Scene> build, float frameSeconds = HeadlessHost.FrameSeconds) =>
        new(LambdaScene.Registry((SceneName, build)), SceneName, frameSeconds: frameSeconds);

    /// <summary>A host in one scene built by <paramref name="build"/>, with its first frame run.</summary>
    public static HeadlessHost Running(Action<Scene> build) => Running((SceneName, build));

    /// <summary>A host with several scenes, in the first of them, with its first frame run.</summary>
    public static HeadlessHost Running(params (string Name, Action<Scene> Build)[] scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var host = new HeadlessHost(LambdaScene.Registry(scenes), scenes[0].Name);
        host.RunFrames(1);
        return host;
    }
}
