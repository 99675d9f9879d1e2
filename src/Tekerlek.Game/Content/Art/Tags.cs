namespace Tekerlek.Game.Content.Art;

/// <summary>The tags the game's objects carry: set by the models and rigs that build them, looked for by the behaviours.</summary>
public static class Tags
{
    /// <summary>The player: the player's car, or the player on foot.</summary>
    public const string Player = "Player";

    /// <summary>A car of the town's traffic, moving or parked.</summary>
    public const string TrafficCar = "Car";

    /// <summary>A person walking the town's pavements.</summary>
    public const string Pedestrian = "Pedestrian";
}
