using Tekerlek.Game.SavedData;
using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// The mission sequence: shows the current mission's step and content objects when the scene starts, shows
/// the mission number every frame, and moves on to the next mission when asked.
/// </summary>
public sealed class gorevKontrol : Behaviour
{
    public SceneObject[] gSerisi = [];
    public SceneObject[] gorevSerisi = [];
    public int mevcutGorev;
    public Text? levelText;

    private int shownNumber = -1;

    /// <summary>Moves the stored mission number on by one.</summary>
    public void GorevGuncelle()
    {
        mevcutGorev = SavedValues.Of(Host).Get(SavedKeys.GorevSirasi);
        SavedValues.Of(Host).Set(SavedKeys.GorevSirasi, mevcutGorev + 1);
    }

    /// <summary>Shows the objects of the stored mission; nothing for 0 or a number past the last mission.</summary>
    public void GorevAc()
    {
        mevcutGorev = SavedValues.Of(Host).Get(SavedKeys.GorevSirasi);
        ShowMission(mevcutGorev - 1);
    }

    protected override void BeforeFirstFrame()
    {
        mevcutGorev = SavedValues.Of(Host).Get(SavedKeys.GorevSirasi);
        ShowMission(mevcutGorev != 0 ? mevcutGorev - 1 : 0);
    }

    protected override void EveryFrame()
    {
        mevcutGorev = SavedValues.Of(Host).Get(SavedKeys.GorevSirasi);
        if (levelText is not null && mevcutGorev != shownNumber)
        {
            shownNumber = mevcutGorev;
            levelText.Content = mevcutGorev.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowMission(int at)
    {
        if (at >= 0 && at < gSerisi.Length)
        {
            gSerisi[at].SetActive(true);
        }

        if (at >= 0 && at < gorevSerisi.Length)
        {
            gorevSerisi[at].SetActive(true);
        }
    }
}
