using System.Numerics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Whether a press at a screen point is a press into the world seen in first person: no on-screen control is
/// there, or only the look area, which shows the world. A press on any other control belongs to that control.
/// </summary>
public static class WorldPress
{
    public static bool Reaches(Host host, Vector2 screenPoint) =>
        EventSystem.Of(host).HitTest(screenPoint) is not { } part || part.Object.Get<MyRotationTouchpad>() is not null;
}
