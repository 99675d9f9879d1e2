/*
 * Puts together the registry of the game's scenes, one new instance of each scene definition added
 * in a fixed order, hooks in the player's settings for the start, and names the opening scene
 * through the menu scene's own constant so that the two stay equal.
 */
using Tekerlek.Game.Scenes.Archery;
using Tekerlek.Game.Scenes.Assistant;
using Tekerlek.Game.Scenes.Career;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.Depot;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Game.Scenes.Garage;
using Tekerlek.Game.Scenes.Jumper;
using Tekerlek.Game.Scenes.KeyBindings;
using Tekerlek.Game.Scenes.LoadingScreenTwo;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Scenes.Office;
using Tekerlek.Game.Scenes.PaintShop;
using Tekerlek.Game.Scenes.Sandbox;
using Tekerlek.Game.Scenes.Store;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Game.Scenes.TowerBall;
using Tekerlek.Game.Scenes.Village;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>Every scene of the game with its build index, in order, and the player's settings applied when the game starts.</summary>
public static class BuildList
{
    /// <summary>The scene the game opens on.</summary>
    public const string StartScene = MainMenuScene.SceneName;

    /// <summary>
    /// Each call makes a new registry with new scene objects. The order of the Add calls gives the
    /// build index, so a scene put in the middle shifts the ones after it; append at the end to
    /// keep existing indexes. PlayerSettings.Apply is handed over as a method here, not run.
    /// </summary>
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
        .Add(new KeyBindingsScene())
        .Add(new ExamReplayScene());
}
