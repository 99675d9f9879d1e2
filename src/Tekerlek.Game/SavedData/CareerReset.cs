namespace Tekerlek.Game.SavedData;

/// <summary>
/// Starting again as a new player: every key the catalogue gives to the career is deleted; the settings (sound,
/// screen, language, key bindings) and caches stay, and so does any key the game does not keep.
/// </summary>
public static class CareerReset
{
    public static void Clear(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        foreach (string key in saved.Store.Keys.ToArray())
        {
            if (SavedKeys.Find(key) is { Scope: SavedScope.Career } declared)
            {
                saved.Deleted(key, declared);
            }
        }
    }
}
