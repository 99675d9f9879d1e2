using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>Marks a trigger volume as the finish line of the exam course; <see cref="DubaKontrol"/> looks for it on what it enters.</summary>
public sealed class SinavSonucKontrol : Behaviour
{
}
