using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// "TimesUpPanel": over a dimmed screen, the exam is over because its time ran out, with the retry and menu
/// buttons. It has a canvas of its own, "TimesUpCanvas", above every other.
/// </summary>
public static class TimesUpPanel
{
    public const string PanelName = "TimesUpPanel";

    public const string CanvasName = "TimesUpCanvas";

    private const int AboveAll = 100;

    /// <summary>Builds the panel, hidden, over the whole screen, for a bar's <c>timesUpText</c>.</summary>
    public static SceneObject Build(UiBuilder ui, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas(CanvasName, AboveAll);
        Image shade = ui.Panel(canvas, PanelName, Placement.Fill, Palette.Backdrop with { A = 0.6f });
        StackLayout card = ui.Column(shade, "TimesUpCard", spacing: 12f, padding: 24f, place: Placement.At(Anchor.Center, 0f, 0f, 640f, 0f), background: Palette.Panel);
        card.Padding = card.Padding with { Top = 28f, Bottom = 16f };
        ui.Label(card, "TimesUpTitle", GameText.Get("Exam.TimesUp"), 52, Placement.Sized(0f, 72f), TextAnchor.MiddleCenter, Palette.Danger);
        ui.Label(card, "TimesUpNote", GameText.Get("Exam.TimesUpNote"), 24, Placement.Sized(0f, 60f), TextAnchor.MiddleCenter, Palette.TextDim);
        RetryAndMenuButtons.Build(ui, card, exits);
        shade.Object.SetActive(false);
        return shade.Object;
    }
}
