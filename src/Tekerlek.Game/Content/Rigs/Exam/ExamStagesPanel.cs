using System.Globalization;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// "ExamStages": the list of the exam's stages under its title, one label "ExamStage1" … a stage and the
/// finish last, each with its tick "ExamStage1Tick" … in a slot of its own before it, shown once it is done.
/// </summary>
public static class ExamStagesPanel
{
    public const string PanelName = "ExamStages";
    public const string StagePrefix = "ExamStage";

    private const float Width = 300f;
    private const float Row = 32f;
    private const float Tick = 26f;

    /// <summary>Builds the list at the top right of <paramref name="parent"/>, <paramref name="top"/> units from the top, and gives its behaviour.</summary>
    public static ExamStageList Build(UiBuilder ui, Component parent, float top, ExamRoute route)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(route);
        int count = route.stages.Length + 1;
        StackLayout panel = ui.Column(parent, PanelName, padding: 12f, place: Placement.At(Anchor.TopRight, -20f, -top, Width, 0f), background: Palette.Panel);
        panel.Padding = panel.Padding with { Top = 6f, Left = 14f };
        ui.Label(panel, "ExamStagesTitle", GameText.Get("Exam.StagesTitle"), 20, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.TextDim);

        ExamStageList list = panel.Object.Add<ExamStageList>();
        list.route = route;
        list.labels = new Text[count];
        list.ticks = new SceneObject[count];
        list.doneColour = Palette.Success;
        list.currentColour = Palette.Text;
        list.laterColour = Palette.TextDim;
        Sprite tick = TickPicture.Create();
        for (int i = 0; i < count; i++)
        {
            string name = StagePrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            StackLayout row = ui.Row(panel, name + "Row", spacing: 8f, place: Placement.Sized(0f, Row), vertical: LayoutAlign.Center);

            // The slot keeps its room while the tick is hidden, so the names stay in line.
            RectTransform slot = ui.Group(row, name + "Slot", Placement.Sized(Tick, Tick));
            Image mark = ui.Image(slot, name + "Tick", Placement.Fill, tick);
            mark.RaycastTarget = false;
            list.ticks[i] = mark.Object;
            list.labels[i] = ui.Label(row, name, string.Empty, 22, Placement.Grow(height: Row), TextAnchor.MiddleLeft, Palette.TextDim);
        }

        return list;
    }
}
