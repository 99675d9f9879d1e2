using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>
/// The ghost of the best run: "GhostCar", the run's vehicle drawn see-through and casting no shadow, with no
/// collider or body, so nothing meets it; and on the screen "GhostGapPanel" with "GhostGapLabel", the time
/// behind (+) or ahead (−) of the best run, under the lives.
/// </summary>
public static class GhostCar
{
    public const string ObjectName = "GhostCar";
    public const string PanelName = "GhostGapPanel";
    public const string LabelName = "GhostGapLabel";

    private const float SeeThrough = 0.35f;

    public static GhostDriver Build(UiBuilder ui, Canvas hud, ExamRun best, ExamRunRecorder recorder, Transform player, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(best);
        SceneObject ghost = ui.Scene.Create(ObjectName);
        CarModel.Build(ghost.Transform, VehicleCatalog.All[best.Vehicle].Style with { Glass = Palette.SeeThroughGlass });
        foreach (MeshRenderer part in ghost.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material own = part.OwnMaterial();
            own.Color = own.Color with { A = SeeThrough };
            own.CastsShadows = false;
        }

        GhostDriver driver = ghost.Add<GhostDriver>();
        driver.run = best;
        driver.recorder = recorder;
        driver.player = player;
        Image panel = ui.Panel(hud, PanelName, place, Palette.Panel);
        ui.Label(panel, "GhostGapCaption", GameText.Get("Replays.GhostCaption"), 18, Placement.At(Anchor.Left, 12f, 0f, place.Size.X * 0.55f, place.Size.Y), TextAnchor.MiddleLeft, Palette.TextDim);
        driver.gapLabel = ui.Label(panel, LabelName, "", 26, Placement.At(Anchor.Right, -12f, 0f, place.Size.X * 0.45f, place.Size.Y), TextAnchor.MiddleRight, Palette.Coin);
        driver.gapPanel = panel.Object;
        panel.Object.SetActive(false);
        return driver;
    }
}
