using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The key-bindings page, "KeyBindingsPage", filling its parent with a column 860 canvas units wide at its
/// centre: the title, a row "KeyBinding_&lt;Action&gt;" for each driving action with its name
/// ("Action_&lt;Action&gt;") and two key boxes "Key_&lt;Action&gt;_1" and "Key_&lt;Action&gt;_2", each showing its key
/// on "KeyName" (click one, then press the new key), a line on using them and one on the gamepad, "KeyBindingsResetButton" and
/// "KeyBindingsMessage", which says what the last change did. It has no backdrop of its own: it sits on the
/// panel or screen that holds it. Show and Hide on what it returns open and close it.
/// </summary>
public static class KeyBindingsPage
{
    public const string PageName = "KeyBindingsPage";
    public const string ResetButtonName = "KeyBindingsResetButton";
    public const string MessageName = "KeyBindingsMessage";

    /// <summary>The label of a key box, which shows the key's name.</summary>
    public const string KeyNameLabel = "KeyName";

    private const float Width = 860f;
    private const float NameWidth = 360f;
    private const float KeyWidth = 230f;
    private const float RowHeight = 42f;
    private const float RowGap = 6f;
    private const float ColumnGap = 20f;

    /// <summary>The name of the key box of one slot (0 or 1) of an action, as scripts and tests click it.</summary>
    public static string KeyBoxName(DrivingAction action, int slot) => $"Key_{action}_{slot + 1}";

    public static KeyBindingsEditor Build(UiBuilder ui, RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(parent);
        RectTransform page = ui.Group(parent, PageName, Placement.Fill);
        KeyBindingsEditor editor = page.Object.Add<KeyBindingsEditor>();
        StackLayout block = ui.Column(page, "KeyBindingsBlock", spacing: RowGap, place: Placement.At(Anchor.Center, 0f, 0f, Width, 0f));

        ui.Label(block, "KeyBindingsTitle", GameText.Get("Controls.Title"), 34, Placement.Sized(0f, 48f), TextAnchor.MiddleLeft, Palette.Accent);
        StackLayout header = ui.Row(block, "KeyBindingsHeader", spacing: ColumnGap, place: Placement.Sized(0f, 38f), vertical: LayoutAlign.End);
        ui.Label(header, "ActionHeader", GameText.Get("Controls.ActionHeader"), 20, Placement.Sized(NameWidth, 30f), TextAnchor.MiddleLeft, Palette.TextDim);
        ui.Label(header, "KeyHeader", GameText.Get("Controls.KeyHeader"), 20, Placement.Sized(KeyWidth, 30f), TextAnchor.MiddleCenter, Palette.TextDim);
        ui.Label(header, "SpareKeyHeader", GameText.Get("Controls.SpareKeyHeader"), 20, Placement.Sized(KeyWidth, 30f), TextAnchor.MiddleCenter, Palette.TextDim);

        DrivingAction[] actions = Enum.GetValues<DrivingAction>();
        var labels = new Text[actions.Length * DrivingBindings.Slots];
        for (int i = 0; i < actions.Length; i++)
        {
            StackLayout row = ui.Row(block, "KeyBinding_" + actions[i], spacing: ColumnGap, place: Placement.Sized(0f, RowHeight));
            ui.Label(row, "Action_" + actions[i], KeyNames.Of(actions[i]), 24, Placement.Sized(NameWidth, RowHeight), TextAnchor.MiddleLeft, Palette.Text);
            for (int slot = 0; slot < DrivingBindings.Slots; slot++)
            {
                int index = (i * DrivingBindings.Slots) + slot;
                labels[index] = KeyBox(ui, row, editor, KeyBoxName(actions[i], slot), index);
            }
        }

        ui.Label(block, "KeyBindingsHint", GameText.Get("Controls.Hint"), 18, alignment: TextAnchor.MiddleLeft, color: Palette.TextDim);
        ui.Label(block, "KeyBindingsGamepad", GameText.Get("Controls.Gamepad"), 18, alignment: TextAnchor.UpperLeft, color: Palette.TextDim);

        StackLayout footer = ui.Row(block, "KeyBindingsFooter", spacing: ColumnGap, place: Placement.Sized(0f, 48f));
        Button reset = ui.Button(footer, ResetButtonName, GameText.Get("Controls.Reset"), Placement.Sized(320f, 48f), 22, Palette.Button);
        reset.Clicked += editor.ResetToDefaults;
        editor.Message = ui.Label(footer, MessageName, "", 20, Placement.Grow(), TextAnchor.MiddleLeft, Palette.Warning);
        editor.KeyLabels = labels;
        return editor;
    }

    private static Text KeyBox(UiBuilder ui, StackLayout row, KeyBindingsEditor editor, string name, int index)
    {
        Image box = ui.Panel(row, name, Placement.Sized(KeyWidth, RowHeight), Palette.ButtonHover);
        KeyCatcher catcher = box.Object.Add<KeyCatcher>();
        catcher.TargetGraphic = box;
        catcher.Colors = Palette.ButtonTints;
        catcher.Listening += () => editor.Listening(index);
        catcher.KeyCaught += key => editor.Caught(index, key);
        catcher.Cancelled += () => editor.Cancelled(index);
        return ui.Label(box, KeyNameLabel, "", 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
    }
}
