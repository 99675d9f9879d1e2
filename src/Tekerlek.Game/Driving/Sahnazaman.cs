namespace Tekerlek.Game.Driving;

/// <summary>The back-to-scene countdown of a grade page.</summary>
public sealed class Sahnazaman : SceneCountdown
{
}
