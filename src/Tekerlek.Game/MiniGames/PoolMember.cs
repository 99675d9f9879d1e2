using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>Marks the root of a copy that belongs to an <see cref="ObjectPool"/>, with the behaviours that hear when it is used and parked.</summary>
public sealed class PoolMember : Behaviour
{
    internal ObjectPool? Pool { get; set; }

    internal IPooled[] Listeners { get; set; } = [];

    /// <summary>The copy is out of the pool, in play.</summary>
    public bool InUse { get; internal set; }
}
