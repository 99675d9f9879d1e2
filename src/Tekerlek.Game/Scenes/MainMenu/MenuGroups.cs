
namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The groups of the main menu a scene can name in its <see cref="Platform.Scenes.SceneMenuEntry"/>. The title
/// screen shows the groups in this order, each with a tile per scene in build order; the mini-games have a page
/// of their own, opened from one tile. A group no scene names is not shown.
/// </summary>
public static class MenuGroups
{
    /// <summary>The career: the yard with its missions, the office and the depot.</summary>
    public const string Career = "Career";

    /// <summary>Driving out: the town, the exam course.</summary>
    public const string Driving = "Driving";

    /// <summary>The car: the garage and the store (the paint shop is reached from the store).</summary>
    public const string Car = "Car";

    /// <summary>The help assistant.</summary>
    public const string Help = "Help";

    /// <summary>The mini-games, listed on a page of their own.</summary>
    public const string MiniGames = "MiniGames";
}
