using System.Collections;
using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>
/// The loading screen: loads a scene by its build index in the background behind a bar and a percentage,
/// keeps the old scene until the new one is ready, then lets it take over. It can also step through
/// background pictures while the player waits.
/// </summary>
public sealed class LoadingScreenBarSystem : Behaviour
{
    /// <summary>The child whose image darkens the screen's edges.</summary>
    public const string VignetteName = "VignetteEfect";

    /// <summary>The progress at which a background load has done its work and waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>
    /// How far below <see cref="ReadyProgress"/> still counts as ready: progress is a sum of floats and may stop a
    /// hair short of 0.9, and a screen that waited for exactly 0.9 would then wait for ever. Letting the load in a
    /// little early is harmless: it still takes over only once its work is done.
    /// </summary>
    private const float ReadyTolerance = 1e-3f;

    private const float BarHeight = 0.9f;

    public SceneObject? bar;
    public Text? loadingText;
    public bool backGroundImageAndLoop;
    public float LoopTime;
    public SceneObject[] backgroundImages = [];
    public float vignetteEfectVolue;
    public SceneLoad? async;
    public Image? vignetteEfect;

    private float shownWidth = float.NaN;
    private Routine? loading;

    /// <summary>Whether a background load at <paramref name="progress"/> has done its work and only waits to be let in.</summary>
    public static bool IsReady(float progress) => progress >= ReadyProgress - ReadyTolerance;

    /// <summary>
    /// Shows the loading screen and starts loading the scene of build index <paramref name="sceneNo"/>. While a
    /// load is under way another start is ignored: a second load would replace the scene again once it is in.
    /// </summary>
    public void loadingScreen(int sceneNo)
    {
        if (loading is { IsDone: false })
        {
            return;
        }

        Object.SetActive(true);
        loading = StartRoutine(Load(sceneNo));
    }

    protected override void BeforeFirstFrame()
    {
        vignetteEfect = Transform.Find(VignetteName)?.Object.Get<Image>();
        if (vignetteEfect is not null)
        {
            vignetteEfect.Color = vignetteEfect.Color.WithAlpha(vignetteEfectVolue);
        }

        if (backGroundImageAndLoop)
        {
            StartRoutine(ShowPictures());
        }
    }

    /// <summary>Shows each picture in turn, <see cref="LoopTime"/> seconds apart; the last one stays.</summary>
    private IEnumerator ShowPictures()
    {
        for (int i = 0; i < backgroundImages.Length; i++)
        {
            yield return Wait.Seconds(LoopTime);
            foreach (SceneObject picture in backgroundImages)
            {
                picture?.SetActive(false);
            }

            backgroundImages[i]?.SetActive(true);
        }
    }

    private IEnumerator Load(int sceneNo)
    {
        SceneLoad? load = Host.Scenes.LoadInBackground(sceneNo);
        async = load;
        if (load is null)
        {
            // Not in the build list: the platform has said so in the log, and there is nothing to wait for.
            yield break;
        }

        load.AllowTakeOver = false;
        while (!load.IsDone)
        {
            float progress = load.Progress;
            SetBarWidth(progress);
            ShowPercentage();
            if (IsReady(progress))
            {
                SetBarWidth(1f);
                load.AllowTakeOver = true;
            }

            yield return null;
        }
    }

    private void SetBarWidth(float width)
    {
        if (bar is not null)
        {
            bar.Transform.LocalScale = new Vector3(width, BarHeight, 1f);
        }
    }

    /// <summary>"%" and the bar's width in whole percent, without leading zeros: just "%" below half a percent.</summary>
    private void ShowPercentage()
    {
        if (loadingText is null || bar is null)
        {
            return;
        }

        float width = bar.Transform.LocalScale.X;
        if (width != shownWidth)
        {
            shownWidth = width;
            loadingText.Content = "%" + NumberFormat.Hashes(width * 100f);
        }
    }
}
