namespace Tekerlek.Game.Driving.Exam;

/// <summary>What one exam run paid; <see cref="Practice"/> when its grade was no better than the best one paid before.</summary>
public readonly record struct ExamPayout(int Money, int Experience, int Coins, bool Practice);
