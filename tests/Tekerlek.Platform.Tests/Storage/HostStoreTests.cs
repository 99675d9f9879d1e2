/*
 * Runs a host on a real SQLite store and checks when values reach the file without the test
 * calling Save or Flush. What counts is what a second store, opened on the same path, reads back,
 * so values held only in the memory of the first cannot pass.
 */
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.Tests.Scenes;

namespace Tekerlek.Platform.Tests.Storage;

public sealed class HostStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new(echoToConsole: false);

    private string DbPath => folder.File("preferences.db");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_value_set_during_a_frame_is_on_disk_when_the_frame_ends_and_a_value_set_at_quit_when_the_game_ends()
    {
        SqlitePreferences store = SqlitePreferences.Open(DbPath, log);
        using (var host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(new EmptyScene()), Log = log, Preferences = store }))
        {
            host.Start("Empty");
            var journal = new List<string>();
            Probe probe = host.CreateObject("Saver").Add(new Probe("S", journal));
            // Writes a new value each frame, 1 and then 2, so reading 2 proves that the latest
            // frame was written and not just the first.
            probe.OnEveryFrame = p => p.Preferences.SetInt("frames", p.Frames);
            host.RunFrame(0.02f);
            host.RunFrame(0.02f);

            Assert.Equal(2, ReadBack(p => p.GetInt("frames")));

            host.CreateObject("QuitSaver").Add<QuitSaver>();
            host.RunFrame(0.02f);
            host.Quit();
            host.RunFrame(0.02f);
        }

        // Read after the using block has disposed the host, since the promise for a value set at
        // quit is only that it is there once the game has ended.
        Assert.Equal("saved", ReadBack(p => p.GetString("atQuit")));
    }

    /// <summary>What a second reader of the file sees now.</summary>
    private T ReadBack<T>(Func<IPreferences, T> read)
    {
        using SqlitePreferences reader = SqlitePreferences.Open(DbPath, log);
        return read(reader);
    }

    private sealed class QuitSaver : Behaviour
    {
        protected internal override void ApplicationQuitting() => Preferences.SetString("atQuit", "saved");
    }
}
