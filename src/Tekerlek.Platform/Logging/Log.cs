using System.Text;

namespace Tekerlek.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The game's log: lines go to the console (standard error, so that script output on standard output stays
/// clean) and to a file through buffered writers that are flushed once a frame; repeats are folded into a
/// count there (<see cref="RepeatFolder"/>), so per-frame lines keep the log small. The most recent lines are
/// kept in memory, each as it was said, so that play scripts and tests can look for a line. A console or file
/// that can no longer be written (a closed stream, a full disk) is given up quietly and its lost writes are
/// counted: the log never takes the game down.
/// </summary>
public sealed class Log : IDisposable
{
    private const int RecentCapacity = 8192;

    /// <summary>A log file larger than this when a run opens it is kept as the one earlier log, and a new file begins.</summary>
    public const long RolloverBytes = 8L << 20;

    private readonly Lock gate = new();
    private readonly Queue<string> recent = new(RecentCapacity);
    private readonly DroppingWriter? console;
    private readonly RepeatFolder folder;
    private DroppingWriter? file;
    private int lostFileWrites;

    public Log(bool echoToConsole = true)
        : this(echoToConsole ? Console.OpenStandardError() : null)
    {
    }

    /// <summary>A log that echoes to <paramref name="consoleStream"/> (standard error in the game), or to no console when null.</summary>
    public Log(Stream? consoleStream)
    {
        folder = new RepeatFolder(WriteOut);
        if (consoleStream is not null)
        {
            console = new DroppingWriter(new StreamWriter(consoleStream, new UTF8Encoding(false), 1 << 14) { AutoFlush = false });
        }
    }

    /// <summary>Raised for every line written, after it is recorded.</summary>
    public event Action<LogLevel, string>? Written;

    public string? FilePath { get; private set; }

    /// <summary>Writes to the console and the file that failed or were dropped after a failure.</summary>
    public int LostWrites
    {
        get
        {
            lock (gate)
            {
                return (console?.LostWrites ?? 0) + lostFileWrites + (file?.LostWrites ?? 0);
            }
        }
    }

    /// <summary>
    /// Appends every following line to the file at <paramref name="path"/>; a file that cannot be opened is
    /// reported and skipped. Per-frame diagnostic lines add up over many runs, so a file past
    /// <see cref="RolloverBytes"/> is first moved to <c>PATH.old</c>, replacing the one kept before it.
    /// </summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var existing = new FileInfo(path);
            if (existing.Exists && existing.Length > RolloverBytes)
            {
                existing.MoveTo(path + ".old", overwrite: true);
            }

            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (gate)
            {
                CloseFile();
                file = new DroppingWriter(new StreamWriter(stream, new UTF8Encoding(false), 1 << 14) { AutoFlush = false });
                FilePath = path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning($"Log file {path} cannot be opened: {e.Message}");
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (recent.Count == RecentCapacity)
            {
                recent.Dequeue();
            }

            recent.Enqueue(message);
            folder.Add(level, message);
        }

        Written?.Invoke(level, message);
    }

    /// <summary>True when one of the recent lines holds <paramref name="substring"/>.</summary>
    public bool Contains(string substring)
    {
        lock (gate)
        {
            foreach (string line in recent)
            {
                if (line.Contains(substring, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>A copy of the recent lines, oldest first.</summary>
    public IReadOnlyList<string> RecentLines()
    {
        lock (gate)
        {
            return [.. recent];
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            console?.Flush();
            file?.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            folder.Finish();
            console?.Flush();
            CloseFile();
        }
    }

    private void WriteOut(LogLevel level, string message)
    {
        string prefix = level switch
        {
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            _ => "",
        };
        console?.Write(prefix);
        console?.WriteLine(message);
        file?.Write(prefix);
        file?.WriteLine(message);
    }

    private void CloseFile()
    {
        file?.Dispose();
        lostFileWrites += file?.LostWrites ?? 0;
        file = null;
    }
}
