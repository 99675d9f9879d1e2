using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Shows the garage's chosen driver and the offers that go with it. The displays act once, when they start,
/// so a new choice puts every marker away and every offer back and makes fresh copies of both displays.
/// </summary>
public sealed class DriverDisplay : Behaviour
{
    private FreshCopy? drivers;
    private FreshCopy? offers;

    public SceneObject[] Markers { get; set; } = [];

    public SceneObject[] Offers { get; set; } = [];

    /// <summary>Shows the choice stored now: call it once the scene is built and after each choice.</summary>
    public void Refresh()
    {
        foreach (SceneObject marker in Markers)
        {
            marker.SetActive(false);
        }

        foreach (SceneObject offer in Offers)
        {
            offer.SetActive(true);
        }

        drivers ??= new FreshCopy(Object.Scene, new Template("DriverDisplay", o => o.Add<modelYukle>().karakterler = Markers));
        offers ??= new FreshCopy(Object.Scene, new Template("OfferDisplay", o => o.Add<panelyukle>().paneller = Offers));
        drivers.Make();
        offers.Make();
    }
}
