using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>
/// The entry point of this assembly when it runs as a helper process: <c>store-child FILE KEY VALUE</c> writes
/// one integer, flushes, prints "ready" and then sleeps until it is killed (at most a minute).
/// </summary>
public static class StoreChild
{
    public const string Switch = "store-child";

    public static int Main(string[] args)
    {
        if (args.Length != 4 || args[0] != Switch)
        {
            return 0;
        }

        using var log = new Log(echoToConsole: false);
        SqlitePreferences store = SqlitePreferences.Open(args[1], log);
        store.SetInt(args[2], int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
        store.Flush();
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        Thread.Sleep(TimeSpan.FromMinutes(1));
        return 2;
    }
}
