using Tekerlek.Game.SavedData;
using System.Collections;
using System.Globalization;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;
using Tekerlek.Platform.UI;

#pragma warning disable CS8981 // The level bar, named in lower case.

namespace Tekerlek.Game.Career;

/// <summary>
/// The level bar: fills towards a growing amount; each time the amount reaches 1 the level goes up, a short
/// effect plays and the bar drains by 1, keeping any excess. The amount is kept in the store as it changes, so
/// progress earned in any scene (see <see cref="ExperienceAward"/>) waits for the bar; a new bar starts empty and
/// fills up to the kept amount.
/// </summary>
public sealed class levelbox : Behaviour
{
    public static string LevelKey => SavedKeys.Level.Name;

    /// <summary>The progress towards the next level (1 is a whole level), kept between visits.</summary>
    public static string ProgressKey => SavedKeys.LevelProgress.Name;

    private const float EffectSeconds = 1f;
    private const float DrainSeconds = 0.2f;

    public Text? textLevel;
    public Image? fillBg;
    public Template? effectTemplate;
    public int level;
    public float currentAmount;
    public Routine? routine;

    /// <summary>Adds <paramref name="amount"/> (may be negative) to the progress, animated over <paramref name="duration"/> seconds.</summary>
    public void UpdateProgress(float amount, float duration)
    {
        Routine? running = routine;
        StopRoutine(running);
        Routine started = StartRoutine(Fill(currentAmount + amount, duration));

        // A fill with no duration ends before it returns; when it levelled up, the drain it started is the one running.
        if (routine == running)
        {
            routine = started;
        }
    }

    protected override void BeforeFirstFrame()
    {
        level = SavedValues.Of(Host).Get(SavedKeys.Level);

        // Compared with what the bar already holds: an award made before this frame has filled it already.
        float kept = SavedValues.Of(Host).Get(SavedKeys.LevelProgress);
        if (kept != currentAmount)
        {
            UpdateProgress(kept - currentAmount, ExperienceAward.FillSeconds);
        }
    }

    private IEnumerator Fill(float target, float duration)
    {
        float time = 0f;
        float from = currentAmount;
        float diff = target - from;
        currentAmount = target;
        SavedValues.Of(Host).Set(SavedKeys.LevelProgress, target);
        while (time < duration)
        {
            time += Time.DeltaTime;
            if (fillBg is not null)
            {
                fillBg.FillAmount = Numbers.Clamp01(from + (time / duration * diff));
            }

            yield return null;
        }

        if (currentAmount >= 1f)
        {
            LevelUp();
        }
    }

    /// <summary>The level as the level bar shows it ("LV3").</summary>
    public static string LevelText(int level) => GameText.Format("Career.Level", level.ToString(CultureInfo.InvariantCulture));

    private void LevelUp()
    {
        if (effectTemplate is not null)
        {
            SceneObject effect = Host.Instantiate(effectTemplate, Transform);
            Host.Destroy(effect, EffectSeconds);
        }

        SavedValues.Of(Host).Set(SavedKeys.Level, level + 1);
        level++;
        if (textLevel is not null)
        {
            textLevel.Content = LevelText(level);
        }

        UpdateProgress(-1f, DrainSeconds);
    }
}
