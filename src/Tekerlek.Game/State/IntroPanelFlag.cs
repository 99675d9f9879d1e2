using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// A tutorial panel shown until the player skips it. The code is 1 while it is shown and 0 once dismissed;
/// it is stored when the player skips and again when the game quits, so the panel does not come back, even
/// when the scene closes before a quit.
/// </summary>
public abstract class IntroPanelFlag : Behaviour
{
    public const int Shown = 1;
    public const int Dismissed = 0;

    /// <summary>The tutorial panel.</summary>
    public SceneObject? ogretici;

    /// <summary>1: the tutorial is shown; 0: it has been dismissed. Other values leave the panel as it is.</summary>
    public int aktifKodu = Shown;

    /// <summary>The store key of this panel's code.</summary>
    protected abstract string Key { get; }

    /// <summary>The content shown instead of the tutorial, if any.</summary>
    protected virtual SceneObject? Content => null;

    /// <summary>The tutorial's skip control; the panel closes in the next frame.</summary>
    public void Gec()
    {
        aktifKodu = Dismissed;
        Preferences.SetInt(Key, aktifKodu);
    }

    protected override void BeforeFirstFrame()
    {
        if (Preferences.HasKey(Key))
        {
            aktifKodu = Preferences.GetInt(Key, aktifKodu);
        }
    }

    protected override void EveryFrame()
    {
        if (aktifKodu == Shown)
        {
            ogretici?.SetActive(true);
            Content?.SetActive(false);
        }
        else if (aktifKodu == Dismissed)
        {
            ogretici?.SetActive(false);
            Content?.SetActive(true);
        }
    }

    protected override void ApplicationQuitting() => Preferences.SetInt(Key, aktifKodu);
}
