using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Unlocks a vehicle part for good the first time its object is shown, under the object's name.</summary>
public sealed class parcaKayit : Behaviour
{
    public string parca = "";

    protected override void BeforeFirstFrame()
    {
        parca = Name;
        if (SavedKeys.Named(SavedKeys.PartUnlocked, parca) is { } unlocked)
        {
            SavedValues.Of(Host).Set(unlocked, 1);
        }
        else
        {
            Log.Warning($"{parca} is no part the save keeps; it is not unlocked.");
        }
    }
}
