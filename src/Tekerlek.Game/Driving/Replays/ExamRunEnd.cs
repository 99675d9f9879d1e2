namespace Tekerlek.Game.Driving.Replays;

/// <summary>How a recorded exam run ended.</summary>
public enum ExamRunEnd : byte
{
    /// <summary>The player left the exam before a result.</summary>
    Left = 0,

    /// <summary>The finish graded the run.</summary>
    Graded = 1,

    /// <summary>The lives ran out.</summary>
    OutOfLives = 2,

    /// <summary>The time limit stopped the exam.</summary>
    TimeUp = 3,
}
