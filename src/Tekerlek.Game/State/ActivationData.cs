using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.State;

/// <summary>
/// A list of named on/off entries remembered in the store, addressed by index; also the game's full reset.
/// Made once for the run.
/// </summary>
public sealed class ActivationData
{
    public ActData[] data = [];

    public ActivationData(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        Store = store;
    }

    /// <summary>The preference store the entries live in.</summary>
    public IPreferences Store { get; }

    /// <summary>The saved value of the entry, or its default while its key has never been saved.</summary>
    public bool isActivated(int index)
    {
        ActData entry = data[index];
        return MData.LoadInt(Store, entry.name) != 0 ? MData.Load(Store, entry.name) : entry.defaultValue;
    }

    /// <summary>Saves the value unless the entry's kind refuses it; a refusal is silent.</summary>
    public void SaveData(int index, bool val)
    {
        ActData entry = data[index];
        if ((entry.turu == dataType.onlyTrue && !val) || (entry.turu == dataType.onlyFalse && val))
        {
            return;
        }

        entry.value = val;
        MData.Save(Store, entry.name, val);
    }

    /// <summary>The full reset: deletes the career's every key (the settings stay) and returns the entries to their defaults.</summary>
    public void OyunuSIFIRLA()
    {
        CareerReset.Clear(new SavedValues(Store));
        foreach (ActData entry in data)
        {
            entry.value = entry.defaultValue;
        }
    }
}
