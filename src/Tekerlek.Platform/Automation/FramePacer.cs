using System.Diagnostics;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// Holds frames to real time while something outside the game is awaited (a download): each frame begins one
/// frame length of real time after the one before, at once when that frame took longer.
/// </summary>
internal sealed class FramePacer(TimeSpan frame)
{
    private long lastFrame;

    /// <summary>Forgets the last frame, so that the next <see cref="Pace"/> returns at once.</summary>
    public void Restart() => lastFrame = 0;

    /// <summary>Waits out what is left of the frame length since the last call.</summary>
    public void Pace()
    {
        if (lastFrame != 0)
        {
            TimeSpan left = frame - Stopwatch.GetElapsedTime(lastFrame);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }

        lastFrame = Stopwatch.GetTimestamp();
    }
}
