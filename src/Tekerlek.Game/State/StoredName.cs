using Tekerlek.Game.SavedData;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>The rules shared by the name fields: what is typed is stored as it stands, and shown back from the save ("---" while none is stored).</summary>
internal static class StoredName
{
    /// <summary>Puts the stored text into <paramref name="shown"/> and returns it.</summary>
    public static string Show(SavedValues saved, SavedString key, Text? shown)
    {
        string stored = saved.Get(key);
        if (shown is not null)
        {
            shown.Content = stored;
        }

        return stored;
    }

    /// <summary>
    /// Stores the text typed into <paramref name="input"/> and returns it. When the label is an input field's,
    /// the field's whole text is stored: its label holds only the part that fits in view.
    /// </summary>
    public static string Save(SavedValues saved, SavedString key, Text input)
    {
        string typed = input.Object.GetInParent<InputField>() is { } field && ReferenceEquals(field.TextComponent, input) ? field.Text : input.Content;
        saved.Set(key, typed);
        return typed;
    }
}
