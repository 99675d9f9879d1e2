using Tekerlek.Game.Career;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Turns a horizontal swipe across the store's button area into a page step: towards the left the next page,
/// towards the right the previous one. Only a swipe of at least a fraction of the area's own width counts, so
/// a swipe from one side of the area to the other turns the page at any window size.
/// </summary>
public sealed class PageSwiper : Behaviour
{
    public float percentThreshold = 0.5f;
    public Store? store;

    private RectTransform? area;

    protected override void BeforeFirstFrame()
    {
        store = Object.GetInParent<Store>();
        area = Object.Get<RectTransform>();
    }

    protected override void DragEnded(PointerEvent pointer)
    {
        float width = area?.ScreenRect.Width ?? Host.Screen.Width;
        if (store is null || !(width > 0f))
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
