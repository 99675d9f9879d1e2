using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Reads the question sheets of a game, keeping what the text read last gave, so that further questions on the same
/// sheet (the cached or the built-in one, mostly) are answered without reading it again. A sheet too long to read
/// within a frame is read on a worker thread; what is kept here changes only on the main thread.
/// </summary>
public sealed class LastReadSheet
{
    /// <summary>The longest text read and answered on the frame: the built-in sheets and ordinary downloads take a few milliseconds.</summary>
    public const int LongestOnTheFrame = 100_000;

    private readonly Host host;
    private string? sheet;
    private SheetReading? reading;

    private LastReadSheet(Host host) => this.host = host;

    public static LastReadSheet Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static owner => new LastReadSheet(owner));
    }

    /// <summary>
    /// Reads <paramref name="text"/> (unless it is the text read last), gives the reading to <paramref name="work"/>
    /// and its result to <paramref name="done"/>. A text up to <see cref="LongestOnTheFrame"/> characters long is
    /// read and worked on at once, and <paramref name="done"/> runs before this returns; a longer one on a worker
    /// thread, and <paramref name="done"/> runs on the main thread in a later frame — or never, when the help's
    /// downloader goes first (a scene load). <paramref name="work"/> must touch nothing but the reading.
    /// </summary>
    public void Use<T>(string text, Func<SheetReading, T> work, Action<T> done)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(work);
        ArgumentNullException.ThrowIfNull(done);
        SheetReading? known = string.Equals(sheet, text, StringComparison.Ordinal) ? reading : null;
        if (text.Length <= LongestOnTheFrame)
        {
            SheetReading now = known ?? SheetReading.Of(text);
            Keep(text, now);
            done(work(now));
            return;
        }

        OffFrameWork.Run(
            Downloader.Instance(host),
            () =>
            {
                SheetReading read = known ?? SheetReading.Of(text);
                return (read, work(read));
            },
            result =>
            {
                Keep(text, result.read);
                done(result.Item2);
            });
    }

    private void Keep(string text, SheetReading read)
    {
        sheet = text;
        reading = read;
    }
}
