using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests;

/// <summary>A save whose player has read the store's and the garage's first-visit notes, for tests about what lies under them.</summary>
internal static class WalletNotes
{
    public static T Read<T>(T prefs)
        where T : IPreferences
    {
        prefs.SetInt(SavedKeys.StoreNoteSeen.Name, 1);
        prefs.SetInt(SavedKeys.GarageNoteSeen.Name, 1);
        return prefs;
    }

    public static MemoryPreferences Read() => Read(new MemoryPreferences());
}
