
namespace Tekerlek.Platform.Tests.Scenes;

public sealed class HostServicesTests
{
    [Fact]
    public void A_service_is_made_once_kept_one_of_a_type_and_disposed_with_its_host()
    {
        var game = TestGame.Start((_, _) => { });
        int made = 0;
        Held first = game.Host.Services.GetOrAdd(() => new Held(++made));
        Held again = game.Host.Services.GetOrAdd(() => new Held(++made));

        Assert.Same(first, again);
        Assert.Equal(1, made);
        Assert.Same(first, game.Host.Services.Get<Held>());
        Assert.Null(game.Host.Services.Get<string>());
        Assert.Throws<ArgumentException>(() => game.Host.Services.Add(new Held(2)));

        game.Dispose();
        Assert.True(first.Disposed);
    }

    private sealed class Held(int number) : IDisposable
    {
        public int Number { get; } = number;

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
