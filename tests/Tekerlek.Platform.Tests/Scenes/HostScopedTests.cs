/*
 * Checks that a value held in a static HostScoped key belongs to a host and not to the process.
 * Two static keys, one for a reference and one for an int, serve all the tests here, so a value
 * that leaks from one game into another shows up as something other than null or 0. Games run one
 * after another, in turn on one thread, and on two threads at once, and the last test covers
 * reading and writing with no host at all.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class HostScopedTests
{
    private static readonly Action<Scene, List<string>> Empty = (_, _) => { };

    private static readonly HostScoped<Behaviour> Instance = new();

    private static readonly HostScoped<int> Count = new();

    [Fact]
    public void A_game_after_another_on_the_same_thread_starts_with_nothing_and_the_first_is_cleared()
    {
        Host first;
        using (var game = TestGame.Start(Empty))
        {
            first = game.Host;
            Instance.Value = game.Probe("Keeper");
            Count.Value = 7;
            Assert.Same(game.Host, Host.Current);
        }

        Assert.Null(Host.Current);
        // With no current host Count.Value reads 0 whatever the first game left, so the ended
        // host's own services are asked instead.
        Assert.Null(first.Services.Get(Instance));
        Assert.Equal(0, first.Services.Get(Count));

        using var second = TestGame.Start(Empty);
        Assert.Null(Instance.Value);
        Assert.Equal(0, Count.Value);
    }

    [Fact]
    public void Each_frame_reads_the_values_of_the_host_running_it()
    {
        using var a = TestGame.Start(Empty);
        using var b = TestGame.Start(Empty);
        // Both hosts are alive on this thread, so each value is set through its host's services
        // and not through whichever host is current.
        a.Host.Services.Set(Count, 1);
        b.Host.Services.Set(Count, 2);
        var seen = new List<int>();
        a.Probe("A").OnEveryFrame = _ => seen.Add(Count.Value);
        b.Probe("B").OnEveryFrame = _ => seen.Add(Count.Value);

        a.Step();
        b.Step();
        a.Step();

        Assert.Equal([1, 2, 1], seen);
    }

    [Fact]
    public void Games_side_by_side_on_two_threads_share_nothing()
    {
        using var bothSet = new Barrier(2);
        var results = new (int Count, Behaviour? Instance, Behaviour? Own)[2];
        var failures = new Exception?[2];
        var threads = new Thread[2];
        for (int i = 0; i < 2; i++)
        {
            // The loop variable is shared by the lambdas, so each thread needs a copy that no
            // longer changes.
            int index = i;
            // An exception left unhandled on a thread would end the test process; it is recorded
            // here and asserted after the joins.
            threads[i] = new Thread(() => failures[index] = Record.Exception(() =>
            {
                using var game = TestGame.Start(Empty);
                Probe own = game.Probe("Own" + index);
                Count.Value = 10 + index;
                own.OnEveryFrame = p => Instance.Value = p;
                game.Step();

                // Both games have written before either reads.
                Assert.True(bothSet.SignalAndWait(TimeSpan.FromSeconds(10)));
                game.Step();
                results[index] = (Count.Value, Instance.Value, own);
            }));
        }

        foreach (Thread thread in threads)
        {
            thread.Start();
        }

        foreach (Thread thread in threads)
        {
            Assert.True(thread.Join(TimeSpan.FromSeconds(20)));
        }

        for (int i = 0; i < 2; i++)
        {
            Assert.Null(failures[i]);
            Assert.NotNull(results[i].Own);
            Assert.Equal(10 + i, results[i].Count);
            Assert.Same(results[i].Own, results[i].Instance);
        }
    }

    [Fact]
    public void Writing_with_no_game_running_is_refused()
    {
        Assert.Null(Host.Current);
        Assert.Equal(0, Count.Value);
        Assert.Throws<InvalidOperationException>(() => Count.Value = 3);
    }
}
