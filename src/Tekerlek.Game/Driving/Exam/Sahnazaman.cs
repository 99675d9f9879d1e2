using Tekerlek.Game.Driving.Clocks;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>The back-to-scene countdown of a grade page.</summary>
public sealed class Sahnazaman : SceneCountdown
{
}
