using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>The mission list: of its panels only the one at the stored index is shown when the list starts.</summary>
public sealed class görevsistemi : Behaviour
{
    public static string IndexKey => SavedKeys.HangiGorevdeyiz.Name;
    public static string ExtraObjectKey => SavedKeys.MissionListExtra.Name;

    public SceneObject[] gorevler = [];
    public int aktifGorevIndex;

    /// <summary>Moves the list on by one; the shown panel changes the next time the list starts.</summary>
    public void gorevtamamlandi()
    {
        SavedValues saved = SavedValues.Of(Host);
        saved.Set(SavedKeys.HangiGorevdeyiz, saved.Get(SavedKeys.HangiGorevdeyiz) + 1);
    }

    public void gorevleriDuzenle()
    {
        foreach (SceneObject panel in gorevler)
        {
            panel.SetActive(false);
        }

        aktifGorevIndex = SavedValues.Of(Host).Get(SavedKeys.HangiGorevdeyiz);
        string extraName = SavedValues.Of(Host).Get(SavedKeys.MissionListExtra);
        if (aktifGorevIndex >= 0 && aktifGorevIndex < gorevler.Length)
        {
            gorevler[aktifGorevIndex].SetActive(true);
        }

        if (extraName.Length > 0)
        {
            Host.Find(extraName)?.SetActive(true);
        }
    }

    protected override void BeforeFirstFrame() => gorevleriDuzenle();
}
