using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Controls;

/// <summary>
/// The keys of the driving actions, two to an action (a key and a spare), kept in the save under
/// "Controls.&lt;Action&gt;.1" and "Controls.&lt;Action&gt;.2" as key names ("W", "Up", "Space"; "None" for an
/// empty slot). A slot never saved holds its default, the keys the game has always used, so a player who binds
/// nothing drives as before. A saved text that names no key the game lets a player bind, or a key an earlier
/// slot holds already, gives the slot its default (or leaves it empty when that is taken) and one line in the
/// log. A key never sits on two slots. The gamepad's buttons for the actions are fixed.
/// </summary>
public sealed class DrivingBindings
{
    public const int Slots = 2;

    /// <summary>How much of an odd saved text the log repeats.</summary>
    private const int LongestLoggedText = 40;

    private static readonly int ActionCount = Enum.GetValues<DrivingAction>().Length;

    /// <summary>Two to an action, in the order of <see cref="DrivingAction"/>.</summary>
    private static readonly Key[] Defaults =
    [
        Key.W, Key.Up,
        Key.S, Key.Down,
        Key.A, Key.Left,
        Key.D, Key.Right,
        Key.Space, Key.None,
        Key.C, Key.None,
        Key.R, Key.None,
    ];

    /// <summary>Keys the game answers to itself, in every scene or in the driving scenes: Escape, Backspace (it empties a slot), the function keys, the driver's seat, map, photo mode and save menu, and the camera numbers.</summary>
    private static readonly Key[] Reserved =
    [
        Key.Escape, Key.Backspace,
        Key.F1, Key.F2, Key.F3, Key.F4, Key.F5, Key.F6, Key.F7, Key.F8, Key.F9, Key.F10, Key.F11, Key.F12,
        Key.T, Key.M, Key.F, Key.K,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
    ];

    private static readonly Dictionary<string, Key> KeysByName = Enum.GetValues<Key>().ToDictionary(key => key.ToString(), StringComparer.Ordinal);

    private readonly Key[] keys = (Key[])Defaults.Clone();
    private readonly SavedValues saved;

    /// <summary>The odd saved text last reported for each slot, so that reading the bindings again does not repeat it.</summary>
    private readonly string?[] reported = new string?[Defaults.Length];

    private DrivingBindings(SavedValues saved) => this.saved = saved;

    /// <summary>
    /// The game's bindings, read afresh from the save each time a car or the bindings page takes them, so they
    /// always follow the save (a full reset of it included); a change made here is seen at once by every car
    /// that holds them.
    /// </summary>
    public static DrivingBindings Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        DrivingBindings bindings = host.Services.GetOrAdd(static h => new DrivingBindings(SavedValues.Of(h)));
        bindings.Load(host.Log);
        return bindings;
    }

    /// <summary>Bindings read from <paramref name="preferences"/> that belong to no game (tests, tools).</summary>
    public static DrivingBindings Read(IPreferences preferences, Log? log = null)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var bindings = new DrivingBindings(new SavedValues(preferences, log));
        bindings.Load(log);
        return bindings;
    }

    /// <summary>The key of one slot (0 or 1) of an action; <see cref="Key.None"/> when the slot is empty.</summary>
    public Key KeyOf(DrivingAction action, int slot) => keys[Index(action, slot)];

    /// <summary>The default key of a slot.</summary>
    public static Key DefaultOf(DrivingAction action, int slot) => Defaults[Index(action, slot)];

    /// <summary>The gamepad button that does the action too, if it has one: handbrake on the lower face button, camera on the upper, putting the car back on Select.</summary>
    public static GamepadButton? PadButtonOf(DrivingAction action) => action switch
    {
        DrivingAction.Handbrake => GamepadButton.FaceDown,
        DrivingAction.Camera => GamepadButton.FaceUp,
        DrivingAction.Recover => GamepadButton.Select,
        _ => null,
    };

    /// <summary>Whether a player may put the key on an action.</summary>
    public static bool CanBind(Key key) => key != Key.None && Array.IndexOf(Reserved, key) < 0;

    /// <summary>A key of the action, or its gamepad button, is held.</summary>
    public bool IsHeld(InputState input, DrivingAction action)
    {
        ArgumentNullException.ThrowIfNull(input);
        return KeyHeld(input, action) || (PadButtonOf(action) is { } button && input.Gamepad.GetButton(button));
    }

    /// <summary>A key of the action, or its gamepad button, went down this frame.</summary>
    public bool WentDown(InputState input, DrivingAction action)
    {
        ArgumentNullException.ThrowIfNull(input);
        for (int slot = 0; slot < Slots; slot++)
        {
            Key key = KeyOf(action, slot);
            if (key != Key.None && input.GetKeyDown(key))
            {
                return true;
            }
        }

        return PadButtonOf(action) is { } button && input.Gamepad.GetButtonDown(button);
    }

    /// <summary>+1 while a key of <paramref name="positive"/> is held, −1 for <paramref name="negative"/>, 0 for both or neither.</summary>
    public float KeyAxis(InputState input, DrivingAction negative, DrivingAction positive)
    {
        ArgumentNullException.ThrowIfNull(input);
        return (KeyHeld(input, positive) ? 1f : 0f) - (KeyHeld(input, negative) ? 1f : 0f);
    }

    /// <summary>Puts <paramref name="key"/> on a slot and saves; the action that held it takes the slot's old key in exchange.</summary>
    public Rebinding Bind(DrivingAction action, int slot, Key key)
    {
        if (!CanBind(key))
        {
            return new Rebinding(RebindOutcome.Refused);
        }

        int index = Index(action, slot);
        int holder = Array.IndexOf(keys, key);
        if (holder == index)
        {
            return new Rebinding(RebindOutcome.Unchanged);
        }

        Key old = keys[index];
        keys[index] = key;
        if (holder >= 0)
        {
            keys[holder] = old;
        }

        Save();
        return holder >= 0 ? new Rebinding(RebindOutcome.Swapped, (DrivingAction)(holder / Slots)) : new Rebinding(RebindOutcome.Bound);
    }

    /// <summary>Empties a slot and saves.</summary>
    public void Clear(DrivingAction action, int slot)
    {
        keys[Index(action, slot)] = Key.None;
        Save();
    }

    /// <summary>Every slot back to its default; the saved bindings are removed, as if the player had never bound a key.</summary>
    public void ResetToDefaults()
    {
        Defaults.CopyTo(keys, 0);
        foreach (SavedString binding in SavedKeys.KeyBindings)
        {
            saved.Delete(binding);
        }
    }

    private static int Index(DrivingAction action, int slot)
    {
        if ((uint)action >= (uint)ActionCount)
        {
            throw new ArgumentOutOfRangeException(nameof(action), action, "No such driving action.");
        }

        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, Slots);
        return ((int)action * Slots) + slot;
    }

    private bool KeyHeld(InputState input, DrivingAction action)
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            Key key = KeyOf(action, slot);
            if (key != Key.None && input.GetKey(key))
            {
                return true;
            }
        }

        return false;
    }

    private void Load(Log? log)
    {
        Array.Fill(keys, Key.None); // So that a slot only meets the slots read before it.

        for (int i = 0; i < keys.Length; i++)
        {
            SavedString binding = SavedKeys.KeyBindings[i];
            if (!saved.Has(binding))
            {
                keys[i] = Free(Defaults[i]);
                continue;
            }

            string text = saved.Get(binding);
            if (KeysByName.TryGetValue(text, out Key key) && (key == Key.None || (CanBind(key) && Free(key) == key)))
            {
                keys[i] = key;
                continue;
            }

            keys[i] = Free(Defaults[i]);
            if (text == reported[i])
            {
                continue;
            }

            reported[i] = text;
            string shown = text.Length <= LongestLoggedText ? text : text[..LongestLoggedText] + "…";
            string why = KeysByName.TryGetValue(text, out Key taken) && CanBind(taken)
                ? $"is taken: {SavedKeys.KeyBindings[Array.IndexOf(keys, taken)]} holds that key"
                : "is not a key that can drive";
            log?.Warning($"The saved key binding {binding} = \"{shown}\" {why}; {keys[i]} is used instead.");
        }
    }

    /// <summary><paramref name="key"/> when no slot holds it yet, else none.</summary>
    private Key Free(Key key) => key != Key.None && Array.IndexOf(keys, key) >= 0 ? Key.None : key;

    private void Save()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            saved.Set(SavedKeys.KeyBindings[i], keys[i].ToString());
        }
    }
}
