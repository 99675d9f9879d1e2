using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Controls;

/// <summary>
/// The rules of the key-bindings page. A slot clicked listens for a key; the key caught goes on the slot, and
/// the action that had it takes the slot's old key in exchange (a key the game keeps for itself is refused);
/// Backspace empties the slot and Escape leaves it as it was. "Reset to defaults" puts every key back. Each
/// time the page is shown it reads the bindings afresh; labels are written when a key changes, never per frame.
/// </summary>
public sealed class KeyBindingsEditor : Behaviour
{
    private DrivingBindings? bindings;

    /// <summary>The label of each slot, two to an action in the order of <see cref="DrivingAction"/>.</summary>
    public IReadOnlyList<Text> KeyLabels { get; set; } = [];

    /// <summary>Says what the last change did.</summary>
    public Text? Message { get; set; }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    /// <summary>A slot's box was clicked and waits for a key.</summary>
    public void Listening(int slot)
    {
        Text label = KeyLabels[slot];
        label.Content = GameText.Get("Controls.PressKey");
        label.Color = Palette.Accent;
        Say("");
    }

    /// <summary>The key pressed while a slot listened.</summary>
    public void Caught(int slot, Key key)
    {
        if (bindings is null)
        {
            return;
        }

        var action = (DrivingAction)(slot / DrivingBindings.Slots);
        int index = slot % DrivingBindings.Slots;
        if (key == Key.Backspace)
        {
            bindings.Clear(action, index);
            Say("");
        }
        else
        {
            Rebinding result = bindings.Bind(action, index, key);
            Say(result.Outcome switch
            {
                RebindOutcome.Swapped => GameText.Format("Controls.Swapped", KeyNames.Of(key), KeyNames.Of(result.Other)),
                RebindOutcome.Refused => GameText.Format("Controls.Refused", KeyNames.Of(key)),
                _ => "",
            });
        }

        ShowKeys();
    }

    /// <summary>A slot stopped listening without a key: it shows its key again.</summary>
    public void Cancelled(int slot)
    {
        ShowKey(slot);
        Say("");
    }

    public void ResetToDefaults()
    {
        bindings?.ResetToDefaults();
        ShowKeys();
        Say(GameText.Get("Controls.ResetDone"));
    }

    protected override void Enabled()
    {
        bindings = DrivingBindings.Of(Host);
        ShowKeys();
        Say("");
    }

    private void ShowKeys()
    {
        for (int slot = 0; slot < KeyLabels.Count; slot++)
        {
            ShowKey(slot);
        }
    }

    private void ShowKey(int slot)
    {
        if (bindings is null)
        {
            return;
        }

        Key key = bindings.KeyOf((DrivingAction)(slot / DrivingBindings.Slots), slot % DrivingBindings.Slots);
        Text label = KeyLabels[slot];
        label.Content = KeyNames.Of(key);
        label.Color = key == Key.None ? Palette.TextDim : Palette.Text;
    }

    private void Say(string text)
    {
        if (Message is not null)
        {
            Message.Content = text;
        }
    }
}
