/*
 * Checks how a host holds its services: found by type, made at most once, separate for each host,
 * and disposed with it. The finder table pairs a name with a way of asking, and one theory runs
 * over it with two hosts. The other tests work on HostServices directly, through GetOrAdd, Add,
 * Get and GetRequired, and through the Note key for values stored by key. Held and Later write a
 * number into a shared list when disposed, which makes the order of disposal visible.
 */
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Device;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class HostServicesTests
{
    private static readonly Action<Scene, List<string>> Empty = (_, _) => { };

    private static readonly HostScoped<string> Note = new();

    /// <summary>Everything a component can ask its host for, by the way it asks.</summary>
    public static TheoryData<string> Shared => [.. Finders.Keys];

    /// <summary>
    /// The theory passes only the name and the test looks the delegate up here, so a new entry is
    /// covered without further change.
    /// </summary>
    private static Dictionary<string, Func<Host, object>> Finders { get; } = new()
    {
        ["script input"] = ScriptInput.Of,
        ["event system"] = EventSystem.Of,
        ["3D physics"] = PhysicsWorld.Of,
        ["2D physics"] = PhysicsWorld2D.Of,
        ["interface"] = UiWorld.Of,
        ["audio"] = AudioWorld.Of,
        ["drawing"] = RenderWorld.Of,
        ["default material"] = host => RenderWorld.Of(host).DefaultMaterial,
        ["web sender"] = WebRequests.Of,
        ["device classes"] = NativeClasses.Of,
    };

    [Theory]
    [MemberData(nameof(Shared))]
    public void Each_host_has_its_own_and_finds_the_same_one_every_time(string what)
    {
        using var a = TestGame.Start(Empty);
        using var b = TestGame.Start(Empty);
        Func<Host, object> find = Finders[what];

        // Both checks are needed: one instance shared by the process would pass the first, and a
        // new one for each call would pass the second.
        Assert.Same(find(a.Host), find(a.Host));
        Assert.NotSame(find(a.Host), find(b.Host));
    }

    [Fact]
    public void The_systems_the_frame_steps_are_the_ones_components_find()
    {
        using var game = TestGame.Start(Empty);
        Host host = game.Host;

        // The order counts as well, since the two sequences are compared item by item.
        Assert.Equal(
            [ScriptInput.Of(host), EventSystem.Of(host), PhysicsWorld.Of(host), PhysicsWorld2D.Of(host), UiWorld.Of(host), AudioWorld.Of(host), RenderWorld.Of(host)],
            host.Systems.Cast<object>());
    }

    [Fact]
    public void A_service_is_made_once_kept_one_of_a_type_and_disposed_with_its_host_the_last_added_first()
    {
        var game = TestGame.Start(Empty);
        var disposals = new List<int>();
        int made = 0;
        // The factory counts its runs, so a second run would leave made at 2 and return a
        // different object.
        Held first = game.Host.Services.GetOrAdd(_ => new Held(++made, disposals));
        Held again = game.Host.Services.GetOrAdd(_ => new Held(++made, disposals));
        Later later = game.Host.Services.Add(new Later(disposals));
        game.Host.Services.Set(Note, "kept");

        Assert.Same(first, again);
        Assert.Equal(1, made);
        Assert.Same(first, game.Host.Services.Get<Held>());
        Assert.Same(later, game.Host.Services.GetRequired<Later>());
        // A string is stored under Note, but a value kept by key must not turn up in a lookup by
        // type.
        Assert.Null(game.Host.Services.Get<string>());
        Assert.Throws<InvalidOperationException>(() => game.Host.Services.GetRequired<string>());
        Assert.Throws<ArgumentException>(() => game.Host.Services.Add(new Held(2, disposals)));

        Host host = game.Host;
        game.Dispose();
        // Later was added after Held, so its 2 comes before the 1 of the Held that was made first.
        Assert.Equal([Later.Number, 1], disposals);
        Assert.Null(host.Services.Get(Note));
        Assert.NotNull(RenderWorld.Of(host));
    }

    [Fact]
    public void A_sender_given_before_the_game_asks_is_the_one_it_uses()
    {
        using var game = TestGame.Start(Empty);
        using var quick = new WebRequests(TimeSpan.FromSeconds(1));
        game.Host.Services.Add(quick);

        Assert.Same(quick, WebRequests.Of(game.Host));
    }

    [Fact]
    public void Reading_and_writing_after_the_first_write_allocate_nothing()
    {
        using var game = TestGame.Start(Empty);
        HostServices services = game.Host.Services;
        // The first write and the first lookup may allocate, so both happen before the count is
        // taken.
        services.Set(Note, "first");
        _ = PhysicsWorld.Of(game.Host);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            services.Set(Note, services.Get(Note));
            _ = PhysicsWorld.Of(game.Host);
            // No Held was added to this host, so the lookup that finds nothing is measured too.
            _ = services.Get<Held>();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Held(int number, List<int> disposals) : IDisposable
    {
        public void Dispose() => disposals.Add(number);
    }

    private sealed class Later(List<int> disposals) : IDisposable
    {
        public const int Number = 2;

        public void Dispose() => disposals.Add(Number);
    }
}
