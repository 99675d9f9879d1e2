using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>The parts of a built exam that recording and playing its runs need.</summary>
public sealed record ExamParts(CarController Car, ExamBriefing Briefing, DubaKontrol Lives, SceneObject? TimesUp);
