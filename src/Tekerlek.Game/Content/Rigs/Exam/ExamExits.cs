using Tekerlek.Game.Driving.Navigation;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// Where the exam's panels lead, through the scene's <see cref="ButtonManager"/>: a retry loads
/// <see cref="RetryScene"/>, the menu button <see cref="MenuScene"/>, and a result page goes back to
/// <see cref="TownScene"/> when its countdown ends; where a run can be watched again, <see cref="Replay"/> plays it.
/// </summary>
public sealed class ExamExits(ButtonManager buttons, string retryScene, string menuScene, string townScene)
{
    private readonly ButtonManager buttons = buttons ?? throw new ArgumentNullException(nameof(buttons));

    public string RetryScene { get; } = retryScene;

    public string MenuScene { get; } = menuScene;

    public string TownScene { get; } = townScene;

    /// <summary>Plays the run just driven again; null where there is none to play (in the replay itself).</summary>
    public Action? Replay { get; init; }

    public void Retry() => buttons.NewGameBtn(RetryScene);

    public void ToMenu() => buttons.NewGameBtn(MenuScene);
}
