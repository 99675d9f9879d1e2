using System.Globalization;
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// "ExamStages": the list of the exam's stages under its title, one label "ExamStage1" … a stage and the
/// finish last, each with its tick "ExamStage1Tick" … shown once it is done.
/// </summary>
public static class ExamStagesPanel
{
    public const string PanelName = "ExamStages";
    public const string StagePrefix = "ExamStage";

    private const float Width = 300f;
    private const float Row = 32f;
    private const float Top = 40f;

    /// <summary>Builds the list at the top right of <paramref name="parent"/>, <paramref name="top"/> units from the top, and gives its behaviour.</summary>
    public static ExamStageList Build(UiBuilder ui, Component parent, float top, ExamRoute route)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(route);
        int count = route.stages.Length + 1;
        Image panel = ui.Panel(parent, PanelName, Placement.At(Anchor.TopRight, -20f, -top, Width, Top + (count * Row) + 10f), Palette.Panel);
        ui.Label(panel, "ExamStagesTitle", GameText.Get("Exam.StagesTitle"), 20, Placement.At(Anchor.TopLeft, 14f, -6f, Width - 28f, 30f), TextAnchor.MiddleLeft, Palette.TextDim);

        ExamStageList list = panel.Object.Add<ExamStageList>();
        list.route = route;
        list.labels = new Text[count];
        list.ticks = new SceneObject[count];
        list.doneColour = Palette.Success;
        list.currentColour = Palette.Text;
        list.laterColour = Palette.TextDim;
        Platform.Rendering.Sprite tick = TickPicture.Create();
        for (int i = 0; i < count; i++)
        {
            string name = StagePrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            float y = -Top - (i * Row);
            Image mark = ui.Image(panel, name + "Tick", Placement.At(Anchor.TopLeft, 14f, y - 3f, 26f, 26f), tick);
            mark.RaycastTarget = false;
            list.ticks[i] = mark.Object;
            list.labels[i] = ui.Label(panel, name, string.Empty, 22, Placement.At(Anchor.TopLeft, 48f, y, Width - 62f, Row), TextAnchor.MiddleLeft, Palette.TextDim);
        }

        return list;
    }
}
