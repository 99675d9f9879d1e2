using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.State;

/// <summary>
/// Reads and writes the money and on/off keys of the store. Truth values are kept as integers, 2 for true and
/// 1 for false, so that 0 still tells a key that was never saved. Nothing here asks the store to write at once.
/// </summary>
public static class MData
{
    private const int True = 2;
    private const int False = 1;

    public static void Save(IPreferences store, string key, bool value)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(key, value ? True : False);
    }

    /// <summary>True exactly when the key holds 2; a missing key and every other number read false.</summary>
    public static bool Load(IPreferences store, string key) => LoadInt(store, key) == True;

    public static void SaveInt(IPreferences store, string key, int value)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(key, value);
    }

    /// <summary>The integer under the key; 0 when it is missing.</summary>
    public static int LoadInt(IPreferences store, string key)
    {
        ArgumentNullException.ThrowIfNull(store);
        return store.GetInt(key);
    }
}
