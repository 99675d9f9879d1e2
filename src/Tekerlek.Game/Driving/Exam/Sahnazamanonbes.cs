using Tekerlek.Game.Driving.Clocks;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>The back-to-town countdown of the try-again page: the town greets the car at the exam centre's gate.</summary>
public sealed class Sahnazamanonbes : SceneCountdown
{
    protected override void Leaving() => ExamReturn.Mark(Host);
}
