using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Icons;

/// <summary>The menu icons of one game, each painted the first time a tile asks for it and kept for the run.</summary>
public sealed class MenuIconSet
{
    /// <summary>Pixels along each side of an icon picture.</summary>
    public const int Size = 64;

    private readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    public static MenuIconSet Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new MenuIconSet());
    }

    public Sprite Get(string icon)
    {
        if (!painted.TryGetValue(icon, out Sprite? sprite))
        {
            sprite = MenuIcons.Paint(icon, Size);
            painted.Add(icon, sprite);
        }

        return sprite;
    }
}
