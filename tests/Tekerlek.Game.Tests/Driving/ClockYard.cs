using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving;

/// <summary>A headless host on a scene "Clocks" built by the test, beside an empty scene "Town" to go to.</summary>
internal static class ClockYard
{
    public const string SceneName = "Clocks";
    public const string TownScene = "Town";

    public static HeadlessHost Start(Action<Scene, UiBuilder, Canvas> build) =>
        new(new SceneRegistry().Add(new Built(SceneName, build)).Add(new Built(TownScene, (_, _, _) => { })), SceneName);

    public static string ActiveScene(HeadlessHost game) => game.Host.Scenes.Active.Name;

    private sealed class Built(string name, Action<Scene, UiBuilder, Canvas> build) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            build(scene, ui, ui.Canvas("Canvas"));
        }
    }
}
