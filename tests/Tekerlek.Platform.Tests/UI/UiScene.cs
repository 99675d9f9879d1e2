using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

/// <summary>Headless hosts over interface scenes built by a test: "Main" holds a canvas named "Canvas"; more scenes may follow.</summary>
public static class UiScene
{
    public static HeadlessHost Start(Action<UiBuilder, Canvas> build, params (string Name, Action<UiBuilder, Canvas> Build)[] more)
    {
        (string, Action<Scene>)[] scenes = [("Main", WithCanvas(build)), .. more.Select(m => (m.Name, WithCanvas(m.Build)))];
        var host = new HeadlessHost(LambdaScene.Registry(scenes), "Main");
        host.RunFrames(1);
        return host;
    }

    private static Action<Scene> WithCanvas(Action<UiBuilder, Canvas> build) => scene =>
    {
        var ui = new UiBuilder(scene);
        build(ui, ui.Canvas("Canvas"));
    };
}
