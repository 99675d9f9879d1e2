using System.Globalization;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// The list of kept exam runs, newest first, a page of rows at a time: each row says when the run was driven,
/// how it ended and how long it took, and its button plays it in <see cref="replayScene"/>. The runs are read
/// each time the list is shown, so a run kept since shows too.
/// </summary>
public sealed class ReplayList : Behaviour
{
    public string replayScene = "";
    public Text[] rows = [];
    public Text? emptyNote;
    public Text? pageLabel;

    private IReadOnlyList<ReplayEntry> entries = [];
    private int page;

    private int Pages => System.Math.Max(1, (entries.Count + rows.Length - 1) / System.Math.Max(1, rows.Length));

    public void NextPage() => ShowPage(page + 1);

    public void PreviousPage() => ShowPage(page - 1);

    /// <summary>Plays the run of the row at <paramref name="row"/> on the page shown.</summary>
    public void Watch(int row)
    {
        int index = (page * rows.Length) + row;
        if (index < entries.Count && ExamReplays.Of(Host).Choose(entries[index].Path))
        {
            Host.Scenes.Load(replayScene);
        }
    }

    protected override void Enabled()
    {
        entries = ExamReplays.Of(Host).List();
        ShowPage(0);
    }

    private void ShowPage(int wanted)
    {
        page = System.Math.Clamp(wanted, 0, Pages - 1);
        emptyNote?.Object.SetActive(entries.Count == 0);
        pageLabel?.Content = (page + 1).ToString(CultureInfo.InvariantCulture) + " / " + Pages.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < rows.Length; i++)
        {
            int index = (page * rows.Length) + i;
            bool shown = index < entries.Count;
            rows[i].Transform.Parent!.Object.SetActive(shown);
            if (shown)
            {
                rows[i].Content = Describe(entries[index]);
            }
        }
    }

    private string Describe(ReplayEntry entry)
    {
        DateTime local = TimeZoneInfo.ConvertTimeFromUtc(entry.RecordedUtc, Host.TimeProvider.LocalTimeZone);
        string result = entry.End switch
        {
            ExamRunEnd.Graded => GameText.Format("Replays.Graded", GameText.Get(GradeKey(entry.GradeRank)), entry.Lives.ToString(CultureInfo.InvariantCulture)),
            ExamRunEnd.OutOfLives => GameText.Get("Replays.OutOfLives"),
            ExamRunEnd.TimeUp => GameText.Get("Replays.TimeUp"),
            _ => GameText.Get("Replays.Left"),
        };
        string time = ((int)entry.Seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (entry.Seconds % 60f).ToString("00.0", CultureInfo.InvariantCulture);
        return GameText.Format("Replays.Entry", local.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), result, time);
    }

    private static string GradeKey(int rank) => rank switch
    {
        3 => "Exam.Expert",
        2 => "Exam.Beginner",
        _ => "Exam.Novice",
    };
}
