using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// A host's pools by template, for behaviours that copy a template they were given (an arrow's score label):
/// asking for the same template in the same scene gives the same pool, and a new scene gets fresh ones.
/// </summary>
public sealed class TemplatePools
{
    private readonly Dictionary<Template, ObjectPool> pools = [];

    /// <summary>The pools of <paramref name="host"/>, made the first time they are asked for.</summary>
    public static TemplatePools Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new TemplatePools());
    }

    /// <summary>The pool of <paramref name="template"/> in the active scene, made with <paramref name="size"/> copies the first time.</summary>
    public ObjectPool For(Host host, Template template, int size)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(template);
        if (pools.TryGetValue(template, out ObjectPool? pool) && pool.Scene == host.Scenes.Active && pool.Scene.IsLoaded)
        {
            return pool;
        }

        pool = new ObjectPool(host, template, size, new Vector3(-1000f, -1000f, -1000f - (100f * pools.Count)));
        pools[template] = pool;
        return pool;
    }
}
