using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The key-bindings page, "KeyBindingsPage", filling its parent with a block of 860 × 560 canvas units at its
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
    private const float Height = 560f;
    private const float NameWidth = 360f;
    private const float KeyWidth = 230f;
    private const float RowHeight = 42f;
    private const float RowGap = 6f;
    private const float ColumnGap = 20f;
    private const float FirstRowTop = -92f;

    /// <summary>The name of the key box of one slot (0 or 1) of an action, as scripts and tests click it.</summary>
    public static string KeyBoxName(DrivingAction action, int slot) => $"Key_{action}_{slot + 1}";

    public static KeyBindingsEditor Build(UiBuilder ui, RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(parent);
        RectTransform page = ui.Group(parent, PageName, Placement.Fill);
        KeyBindingsEditor editor = page.Object.Add<KeyBindingsEditor>();
        RectTransform block = ui.Group(page, "KeyBindingsBlock", Placement.At(Anchor.Center, 0f, 0f, Width, Height));

        ui.Label(block, "KeyBindingsTitle", GameText.Get("Controls.Title"), 34, Placement.At(Anchor.TopLeft, 0f, 0f, Width, 48f), TextAnchor.MiddleLeft, Palette.Accent);
        var header = Placement.At(Anchor.TopLeft, 0f, -56f, NameWidth, 30f);
        ui.Label(block, "ActionHeader", GameText.Get("Controls.ActionHeader"), 20, header, TextAnchor.MiddleLeft, Palette.TextDim);
        ui.Label(block, "KeyHeader", GameText.Get("Controls.KeyHeader"), 20, header with { Offset = new(NameWidth + ColumnGap, -56f), Size = new(KeyWidth, 30f) }, TextAnchor.MiddleCenter, Palette.TextDim);
        ui.Label(block, "SpareKeyHeader", GameText.Get("Controls.SpareKeyHeader"), 20, header with { Offset = new(NameWidth + KeyWidth + (2f * ColumnGap), -56f), Size = new(KeyWidth, 30f) }, TextAnchor.MiddleCenter, Palette.TextDim);

        DrivingAction[] actions = Enum.GetValues<DrivingAction>();
        var labels = new Text[actions.Length * DrivingBindings.Slots];
        var firstRow = Placement.At(Anchor.TopLeft, 0f, FirstRowTop, Width, RowHeight);
        for (int i = 0; i < actions.Length; i++)
        {
            RectTransform row = ui.Group(block, "KeyBinding_" + actions[i], UiBuilder.Column(firstRow, i, RowGap));
            ui.Label(row, "Action_" + actions[i], KeyNames.Of(actions[i]), 24, Placement.At(Anchor.Left, 0f, 0f, NameWidth, RowHeight), TextAnchor.MiddleLeft, Palette.Text);
            var firstBox = Placement.At(Anchor.Left, NameWidth + ColumnGap, 0f, KeyWidth, RowHeight);
            for (int slot = 0; slot < DrivingBindings.Slots; slot++)
            {
                int index = (i * DrivingBindings.Slots) + slot;
                labels[index] = KeyBox(ui, row, editor, KeyBoxName(actions[i], slot), UiBuilder.Row(firstBox, slot, ColumnGap), index);
            }
        }

        float below = FirstRowTop - (actions.Length * (RowHeight + RowGap));
        ui.Label(block, "KeyBindingsHint", GameText.Get("Controls.Hint"), 18, Placement.At(Anchor.TopLeft, 0f, below - 4f, Width, 26f), TextAnchor.MiddleLeft, Palette.TextDim);
        ui.Label(block, "KeyBindingsGamepad", GameText.Get("Controls.Gamepad"), 18, Placement.At(Anchor.TopLeft, 0f, below - 32f, Width, 46f), TextAnchor.UpperLeft, Palette.TextDim);

        Button reset = ui.Button(block, ResetButtonName, GameText.Get("Controls.Reset"), Placement.At(Anchor.BottomLeft, 0f, 0f, 320f, 48f), 22, Palette.Button);
        reset.Clicked += editor.ResetToDefaults;
        editor.Message = ui.Label(block, MessageName, "", 20, Placement.At(Anchor.BottomLeft, 340f, 0f, Width - 340f, 48f), TextAnchor.MiddleLeft, Palette.Warning);
        editor.KeyLabels = labels;
        return editor;
    }

    private static Text KeyBox(UiBuilder ui, RectTransform row, KeyBindingsEditor editor, string name, Placement place, int index)
    {
        Image box = ui.Panel(row, name, place, Palette.ButtonHover);
        KeyCatcher catcher = box.Object.Add<KeyCatcher>();
        catcher.TargetGraphic = box;
        catcher.Colors = Palette.ButtonTints;
        catcher.Listening += () => editor.Listening(index);
        catcher.KeyCaught += key => editor.Caught(index, key);
        catcher.Cancelled += () => editor.Cancelled(index);
        return ui.Label(box, KeyNameLabel, "", 22, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
    }
}
