using Tekerlek.Game.SavedData;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Archery;

/// <summary>
/// Archery on a meadow: the bow "Bow" on the left shoots in the x–y plane at the target "target" on the right,
/// with the board "Cube" behind it. Ten arrows a round; the start panel explains, the game-over panel shows
/// the score and the best (kept under "ArcheryBest").
/// </summary>
public sealed class ArcheryScene : SceneDefinition
{
    public const string SceneName = "Archery";
    public static string BestKey => SavedKeys.ArcheryBest.Name;

    public static readonly Vector3 BowPosition = new(0f, 1.6f, 0f);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu => new(MenuGroups.MiniGames, GameText.Get("MiniGames.ArcheryTitle"), MenuIcons.MiniGame);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Daylight.Apply(scene, fogStart: 80f, fogEnd: 220f, new Vector3(0f, 30f, -20f), new Vector3(45f, 30f, 0f));
        ArcheryRange.BuildGround(scene);
        (Transform stand, Transform mount, Transform target) = ArcheryRange.BuildTarget(scene);

        BowController bow = ArcheryBow.Build(scene, BowPosition);
        bow.arrowTemplate = ArcheryArrow.Arrow;
        bow.targetStand = stand;
        bow.targetMount = mount;
        bow.shotSound = GameSounds.Click;

        Camera camera = MainCamera.Create(scene, fieldOfView: 45f, farClip: 300f);
        ArrowCamera follow = camera.Object.Add<ArrowCamera>();
        follow.bow = bow;
        follow.target = target;

        ArcheryPanels.Build(scene, bow);
    }
}
