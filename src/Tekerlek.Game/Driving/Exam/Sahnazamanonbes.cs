using Tekerlek.Game.Driving.Clocks;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>The back-to-scene countdown of the try-again page.</summary>
public sealed class Sahnazamanonbes : SceneCountdown
{
}
