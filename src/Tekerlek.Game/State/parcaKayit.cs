using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Unlocks a vehicle part for good the first time its object is shown, under the object's name.</summary>
public sealed class parcaKayit : Behaviour
{
    public string parca = "";

    protected override void BeforeFirstFrame()
    {
        parca = Name;
        Preferences.SetInt(parca, 1);
    }
}
