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
        StackLayout panel = ui.Row(parent, PanelName, spacing: 10f, padding: 14f, place: place, vertical: LayoutAlign.Center, background: Palette.Panel);
        panel.Padding = Padding.Symmetric(14f, 0f);
        ui.Image(panel, "LivesHeart", Placement.Sized(48f, 48f), HeartPicture.Create()).RaycastTarget = false;
        ui.Label(panel, "LivesCaption", GameText.Get("Exam.Lives"), 26, Placement.Grow(height: 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        return ui.Label(panel, LabelName, "3", 40, Placement.Sized(56f, 56f), TextAnchor.MiddleRight, Palette.Text);
    }
}
