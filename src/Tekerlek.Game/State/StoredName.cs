using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>The rules shared by the name fields: what is typed is stored as it stands, and shown back from the store.</summary>
internal static class StoredName
{
    /// <summary>Shown while nothing has been stored.</summary>
    public const string Unset = "---";

    /// <summary>Puts the stored text into <paramref name="shown"/> and returns it.</summary>
    public static string Show(IPreferences store, string key, Text? shown)
    {
        string stored = store.GetString(key, Unset);
        if (shown is not null)
        {
            shown.Content = stored;
        }

        return stored;
    }

    /// <summary>Stores the text typed into <paramref name="input"/> and returns it.</summary>
    public static string Save(IPreferences store, string key, Text input)
    {
        string typed = input.Content;
        store.SetString(key, typed);
        return typed;
    }
}
