using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The settings page's choice of when the on-screen controls show, kept under "TouchControls" ("Auto",
/// "Always" or "Never"; Auto when missing or unknown). The buttons follow <see cref="Modes"/>'s order; the
/// one in use is marked.
/// </summary>
public sealed class TouchControlsSetting : ChoiceSetting<TouchControlsMode>
{
    public const string Key = "TouchControls";

    public static IReadOnlyList<TouchControlsMode> Modes { get; } = [TouchControlsMode.Auto, TouchControlsMode.Always, TouchControlsMode.Never];

    public override IReadOnlyList<TouchControlsMode> Choices => Modes;

    protected override TouchControlsMode Current => Mode(SavedValues.Of(Host));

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

    protected override bool Keep(TouchControlsMode choice)
    {
        SavedValues.Of(Host).Set(SavedKeys.TouchControls, choice.ToString());
        Preferences.Save();
        return true;
    }
}
