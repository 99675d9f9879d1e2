using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Hud;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The first drive's controls card "DrivingKeysHint": its title "DrivingKeysTitle" and the bound keys (or the
/// pad's buttons) "DrivingKeysList", which take the room the card has, shrinking to fit a short card; fed by a
/// <see cref="DrivingKeysHint"/>.
/// </summary>
internal static class DrivingKeysPanel
{
    public const string PanelName = "DrivingKeysHint";

    public static readonly System.Numerics.Vector2 Size = new(360f, 220f);

    public static DrivingKeysHint Build(UiBuilder ui, Canvas canvas, Transform car, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        StackLayout panel = ui.Column(canvas, PanelName, spacing: 4f, padding: 14f, place: place, background: Palette.Panel);
        ui.Label(panel, "DrivingKeysTitle", GameText.Get("Hud.DrivingKeysTitle"), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.Accent);
        Text list = ui.Label(panel, "DrivingKeysList", string.Empty, 17, Placement.Grow(), TextAnchor.UpperLeft, Palette.Text);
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
