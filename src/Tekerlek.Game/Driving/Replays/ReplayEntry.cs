namespace Tekerlek.Game.Driving.Replays;

/// <summary>A kept replay as the list shows it: its file, when it was driven, how it ended and how long it took.</summary>
public sealed record ReplayEntry(string Path, DateTime RecordedUtc, ExamRunEnd End, int GradeRank, int Lives, float Seconds, int Steps);
