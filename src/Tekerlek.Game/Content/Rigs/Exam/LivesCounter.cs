using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>The lives left on the exam course: a heart, the word "Can" and the number on "LivesLabel".</summary>
public static class LivesCounter
{
    public const string PanelName = "LivesPanel";
    public const string LabelName = "LivesLabel";

    /// <summary>Builds the counter at <paramref name="place"/> (about 220 × 72) and gives the number's label, for <c>DubaKontrol.myText</c>.</summary>
    public static Text Build(UiBuilder ui, Component parent, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Image panel = ui.Panel(parent, PanelName, place, Palette.Panel);
        ui.Image(panel, "LivesHeart", Placement.At(Anchor.Left, 14f, 0f, 48f, 48f), HeartPicture.Create()).RaycastTarget = false;
        ui.Label(panel, "LivesCaption", GameText.Get("Exam.Lives"), 26, Placement.At(Anchor.Left, 72f, 0f, 96f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        return ui.Label(panel, LabelName, "3", 40, Placement.At(Anchor.Right, -14f, 0f, 70f, 56f), TextAnchor.MiddleRight, Palette.Text);
    }
}
