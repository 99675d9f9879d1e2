/*
 * Drives toggles, sliders and input fields in a headless host by mouse, keys and typed text, and
 * checks that state, shown objects and events agree. A test builds its scene with UiScene.Start,
 * finds the control by name, sends the input and then asserts. Event handlers are attached while
 * the scene is built, so they hear the first change too. The host is local to its test and
 * disposed with it, so tests share no state. The scroll and caret tests work out pointer positions
 * and expected slices from letters 11 pixels wide at font size 20.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_click_turns_a_toggle_over_and_shows_its_check_mark_while_on()
    {
        var changes = new List<bool>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
            ui.Toggle(canvas, "Music", "Music", Placement.At(Anchor.Center, 0, 0, 300, 40)).ValueChanged += changes.Add);
        Toggle toggle = game.Find("Music")!.Get<Toggle>()!;

        game.Click("Canvas/Music/Background");
        Assert.True(toggle.IsOn);
        Assert.True(game.IsShown("Canvas/Music/Background/Checkmark"));
        Assert.True(toggle.Graphic!.IsEnabled);

        // The label is a separate child from the box, so this second click shows that a press on
        // either part reaches the same toggle.
        game.Click("Canvas/Music/Label");
        Assert.False(toggle.IsOn);
        Assert.False(toggle.Graphic!.IsEnabled);
        // One entry a click, in order: a toggle that also reported its starting state, or reported
        // a click twice, would fail here.
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// The track starts at x = 100 and is 400 wide, so fraction 0.25 presses at x = 200 and gives
    /// 2.5 on the 0 to 10 range. With whole numbers on, 0.26 stands for 2.6 and is rounded to 3.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, 2.5f)]
    [InlineData(0.75f, false, 7.5f)]
    [InlineData(0.26f, true, 3f)]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, false, 10f)]
    public void A_press_on_the_track_sets_the_value_at_that_point(float fraction, bool whole, float expected)
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
            ui.Slider(canvas, "Volume", Placement.At(Anchor.BottomLeft, 100, 100, 400, 30), 0, 10, 5, whole));
        Slider slider = game.Find("Volume")!.Get<Slider>()!;

        game.Run(game.Driver.MoveMouse(new System.Numerics.Vector2(100 + (400 * fraction), 115)));
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));

        Assert.Equal(expected, slider.Value, 0.001f);
        // The fill's right anchor has to follow the stored value and not the pointer: in the
        // whole-number case it ends at 0.3, though the press was at 0.26.
        Assert.Equal(slider.NormalizedValue, game.Find("Canvas/Volume/FillArea/Fill")!.Get<RectTransform>()!.AnchorMax.X, 0.001f);
    }

    [Fact]
    public void Dragging_the_handle_follows_the_pointer_and_stops_at_the_ends()
    {
        var values = new List<float>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
            ui.Slider(canvas, "Volume", Placement.At(Anchor.BottomLeft, 100, 100, 400, 30), 0, 1, 0.5f).ValueChanged += values.Add);
        Slider slider = game.Find("Volume")!.Get<Slider>()!;

        // The handle starts at 0.5 of a 400-pixel track, so 100 pixels to the right add 0.25. The
        // 40 pixels of vertical movement must not count.
        game.Drag("Canvas/Volume/HandleSlideArea/Handle", 100, 40, frames: 2);
        Assert.Equal(0.75f, slider.Value, 0.001f);
        // 900 pixels run far past the end of the track, so the value has to stop at 1 and the
        // handle's anchor with it.
        game.Drag("Canvas/Volume/HandleSlideArea/Handle", 900, 0, frames: 3);

        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, game.Find("Canvas/Volume/HandleSlideArea/Handle")!.Get<RectTransform>()!.AnchorMin.X);
        // Index 1 holds 0.75 only if the two-frame drag reported one value on the way and then its
        // end; an extra or a missing report would shift the list.
        Assert.Equal(0.75f, values[1], 0.001f);
        Assert.Equal(1f, values[^1]);
    }

    [Fact]
    public void Setting_the_range_keeps_the_value_within_it()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.Slider(canvas, "Health", Placement.At(Anchor.Center, 0, 0, 300, 30), 0, 100, 80));
        Slider slider = game.Find("Health")!.Get<Slider>()!;

        // Lowering the maximum below the current 80 has to pull the value down at once, without a
        // new assignment to Value.
        slider.MaxValue = 50;
        Assert.Equal(50f, slider.Value);
        // NaN compares false with both ends of a range, so comparisons alone would let it through;
        // the slider has to store 0 instead.
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
        slider.Value = -5;
        Assert.Equal(0f, slider.Value);
    }

    /// <summary>
    /// The samples cover Turkish and Cyrillic letters and an emoji, which takes two chars in a .NET
    /// string and so must not be split or half dropped.
    /// </summary>
    [Theory]
    [InlineData("ğşıİ")]
    [InlineData("Привет, мир")]
    [InlineData("Çalışkan Öğrenci üç")]
    [InlineData("a😀b")]
    public void An_input_field_keeps_every_letter_typed_into_it(string typed)
    {
        var changes = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
            ui.InputField(canvas, "Question", Placement.At(Anchor.Center, 0, 0, 500, 50), "Ask…").ValueChanged += changes.Add);
        InputField field = game.Find("Question")!.Get<InputField>()!;

        game.Click("Question");
        Assert.True(field.IsFocused);
        game.Type(typed);

        Assert.Equal(typed, field.Text);
        Assert.Equal(typed, game.Text("Canvas/Question/Text"));
        Assert.False(game.Find("Canvas/Question/Placeholder")!.Get<Text>()!.IsEnabled);
        // The caret counts chars, not visible letters: after "a😀b" it stands at 4.
        Assert.Equal(typed.Length, field.CaretPosition);
        // The whole text arrives as one change, not as one change a letter.
        Assert.Equal([typed], changes);
    }

    [Fact]
    public void Letters_typed_one_a_frame_in_frames_that_follow_each_other_all_arrive()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.InputField(canvas, "Plate", Placement.At(Anchor.Center, 0, 0, 500, 50)));
        InputField field = game.Find("Plate")!.Get<InputField>()!;
        game.Click("Plate");

        // Nine letters go in over nine frames with no idle frame between them, so a field that
        // needed a pause between letters would lose some.
        foreach (char letter in "34 ABC 01")
        {
            game.Host.Input.AddText(letter);
            game.RunFrames(1);
        }

        Assert.Equal("34 ABC 01", field.Text);
    }

    [Fact]
    public void Backspace_removes_one_letter_and_Enter_submits_and_ends_the_edit()
    {
        var submitted = new List<string>();
        var ended = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            InputField field = ui.InputField(canvas, "Name", Placement.At(Anchor.Center, 0, 0, 500, 50));
            field.Submit += submitted.Add;
            field.EndEdit += ended.Add;
        });
        InputField field = game.Find("Name")!.Get<InputField>()!;

        game.Click("Name");
        float caretAtStart = field.CaretRect().X;
        game.Type("Ayşe😀");
        Assert.True(field.CaretRect().X > caretAtStart);
        // The emoji is a surrogate pair, so one Backspace has to take two chars: the text goes
        // from six chars to four. Removing one would leave half a pair behind.
        game.Key(Key.Backspace);
        Assert.Equal("Ayşe", field.Text);
        game.Key(Key.Backspace);
        Assert.Equal("Ayş", field.Text);
        game.Key(Key.Enter);

        Assert.Equal(["Ayş"], submitted);
        Assert.Equal(["Ayş"], ended);
        Assert.False(field.IsFocused);
        // Enter took the focus away, so this letter has no field to go to and the text must stay
        // as submitted.
        game.Type("x");
        Assert.Equal("Ayş", field.Text);
    }

    [Fact]
    public void A_text_longer_than_the_field_scrolls_to_the_caret_and_stays_inside_the_field()
    {
        // 11-pixel letters in a 476-pixel label: 43 of them fit.
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.InputField(canvas, "Name", Placement.At(Anchor.BottomLeft, 0, 0, 500, 50), fontSize: 20));
        InputField field = game.Find("Name")!.Get<InputField>()!;
        Text label = game.Find("Canvas/Name/Text")!.Get<Text>()!;
        ViewRect box = label.RectTransform.ScreenRect;
        string typed = string.Concat(Enumerable.Range(0, 100).Select(i => (char)('a' + (i % 26))));
        game.Click("Name");
        game.Type(typed);

        Assert.Equal(typed, field.Text);
        // 43 letters take 473 of the 476 pixels and a 44th would need 484. With the caret at the
        // end, the label therefore holds the last 43 letters, while Text keeps the full 100.
        Assert.Equal(typed[^43..], label.Content);
        Assert.InRange(field.CaretRect().X, box.X, box.X + box.Width);

        game.Key(Key.Home);
        Assert.Equal(typed[..43], label.Content);
        Assert.Equal(box.X, field.CaretRect().X, 0.01f);

        // The caret walks right to the shown part's end before the text moves.
        for (int i = 0; i < 44; i++)
        {
            // From position 0, 43 presses bring the caret to the right end of the shown part
            // without scrolling. The 44th moves the text by one letter, which gives the slice from
            // 1 to 44.
            game.Key(Key.Right);
        }

        Assert.Equal(typed[1..44], label.Content);
        Assert.InRange(field.CaretRect().X, box.X, box.X + box.Width);

        // A click lands on the letter under the pointer in the shown part: "|" between its third and fourth.
        game.Run(game.Driver.MoveMouse(new System.Numerics.Vector2(12 + 33 + 3, 25)));
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        // The shown part now starts at letter 1, so the gap after its third letter is position 1 +
        // 3 = 4 in the full text. The 3 extra pixels are less than half a letter and do not change
        // the nearest gap.
        Assert.Equal(4, field.CaretPosition);
        Assert.All(label.Lines, line => Assert.True(line.Width <= box.Width));
    }

    [Fact]
    public void A_field_kept_for_one_entry_after_another_stays_focused_after_Enter()
    {
        var submitted = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            InputField field = ui.InputField(canvas, "Question", Placement.At(Anchor.Center, 0, 0, 500, 50));
            field.StaysFocusedOnSubmit = true;
            field.Submit += submitted.Add;
            // Clears the field from inside Submit, so the second entry starts empty; otherwise it
            // would be submitted as "firstsecond".
            field.Submit += _ => field.Text = "";
        });
        InputField field = game.Find("Question")!.Get<InputField>()!;

        game.Click("Question");
        game.Type("first");
        game.Key(Key.Enter);
        // There is no click before this, so the letters arrive only if Enter left the field
        // focused.
        game.Type("second");
        game.Key(Key.Enter);

        Assert.Equal(["first", "second"], submitted);
        Assert.True(field.IsFocused);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void A_press_in_a_focused_field_puts_the_caret_at_the_nearest_letter_and_typing_goes_there()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.InputField(canvas, "Name", Placement.At(Anchor.BottomLeft, 0, 0, 500, 50), fontSize: 20));
        InputField field = game.Find("Name")!.Get<InputField>()!;
        game.Click("Name");
        game.Type("Ayşe");

        // Letters are 11 pixels wide headless and the text starts 12 pixels in: x = 12 + 2 × 11 falls between "Ay" and "şe".
        game.Run(game.Driver.MoveMouse(new System.Numerics.Vector2(12 + 22 + 3, 25)));
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        game.Type("ğ");

        Assert.Equal("Ayğşe", field.Text);
        // The press put the caret at 2, and the inserted letter moved it on by one.
        Assert.Equal(3, field.CaretPosition);
    }

    [Fact]
    public void Holding_Backspace_repeats_after_a_pause()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.InputField(canvas, "Name", Placement.At(Anchor.Center, 0, 0, 500, 50)));
        InputField field = game.Find("Name")!.Get<InputField>()!;
        game.Click("Name");
        game.Type("abcdefghijklmnopqrstuvwxyz");

        game.Key(Key.Backspace, KeyAction.Down);
        // After 0.4 seconds only the press itself has counted, 26 letters down to 25, so the pause
        // before repeating must be longer than that.
        game.RunFor(0.4);
        Assert.Equal(25, field.Text.Length);
        game.RunFor(0.2);
        // The range allows one to five repeats by about 0.6 seconds, so the test does not depend
        // on the exact rate.
        Assert.InRange(field.Text.Length, 20, 24);
        game.Key(Key.Backspace, KeyAction.Up);
        // Read after the release, so that the next half second shows whether repeating has really
        // stopped.
        int left = field.Text.Length;
        game.RunFor(0.5);
        Assert.Equal(left, field.Text.Length);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_and_the_character_limit_holds()
    {
        var ended = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            InputField field = ui.InputField(canvas, "Plate", Placement.At(Anchor.Center, 0, 100, 500, 50));
            field.CharacterLimit = 5;
            field.EndEdit += ended.Add;
            ui.Button(canvas, "Save", "Save", Placement.At(Anchor.Center, 0, -100, 200, 50));
        });
        InputField field = game.Find("Plate")!.Get<InputField>()!;

        game.Click("Plate");
        game.Type("34AB😀C");
        game.Click("Save");

        Assert.Equal("34ABC", field.Text); // The pair would pass the limit; the letter after it still fits.
        Assert.Equal(["34ABC"], ended);
        // The limit also holds for text set from code. Cutting at five chars would split the
        // emoji's pair, so the text has to end after four.
        field.Text = "1234😀";
        Assert.Equal("1234", field.Text);
        Assert.Equal("Save", EventSystem.Of(game.Host).Selected?.Name);
    }
}
