using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// Copies of one template made once and used again, for things a mini-game spawns and removes all through
/// play (obstacles, arrows). A parked copy stays shown and in the physics worlds, only moved far out of play:
/// taking it in and out of a world would rebuild its bodies and shapes each time, and play would make garbage.
/// </summary>
public sealed class ObjectPool
{
    /// <summary>How far apart parked copies wait, so that they never touch one another.</summary>
    private const float ParkingGap = 10f;

    private readonly Host host;
    private readonly Template template;
    private readonly Vector3 parking;
    private readonly Stack<SceneObject> parked;

    /// <summary>Makes <paramref name="size"/> copies in the active scene at once and parks them from <paramref name="parking"/> onwards.</summary>
    public ObjectPool(Host host, Template template, int size, Vector3 parking)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(template);
        this.host = host;
        this.template = template;
        Scene = host.Scenes.Active;
        this.parking = parking;
        parked = new Stack<SceneObject>(size);
        for (int i = 0; i < size; i++)
        {
            Put(MakeCopy());
        }
    }

    /// <summary>The scene the copies were made in; they go with it.</summary>
    public Scene Scene { get; }

    /// <summary>Returns <paramref name="copy"/> to its pool when it has one, or destroys it.</summary>
    public static void Release(SceneObject copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        if (copy.Get<PoolMember>() is { Pool: { } pool })
        {
            pool.Put(copy);
        }
        else
        {
            copy.Host.Destroy(copy);
        }
    }

    /// <summary>A parked copy (a new one when none waits) placed at <paramref name="position"/> and told it is in use.</summary>
    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = parked.Count > 0 ? parked.Pop() : MakeCopy();
        copy.Transform.SetPositionAndRotation(position, rotation);
        PoolMember member = copy.Get<PoolMember>()!;
        member.InUse = true;
        foreach (IPooled listener in member.Listeners)
        {
            listener.Taken();
        }

        return copy;
    }

    /// <summary>Parks a copy of this pool; one parked already stays as it is.</summary>
    public void Put(SceneObject copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        PoolMember member = copy.Get<PoolMember>() ?? throw new ArgumentException($"'{copy.Path}' is no pooled copy.", nameof(copy));
        if (member.Pool != this)
        {
            throw new ArgumentException($"'{copy.Path}' belongs to another pool.", nameof(copy));
        }

        if (!member.InUse)
        {
            return;
        }

        member.InUse = false;
        foreach (IPooled listener in member.Listeners)
        {
            listener.Parked();
        }

        copy.Transform.SetPositionAndRotation(parking + new Vector3(ParkingGap * parked.Count, 0f, 0f), Quaternion.Identity);
        parked.Push(copy);
    }

    private SceneObject MakeCopy()
    {
        SceneObject copy = host.Instantiate(template, parking, Quaternion.Identity);
        PoolMember member = copy.Add<PoolMember>();
        member.Pool = this;
        member.Listeners = [.. copy.GetAllInChildren<IPooled>(includeInactive: true)];
        member.InUse = true;
        return copy;
    }
}
