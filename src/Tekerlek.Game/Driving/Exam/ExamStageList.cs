using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The exam's stages on screen, one label a stage and the finish last: a tick beside each one done, the stage
/// in hand lit (with its progress, as a slalom's gates), the rest dimmed. It is written again only when the
/// route or the language changes.
/// </summary>
public sealed class ExamStageList : Behaviour, IFollowsLanguage
{
    public ExamRoute? route;

    /// <summary>One label for each of the route's stages, then one for the finish.</summary>
    public Text[] labels = [];

    /// <summary>The ticks beside the labels, in the same order.</summary>
    public SceneObject[] ticks = [];

    public Color doneColour = Color.White;
    public Color currentColour = Color.White;
    public Color laterColour = Color.White;

    public void Show()
    {
        if (route is null)
        {
            return;
        }

        int steps = route.stages.Length;
        for (int i = 0; i < labels.Length; i++)
        {
            bool isFinish = i >= steps;
            bool done = isFinish ? route.IsFinished : i < route.DoneCount;
            bool current = !done && i == route.DoneCount;
            string title = GameText.Get(isFinish ? route.finishTitleKey : route.stages[i].titleKey);
            string? progress = current && !isFinish ? route.stages[i].Progress : null;
            labels[i].Content = progress is null ? title : title + "  " + progress;
            labels[i].Color = done ? doneColour : current ? currentColour : laterColour;
            if (i < ticks.Length)
            {
                ticks[i].SetActive(done);
            }
        }
    }

    public void LanguageChanged() => Show();

    protected override void BeforeFirstFrame() => Show();
}
