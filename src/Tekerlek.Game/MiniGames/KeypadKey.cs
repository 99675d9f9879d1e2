using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>One key of a keypad: sends what it stands for (a character, "Clear" or "Enter") to its keypad.</summary>
public sealed class KeypadKey : Behaviour
{
    public string key = string.Empty;

    /// <summary>Sends <see cref="key"/> to the nearest keypad on this object or above it.</summary>
    public void SendKey() => Object.GetInParent<KeypadController>()?.PasswordEntry(key);
}
