using System.Diagnostics;
using System.Globalization;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>
/// The entry point of this assembly when it runs as a helper process, and the way tests start it.
/// <c>store-child FILE KEY VALUE</c> writes one integer, flushes, prints "ready" and then sleeps until it is
/// killed (at most a minute). <c>store-writer FILE</c> opens the store and saves frame after frame, printing each
/// number once it is on disk, until it is killed (at most a minute). <c>store-reader FILE KEY VALUE</c> prints
/// what the store holds under KEY, whether it opened read-only and what it said, then sets KEY to VALUE and
/// closes. <c>store-filler FILE COUNT [FILL]</c> writes COUNT keys, one a frame, and prints how many a reopened
/// store holds; with FILL it fills the disk with that file halfway through and deletes it 100 frames later.
/// </summary>
public static class StoreChild
{
    public const string Switch = "store-child";
    public const string WriterSwitch = "store-writer";
    public const string ReaderSwitch = "store-reader";
    public const string FillerSwitch = "store-filler";

    /// <summary>The program that runs this assembly.</summary>
    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    public static string AssemblyPath => typeof(StoreChild).Assembly.Location;

    public static int Main(string[] args)
    {
        using var log = new Log(echoToConsole: false);
        if (args.Length == 4 && args[0] == Switch)
        {
            SqlitePreferences store = SqlitePreferences.Open(args[1], log);
            store.SetInt(args[2], Number(args[3]));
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
            var bound = Stopwatch.StartNew();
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

        if (args.Length == 4 && args[0] == ReaderSwitch)
        {
            Read(args[1], args[2], Number(args[3]), log);
            return 0;
        }

        if (args.Length is 3 or 4 && args[0] == FillerSwitch)
        {
            Fill(args[1], Number(args[2]), args.Length == 4 ? args[3] : null, log);
            return 0;
        }

        return 0;
    }

    /// <summary>Starts this assembly as a helper process with its standard output redirected.</summary>
    public static Process Start(params string[] args) => Process.Start(Command(Dotnet, ["exec", AssemblyPath, .. args]))
        ?? throw new InvalidOperationException("the helper process did not start");

    /// <summary>Runs a program to its end (bounded) and returns what it wrote on standard output.</summary>
    public static string RunToEnd(string program, IEnumerable<string> args)
    {
        using Process process = Process.Start(Command(program, args)) ?? throw new InvalidOperationException($"{program} did not start");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not end in time");
        }

        return output.Result;
    }

    private static ProcessStartInfo Command(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        return start;
    }

    private static void Read(string path, string key, int value, Log log)
    {
        using SqlitePreferences store = SqlitePreferences.Open(path, log);
        Console.Out.WriteLine($"{key}={(store.HasKey(key) ? store.GetInt(key).ToString(CultureInfo.InvariantCulture) : "missing")}");
        Console.Out.WriteLine($"readonly={store.IsReadOnly}");
        Console.Out.WriteLine($"said={store.RecoveryMessage}");
        store.SetInt(key, value);
    }

    private static void Fill(string path, int count, string? fill, Log log)
    {
        int failedFrames = 0;
        using (SqlitePreferences store = SqlitePreferences.Open(path, log))
        {
            for (int n = 1; n <= count; n++)
            {
                if (fill is not null && n == count / 2)
                {
                    FillDisk(fill);
                }
                else if (fill is not null && n == (count / 2) + 100)
                {
                    File.Delete(fill);
                }

                store.SetInt(Key(n), n);
                store.Flush();
                failedFrames += store.HasUnsavedChanges ? 1 : 0;
            }
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(path, log);
        int kept = Enumerable.Range(1, count).Count(n => reopened.GetInt(Key(n)) == n);
        Console.Out.WriteLine($"kept={kept} failed={failedFrames}");
    }

    /// <summary>Writes the file until the disk refuses more (a small disk of a test's own; bounded all the same).</summary>
    private static void FillDisk(string fill)
    {
        byte[] block = new byte[4096];
        using var stream = new FileStream(fill, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.None);
        try
        {
            for (int written = 0; written < 256 * 1024; written++)
            {
                stream.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    private static string Key(int n) => "k" + n.ToString(CultureInfo.InvariantCulture);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
