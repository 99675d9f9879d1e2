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
        Image panel = ui.Panel(canvas, PanelName, Placement.At(Anchor.Bottom, 0f, ExamBriefingPanel.ControlsBand, Width, Height), Palette.Panel with { A = 1f });
        ui.Label(panel, "ResultTitle", GameText.Get("Exam.ResultTitle"), 24, Placement.At(Anchor.Top, 0f, -10f, Width - 48f, 32f), TextAnchor.MiddleCenter, Palette.TextDim);

        SinavSonucllari pages = panel.Object.Add<SinavSonucllari>();
        ExamPrize purse = panel.Object.Add<ExamPrize>();
        pages.yenidenDene = Page<Sahnazamanonbes>(ui, panel, new PageText(TryAgainPageName, "Exam.Over", "Exam.NoLives", "Exam.NoLivesNote", Palette.Danger), exits, purse);
        pages.baslangic = Page<Sahnazaman>(ui, panel, new PageText(BeginnerPageName, "Exam.Grade", "Exam.Beginner", "Exam.BeginnerNote", Palette.Accent, ExamGrade.Beginner), exits, purse);
        pages.acemi = Page<Sahnazaman>(ui, panel, new PageText(NovicePageName, "Exam.Grade", "Exam.Novice", "Exam.NoviceNote", Palette.Warning, ExamGrade.Novice), exits, purse);
        pages.uzman = Page<Sahnazaman>(ui, panel, new PageText(ExpertPageName, "Exam.Grade", "Exam.Expert", "Exam.ExpertNote", Palette.Success, ExamGrade.Expert), exits, purse);
        panel.Object.SetActive(false);
        return pages;
    }

    private static SceneObject Page<TCountdown>(UiBuilder ui, Image panel, PageText text, ExamExits exits, ExamPrize purse)
        where TCountdown : SceneCountdown, new()
    {
        RectTransform page = ui.Group(panel, text.Name, Placement.Inset(24f, 16f, 24f, 48f));
        ui.Label(page, "GradeCaption", GameText.Get(text.Caption), 22, Placement.At(Anchor.Top, 0f, 0f, Width - 48f, 30f), TextAnchor.MiddleCenter, Palette.Text);
        ui.Label(page, "GradeLabel", GameText.Get(text.Result), 48, Placement.At(Anchor.Top, 0f, -30f, Width - 48f, 60f), TextAnchor.MiddleCenter, text.Colour);
        ui.Label(page, "GradeNote", GameText.Get(text.Note), 21, Placement.At(Anchor.Top, 0f, -92f, Width - 64f, 46f), TextAnchor.MiddleCenter, Palette.TextDim);
        if (text.Grade.Rank > 0)
        {
            GradePrize prize = page.Object.Add<GradePrize>();
            prize.grade = text.Grade;
            prize.purse = purse;
            prize.label = ui.Label(page, PrizeLabelName, "", 24, Placement.At(Anchor.Top, 0f, -140f, Width - 64f, 32f), TextAnchor.MiddleCenter, Palette.Money);
        }

        RectTransform back = ui.Group(page, "BackToTown", Placement.At(Anchor.Bottom, 0f, 68f, 420f, 40f));
        ui.Label(back, "BackToTownCaption", GameText.Get("Exam.BackToTown"), 22, Placement.At(Anchor.Left, 0f, 0f, 250f, 40f), TextAnchor.MiddleRight, Palette.TextDim);
        Text seconds = ui.Label(back, CountdownName, "10", 28, Placement.At(Anchor.Left, 262f, 0f, 56f, 40f), TextAnchor.MiddleCenter, Palette.Text);
        ui.Label(back, "BackToTownUnit", GameText.Get("Exam.Seconds"), 22, Placement.At(Anchor.Left, 322f, 0f, 60f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        seconds.Object.Add<TCountdown>().levelToLoad = exits.TownScene;

        RetryAndMenuButtons.Build(ui, page, exits);

        page.Object.SetActive(false);
        return page.Object;
    }
}
