using System.Collections;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Device;

/// <summary>
/// A picture of the world as the player sees it, without the interface over it: the next frame is drawn
/// without the interface, and copied once it has been drawn. Without a window the picture is the clear colour.
/// </summary>
public static class WorldPicture
{
    /// <summary>A routine step list that hands the picture, of the screen's size, to <paramref name="taken"/>.</summary>
    public static IEnumerator Take(Host host, Action<Texture> taken)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(taken);
        RenderWorld world = RenderWorld.Of(host);
        world.HideInterfaceOnce();
        yield return Wait.EndOfFrame;
        taken(world.CaptureFrame(host.Screen.Width, host.Screen.Height));
    }
}
