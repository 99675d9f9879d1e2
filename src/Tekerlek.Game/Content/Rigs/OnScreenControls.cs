using Tekerlek.Game.Controls;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The group "TouchControls" over a whole canvas that a scene builds its on-screen controls in (pedals,
/// steering, the stick, the look area, the jump), shown only while touch controls are wanted
/// (<see cref="TouchControlsShown"/>). Nothing else belongs in it, and nothing else is placed over it.
/// </summary>
public static class OnScreenControls
{
    public const string GroupName = "TouchControls";

    public static RectTransform Build(UiBuilder ui, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(ui);
        RectTransform group = ui.Group(canvas, GroupName, Placement.Fill);
        ui.Scene.Create(GroupName + "Switch").Add<TouchControlsShown>().controls = group.Object;
        Host host = ui.Scene.Host;
        group.Object.SetActive(TouchControlsSetting.Shown(SavedValues.Of(host), host.Input));
        return group;
    }
}
