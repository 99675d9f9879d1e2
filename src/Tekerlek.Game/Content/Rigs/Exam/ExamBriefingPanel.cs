using System.Globalization;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// "ExamBriefingPanel": what the exam asks before it starts — the stages in order, how lives are lost and
/// the time — and "ExamStartButton", which starts it (Enter too). It stands above the bottom band of the
/// screen, where the touch controls are, and is as tall as its lines.
/// </summary>
public static class ExamBriefingPanel
{
    public const string PanelName = "ExamBriefingPanel";
    public const string StartButtonName = "ExamStartButton";

    /// <summary>The height of the touch controls' band at the bottom of the screen, which the exam's panels leave free.</summary>
    public const float ControlsBand = 262f;

    private const float Width = 940f;
    private const float Line = 27f;

    private static readonly string[] Lines = ["Exam.BriefSlalom", "Exam.BriefParking", "Exam.BriefBay", "Exam.BriefFinish", "Exam.BriefLives"];

    /// <summary>Builds the panel, shown, on <paramref name="canvas"/>, and gives its behaviour; the exam's time and limit are in seconds.</summary>
    public static ExamBriefing Build(UiBuilder ui, Canvas canvas, float examSeconds, float limitSeconds)
    {
        ArgumentNullException.ThrowIfNull(ui);

        // Opaque: on a wide, low window it lies over the clocks at the top, which must not show through.
        StackLayout panel = ui.Column(canvas, PanelName, spacing: 2f, padding: 24f, place: Placement.At(Anchor.Bottom, 0f, ControlsBand, Width, 0f), background: Palette.Panel with { A = 1f });
        panel.Padding = panel.Padding with { Top = 12f, Bottom = 14f };
        ui.Label(panel, "ExamBriefingTitle", GameText.Get("Exam.BriefTitle"), 32, Placement.Sized(0f, 44f), TextAnchor.MiddleCenter, Palette.Accent);
        for (int i = 0; i < Lines.Length; i++)
        {
            string name = "ExamBriefingLine" + (i + 1).ToString(CultureInfo.InvariantCulture);
            ui.Label(panel, name, GameText.Get(Lines[i]), 21, Placement.Sized(0f, Line), TextAnchor.MiddleLeft, Palette.Text);
        }

        string time = GameText.Format("Exam.BriefTime", Seconds(examSeconds), Seconds(limitSeconds));
        ui.Label(panel, "ExamBriefingTime", time, 21, Placement.Sized(0f, Line), TextAnchor.MiddleLeft, Palette.Warning);

        StackLayout buttons = ui.Row(panel, "ExamBriefingButtons", place: Placement.Sized(0f, 76f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.End);
        Button start = ui.Button(buttons, StartButtonName, GameText.Get("Exam.Start"), Placement.Sized(300f, 54f), 26, Palette.Accent);
        start.Colors = Palette.ButtonTints;
        ExamBriefing briefing = panel.Object.Add<ExamBriefing>();
        start.Clicked += briefing.Begin;
        return briefing;
    }

    private static string Seconds(float seconds) => seconds.ToString("0", CultureInfo.InvariantCulture);
}
