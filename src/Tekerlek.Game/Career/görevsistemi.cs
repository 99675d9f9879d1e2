using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>The mission list: of its panels only the one at the stored index is shown when the list starts.</summary>
public sealed class görevsistemi : Behaviour
{
    public const string IndexKey = "hangigörevdeyiz";
    public const string ExtraObjectKey = "görevlerin içinde olduğu ui kısmı";

    public SceneObject[] gorevler = [];
    public int aktifGorevIndex;

    /// <summary>Moves the list on by one; the shown panel changes the next time the list starts.</summary>
    public void gorevtamamlandi() => Preferences.SetInt(IndexKey, Preferences.GetInt(IndexKey) + 1);

    public void gorevleriDuzenle()
    {
        foreach (SceneObject panel in gorevler)
        {
            panel.SetActive(false);
        }

        aktifGorevIndex = Preferences.GetInt(IndexKey);
        string extraName = Preferences.GetString(ExtraObjectKey);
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
