using Tekerlek.Game.Driving.Clocks;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>The back-to-town countdown of a grade page: the town then puts the car at the exam centre.</summary>
public sealed class Sahnazaman : SceneCountdown
{
    protected override void Leaving() => ExamReturn.Mark(Host);
}
