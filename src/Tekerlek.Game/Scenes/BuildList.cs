using Tekerlek.Game.Settings;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>Every scene of the game with its build index, in order, and the player's settings applied when the game starts.</summary>
public static class BuildList
{
    /// <summary>The scene the game opens on.</summary>
    public const string StartScene = MainMenuScene.SceneName;

    public static SceneRegistry Create() => new SceneRegistry()
        .OnStart(PlayerSettings.Apply)
        .Add(new MainMenuScene())
        .Add(new SandboxScene())
        .Add(new AssistantScene())
        .Add(new GarageScene())
        .Add(new StoreScene())
        .Add(new PaintShopScene())
        .Add(new OfficeScene())
        .Add(new CareerScene())
        .Add(new TestbedScene())
        .Add(new CityScene())
        .Add(new LoadingScreenTwoScene())
        .Add(new ExamScene())
        .Add(new JumperScene())
        .Add(new TowerBallScene())
        .Add(new ArcheryScene())
        .Add(new DepotScene())
        .Add(new VillageScene())
        .Add(new KeyBindingsScene());
}
