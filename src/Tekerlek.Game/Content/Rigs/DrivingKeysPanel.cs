using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Hud;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The first drive's controls card "DrivingKeysHint": its title "DrivingKeysTitle", the bound keys (or the
/// pad's buttons) "DrivingKeysList" and a line "DrivingKeysFoot" saying it goes once the car is under way, fed
/// by a <see cref="DrivingKeysHint"/>.
/// </summary>
internal static class DrivingKeysPanel
{
    public const string PanelName = "DrivingKeysHint";

    public static readonly System.Numerics.Vector2 Size = new(360f, 248f);

    public static DrivingKeysHint Build(UiBuilder ui, Canvas canvas, Transform car, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        StackLayout panel = ui.Column(canvas, PanelName, spacing: 4f, padding: 14f, place: place, background: Palette.Panel);
        ui.Label(panel, "DrivingKeysTitle", GameText.Get("Hud.DrivingKeysTitle"), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.Accent);
        Text list = ui.Label(panel, "DrivingKeysList", string.Empty, 17, Placement.Sized(0f, 150f), TextAnchor.UpperLeft, Palette.Text);
        ui.Label(panel, "DrivingKeysFoot", GameText.Get("Hud.DrivingKeysFoot"), 15, Placement.Sized(0f, 22f), TextAnchor.MiddleLeft, Palette.TextDim);
        foreach (Graphic part in panel.Object.GetAllInChildren<Graphic>(includeInactive: true))
        {
            part.RaycastTarget = false;
        }

        DrivingKeysHint hint = panel.Object.Scene.Create(PanelName + "Watch").Add<DrivingKeysHint>();
        hint.car = car;
        hint.panel = panel.Object;
        hint.list = list;
        return hint;
    }
}
