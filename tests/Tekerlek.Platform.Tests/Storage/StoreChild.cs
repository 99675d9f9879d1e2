using System.Globalization;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>
/// The entry point of this assembly when it runs as a helper process. <c>store-child FILE KEY VALUE</c> writes
/// one integer, flushes, prints "ready" and then sleeps until it is killed (at most a minute).
/// <c>store-writer FILE</c> opens the store and saves frame after frame, printing each number once it is on
/// disk, until it is killed (at most a minute).
/// </summary>
public static class StoreChild
{
    public const string Switch = "store-child";
    public const string WriterSwitch = "store-writer";

    public static int Main(string[] args)
    {
        using var log = new Log(echoToConsole: false);
        if (args.Length == 4 && args[0] == Switch)
        {
            SqlitePreferences store = SqlitePreferences.Open(args[1], log);
            store.SetInt(args[2], int.Parse(args[3], CultureInfo.InvariantCulture));
            store.Flush();
            Console.Out.WriteLine("ready");
            Console.Out.Flush();
            Thread.Sleep(TimeSpan.FromMinutes(1));
            return 2;
        }

        if (args.Length == 2 && args[0] == WriterSwitch)
        {
            SqlitePreferences store = SqlitePreferences.Open(args[1], log);
            int start = store.GetInt("counter");
            var bound = System.Diagnostics.Stopwatch.StartNew();
            for (int n = start + 1; bound.Elapsed < TimeSpan.FromMinutes(1); n++)
            {
                // Two keys in one write: after a kill they must still agree.
                store.SetInt("counter", n);
                store.SetString("mirror", n.ToString(CultureInfo.InvariantCulture));
                store.Flush();
                Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
            }

            return 2;
        }

        return 0;
    }
}
