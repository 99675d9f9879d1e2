using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Clocks;

/// <summary>A headless host on a scene "Clocks" built by the test, beside an empty scene "Town" to go to.</summary>
internal static class ClockYard
{
    public const string SceneName = "Clocks";
    public const string TownScene = "Town";

    public static HeadlessHost Start(Action<Scene, UiBuilder, Canvas> build, float frameSeconds = HeadlessHost.FrameSeconds) =>
        new(new SceneRegistry().Add(new LambdaScene(SceneName, WithCanvas(build))).Add(new EmptyScene(TownScene)), SceneName, frameSeconds: frameSeconds);

    private static Action<Scene> WithCanvas(Action<Scene, UiBuilder, Canvas> build) => scene =>
    {
        var ui = new UiBuilder(scene);
        build(scene, ui, ui.Canvas("Canvas"));
    };
}
