using System.Globalization;

namespace Tekerlek.Platform.Logging;

/// <summary>
/// Keeps lines that the game writes every frame from filling the log: a line, or a run of up to
/// <see cref="LongestCycle"/> lines, that repeats what was just written is held back and counted, and when
/// something else comes the count is written in one line ("(the line above repeated 600 more times)"). Lines
/// of a repeat cut short are written as they were, so nothing but whole repeats is left out.
/// </summary>
public sealed class RepeatFolder(Action<LogLevel, string> write)
{
    /// <summary>The most lines a repeating run may have: two or three per-frame lines take turns in a frame.</summary>
    public const int LongestCycle = 8;

    private readonly (LogLevel Level, string Message)[] written = new (LogLevel, string)[LongestCycle];
    private int writtenCount;
    private int period;
    private long held;

    /// <summary>Writes the line, or holds it back as a repeat.</summary>
    public void Add(LogLevel level, string message)
    {
        if (period > 0)
        {
            // The run repeats the last lines written, in order.
            if (Same(Back(period - (int)(held % period)), level, message))
            {
                held++;
                return;
            }

            Finish();
        }

        int longest = System.Math.Min(LongestCycle, writtenCount);
        for (int p = 1; p <= longest; p++)
        {
            if (Same(Back(p), level, message))
            {
                period = p;
                held = 1;
                return;
            }
        }

        Emit(level, message);
    }

    /// <summary>Writes what a repeat under way holds back: its count, then the lines of a repeat cut short.</summary>
    public void Finish()
    {
        if (period == 0)
        {
            return;
        }

        int p = period;
        long repeats = held / p;
        int rest = (int)(held % p);
        period = 0;
        held = 0;
        if (repeats > 1)
        {
            write(LogLevel.Info, Summary(p, repeats));
        }
        else
        {
            // One repeat takes no more room written out; each line written moves the next to the same place.
            rest += (int)repeats * p;
        }

        for (int i = 0; i < rest; i++)
        {
            (LogLevel level, string message) = Back(p);
            Emit(level, message);
        }
    }

    private static bool Same((LogLevel Level, string Message) line, LogLevel level, string message) =>
        line.Level == level && string.Equals(line.Message, message, StringComparison.Ordinal);

    private static string Summary(int lines, long repeats)
    {
        string times = repeats.ToString(CultureInfo.InvariantCulture);
        return lines == 1
            ? $"(the line above repeated {times} more times)"
            : $"(the {lines.ToString(CultureInfo.InvariantCulture)} lines above repeated {times} more times)";
    }

    /// <summary>The line written <paramref name="linesAgo"/> lines ago (1 is the last).</summary>
    private (LogLevel Level, string Message) Back(int linesAgo) => written[(writtenCount - linesAgo) % LongestCycle];

    private void Emit(LogLevel level, string message)
    {
        written[writtenCount % LongestCycle] = (level, message);
        writtenCount++;
        if (writtenCount == 2 * LongestCycle)
        {
            writtenCount = LongestCycle; // the same places, and a count that never overflows
        }

        write(level, message);
    }
}
