namespace Tekerlek.Game.Driving;

/// <summary>The back-to-scene countdown of the try-again page.</summary>
public sealed class Sahnazamanonbes : SceneCountdown
{
}
