using Tekerlek.Game.Career;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Turns a horizontal swipe across the store's button area into a page step: towards the left the next page,
/// towards the right the previous one. Only a swipe of at least a fraction of the screen width counts.
/// </summary>
public sealed class PageSwiper : Behaviour
{
    public float percentThreshold = 0.5f;
    public Store? store;

    protected override void BeforeFirstFrame() => store = Object.GetInParent<Store>();

    protected override void DragEnded(PointerEvent pointer)
    {
        float width = Host.Screen.Width;
        if (store is null || width <= 0f)
        {
            return;
        }

        float fraction = (pointer.PressPosition.X - pointer.Position.X) / width;
        if (MathF.Abs(fraction) >= percentThreshold)
        {
            store.SwipeButtons(fraction > 0f ? 1 : -1);
        }
    }
}
