using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// The one way experience is earned, whatever earns it (a mission, an exam, a worker's job): a hundred points
/// fill the level bar once. The points go to the bar of the loaded scene when there is one, so it fills while
/// the player watches; otherwise they are kept with the bar's progress, and the bar fills up to them the next
/// time it is shown.
/// </summary>
public sealed class ExperienceAward : Behaviour
{
    public const int PointsPerLevel = 100;

    /// <summary>How long the bar takes to fill by an award.</summary>
    public const float FillSeconds = 0.6f;

    /// <summary>What <see cref="Give"/> awards, as a control's experience.</summary>
    public int points;

    public void Give() => Award(Host, points);

    public static void Award(Host host, int points)
    {
        ArgumentNullException.ThrowIfNull(host);
        float amount = points / (float)PointsPerLevel;
        if (host.FindComponent<levelbox>() is { IsActiveAndEnabled: true } bar)
        {
            bar.UpdateProgress(amount, FillSeconds);
            return;
        }

        SavedValues saved = SavedValues.Of(host);
        saved.Set(SavedKeys.LevelProgress, saved.Get(SavedKeys.LevelProgress) + amount);
    }
}
