using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The settings page's choice of when the on-screen controls show, kept under "TouchControls" ("Auto",
/// "Always" or "Never"; Auto when missing or unknown). The buttons follow <see cref="Modes"/>'s order; the
/// one in use is marked.
/// </summary>
public sealed class TouchControlsSetting : Behaviour
{
    public const string Key = "TouchControls";

    public static IReadOnlyList<TouchControlsMode> Modes { get; } = [TouchControlsMode.Auto, TouchControlsMode.Always, TouchControlsMode.Never];

    /// <summary>The buttons, in the order of <see cref="Modes"/>.</summary>
    public Image[] buttons = [];

    public Color chosenColor;

    public Color otherColor;

    public static TouchControlsMode Mode(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        return saved.Get(SavedKeys.TouchControls) switch
        {
            nameof(TouchControlsMode.Always) => TouchControlsMode.Always,
            nameof(TouchControlsMode.Never) => TouchControlsMode.Never,
            _ => TouchControlsMode.Auto,
        };
    }

    /// <summary>Whether the on-screen controls show now: as the player chose, or once the screen has been touched.</summary>
    public static bool Shown(SavedValues saved, InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return Mode(saved) switch
        {
            TouchControlsMode.Always => true,
            TouchControlsMode.Never => false,
            _ => input.TouchScreenUsed,
        };
    }

    public void Choose(TouchControlsMode mode)
    {
        SavedValues.Of(Host).Set(SavedKeys.TouchControls, mode.ToString());
        Preferences.Save();
        Mark();
    }

    protected override void Enabled() => Mark();

    private void Mark()
    {
        TouchControlsMode current = Mode(SavedValues.Of(Host));
        for (int i = 0; i < buttons.Length && i < Modes.Count; i++)
        {
            buttons[i].Color = Modes[i] == current ? chosenColor : otherColor;
        }
    }
}
