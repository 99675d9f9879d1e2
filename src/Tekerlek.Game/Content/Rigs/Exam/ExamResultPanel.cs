using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// The exam's result panel "ResultPanel", hidden, with its four hidden pages "TryAgainPage", "BeginnerPage",
/// "NovicePage" and "ExpertPage". Each page names its result, counts ten seconds down on
/// "BackToTownCountdown" before going back to the town, and has the retry and menu buttons; a grade page also
/// says on "PrizeLabel" what the grade paid: money, experience and coins.
/// </summary>
public static class ExamResultPanel
{
    public const string PanelName = "ResultPanel";
    public const string TryAgainPageName = "TryAgainPage";
    public const string BeginnerPageName = "BeginnerPage";
    public const string NovicePageName = "NovicePage";
    public const string ExpertPageName = "ExpertPage";
    public const string CountdownName = "BackToTownCountdown";
    public const string PrizeLabelName = "PrizeLabel";

    private const float Width = 680f;
    private const float Height = 350f;

    /// <summary>A page's texts (keys of the "Exam" area), colour and prize; the try-again page has none.</summary>
    private readonly record struct PageText(string Name, string Caption, string Result, string Note, Color Colour, ExamGrade Grade = default);

    /// <summary>
    /// Builds the panel on <paramref name="canvas"/>, above the touch controls' band, and gives its pages, for <c>DubaKontrol.paneller</c>;
    /// the panel is the pages' object. Every page goes back to the town ten seconds after it shows; each grade
    /// page pays once a run, by the rule of <see cref="ExamPrize"/>.
    /// </summary>
    public static SinavSonucllari Build(UiBuilder ui, Canvas canvas, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exits);
        // As tall whichever page shows, so the buttons stay where the player's pointer is.
        StackLayout panel = ui.Column(canvas, PanelName, place: Placement.At(Anchor.Bottom, 0f, ExamBriefingPanel.ControlsBand, Width, Height), background: Palette.Panel with { A = 1f });
        panel.Padding = new Padding(24f, 10f, 24f, 16f);
        ui.Label(panel, "ResultTitle", GameText.Get("Exam.ResultTitle"), 24, Placement.Sized(0f, 32f), TextAnchor.MiddleCenter, Palette.TextDim);

        SinavSonucllari pages = panel.Object.Add<SinavSonucllari>();
        ExamPrize purse = panel.Object.Add<ExamPrize>();
        pages.yenidenDene = Page<Sahnazamanonbes>(ui, panel, new PageText(TryAgainPageName, "Exam.Over", "Exam.NoLives", "Exam.NoLivesNote", Palette.Danger), exits, purse);
        pages.baslangic = Page<Sahnazaman>(ui, panel, new PageText(BeginnerPageName, "Exam.Grade", "Exam.Beginner", "Exam.BeginnerNote", Palette.Accent, ExamGrade.Beginner), exits, purse);
        pages.acemi = Page<Sahnazaman>(ui, panel, new PageText(NovicePageName, "Exam.Grade", "Exam.Novice", "Exam.NoviceNote", Palette.Warning, ExamGrade.Novice), exits, purse);
        pages.uzman = Page<Sahnazaman>(ui, panel, new PageText(ExpertPageName, "Exam.Grade", "Exam.Expert", "Exam.ExpertNote", Palette.Success, ExamGrade.Expert), exits, purse);
        panel.Object.SetActive(false);
        return pages;
    }

    private static SceneObject Page<TCountdown>(UiBuilder ui, StackLayout panel, PageText text, ExamExits exits, ExamPrize purse)
        where TCountdown : SceneCountdown, new()
    {
        StackLayout page = ui.Column(panel, text.Name, place: Placement.Grow());
        ui.Label(page, "GradeCaption", GameText.Get(text.Caption), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleCenter, Palette.Text);
        ui.Label(page, "GradeLabel", GameText.Get(text.Result), 48, Placement.Sized(0f, 60f), TextAnchor.MiddleCenter, text.Colour);
        ui.Label(page, "GradeNote", GameText.Get(text.Note), 21, Placement.Sized(0f, 46f), TextAnchor.MiddleCenter, Palette.TextDim);
        if (text.Grade.Rank > 0)
        {
            GradePrize prize = page.Object.Add<GradePrize>();
            prize.grade = text.Grade;
            prize.purse = purse;
            prize.label = ui.Label(page, PrizeLabelName, "", 24, Placement.Sized(0f, 32f), TextAnchor.MiddleCenter, Palette.Money);
        }

        // The countdown and the buttons keep to the foot of the page, the prize line or not.
        ui.Group(page, "Spacer", Placement.Grow());
        StackLayout back = ui.Row(page, "BackToTown", spacing: 12f, place: Placement.Sized(0f, 40f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.Center);
        ui.Label(back, "BackToTownCaption", GameText.Get("Exam.BackToTown"), 22, Placement.Sized(0f, 40f), TextAnchor.MiddleRight, Palette.TextDim);
        Text seconds = ui.Label(back, CountdownName, "10", 28, Placement.Sized(56f, 40f), TextAnchor.MiddleCenter, Palette.Text);
        ui.Label(back, "BackToTownUnit", GameText.Get("Exam.Seconds"), 22, Placement.Sized(0f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        seconds.Object.Add<TCountdown>().levelToLoad = exits.TownScene;

        ui.Group(page, "ButtonsGap", Placement.Sized(0f, 12f));
        RetryAndMenuButtons.Build(ui, page, exits);

        page.Object.SetActive(false);
        return page.Object;
    }
}
