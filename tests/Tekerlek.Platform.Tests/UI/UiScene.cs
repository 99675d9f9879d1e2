using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

/// <summary>Headless hosts over interface scenes built by a test: "Main" holds a canvas named "Canvas"; more scenes may follow.</summary>
public static class UiScene
{
    public static HeadlessHost Start(Action<UiBuilder, Canvas> build, params (string Name, Action<UiBuilder, Canvas> Build)[] more)
    {
        var registry = new SceneRegistry().Add(new Built("Main", build));
        foreach ((string name, Action<UiBuilder, Canvas> next) in more)
        {
            registry.Add(new Built(name, next));
        }

        var host = new HeadlessHost(registry, "Main");
        host.RunFrames(1);
        return host;
    }

    private sealed class Built(string name, Action<UiBuilder, Canvas> build) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            build(ui, ui.Canvas("Canvas"));
        }
    }
}
