using Tekerlek.Game.SavedData;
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

    /// <summary>The saved key of this panel's code.</summary>
    protected abstract SavedInt Key { get; }

    /// <summary>The content shown instead of the tutorial, if any.</summary>
    protected virtual SceneObject? Content => null;

    /// <summary>The tutorial's skip control; the panel closes in the next frame.</summary>
    public void Gec()
    {
        aktifKodu = Dismissed;
        SavedValues.Of(Host).Set(Key, aktifKodu);
    }

    protected override void BeforeFirstFrame()
    {
        SavedValues saved = SavedValues.Of(Host);
        if (saved.Has(Key))
        {
            aktifKodu = saved.Get(Key);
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

    protected override void ApplicationQuitting() => SavedValues.Of(Host).Set(Key, aktifKodu);
}
