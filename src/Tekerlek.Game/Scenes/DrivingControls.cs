using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The touch controls of a driving scene: arrows at the bottom left, the pedals and the handbrake beside them at
/// the bottom right, all in the bottom band so a wide window's shorter canvas leaves room for the buttons above.
/// They show only while touch controls are wanted (<see cref="OnScreenControls"/>); the keys and a gamepad drive
/// the car either way.
/// </summary>
internal static class DrivingControls
{
    public static CarControls Build(UiBuilder ui, Canvas hud)
    {
        RectTransform group = OnScreenControls.Build(ui, hud);
        return new CarControls
        {
            SteerLeft = Pedal(ui, group, "SteerLeft", GameText.Get("Hud.SteerLeft"), Anchor.BottomLeft, 40f, 40f, 150f, 150f),
            SteerRight = Pedal(ui, group, "SteerRight", GameText.Get("Hud.SteerRight"), Anchor.BottomLeft, 210f, 40f, 150f, 150f),
            Brake = Pedal(ui, group, "BrakePedal", GameText.Get("Hud.Brake"), Anchor.BottomRight, -230f, 40f, 130f, 170f),
            Gas = Pedal(ui, group, "GasPedal", GameText.Get("Hud.Gas"), Anchor.BottomRight, -40f, 40f, 150f, 210f),
            Handbrake = Pedal(ui, group, "HandbrakeButton", GameText.Get("Hud.Handbrake"), Anchor.BottomRight, -390f, 40f, 170f, 110f),
        };
    }

    private static TouchPedal Pedal(UiBuilder ui, RectTransform group, string name, string label, Anchor anchor, float x, float y, float width, float height)
    {
        Button button = ui.Button(group, name, label, Placement.At(anchor, x, y, width, height), 30, Palette.Button);
        return button.Object.Add<TouchPedal>();
    }
}
