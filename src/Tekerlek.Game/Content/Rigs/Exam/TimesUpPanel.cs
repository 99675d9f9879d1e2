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
        Image card = ui.Panel(shade, "TimesUpCard", Placement.At(Anchor.Center, 0f, 0f, 640f, 320f), Palette.Panel);
        ui.Label(card, "TimesUpTitle", GameText.Get("Exam.TimesUp"), 52, Placement.At(Anchor.Top, 0f, -28f, 592f, 72f), TextAnchor.MiddleCenter, Palette.Danger);
        ui.Label(card, "TimesUpNote", GameText.Get("Exam.TimesUpNote"), 24, Placement.At(Anchor.Top, 0f, -112f, 592f, 60f), TextAnchor.MiddleCenter, Palette.TextDim);
        RetryAndMenuButtons.Build(ui, card, exits);
        shade.Object.SetActive(false);
        return shade.Object;
    }
}
