using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Controls;

/// <summary>How a key is written for the player: letters and function keys as on the keycap, digits as the digit, the rest in words of the game's language.</summary>
public static class KeyNames
{
    public static string Of(Key key) => key switch
    {
        >= Key.A and <= Key.Z => key.ToString(),
        >= Key.F1 and <= Key.F12 => key.ToString(),
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        _ => GameText.Get("Controls.Key" + key.ToString()),
    };

    /// <summary>The name of an action in the game's language.</summary>
    public static string Of(DrivingAction action) => GameText.Get("Controls.Action" + action.ToString());
}
