using System.Text;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A one-line text field. Pressing it focuses it; while focused, every character the keyboard gives is
/// inserted at the caret; Backspace and Delete remove one character, the arrows, Home and End move the caret,
/// Enter submits and ends the edit (or keeps it going, for a field that takes one entry after another),
/// Escape ends it. Its text label shows the text, or as much of it as the label holds: a longer text scrolls
/// sideways so that the caret stays in view. The placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private const float BlinkPeriod = 1.06f;

    private readonly KeyRepeat backspace = new();
    private readonly KeyRepeat delete = new();
    private readonly KeyRepeat left = new();
    private readonly KeyRepeat right = new();
    private string text = "";
    private int caret;
    private int firstShown;
    private float blink;
    private Text? textComponent;
    private Graphic? placeholder;

    /// <summary>Raised with the text after every change, by typing or from code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when an edit ends: Enter, Escape, or the focus moving away.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Raised with the text when the player presses Enter.</summary>
    public event Action<string>? Submit;

    public string Text
    {
        get => text;
        set
        {
            if (SetWithoutNotify(value))
            {
                UiEvents.Raise(ValueChanged, text, this, nameof(ValueChanged));
            }
        }
    }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Where typing goes, as a character index into <see cref="Text"/>.</summary>
    public int CaretPosition
    {
        get => caret;
        set => caret = System.Math.Clamp(value, 0, text.Length);
    }

    public bool IsFocused { get; private set; }

    /// <summary>Enter submits and the field stays focused, ready for the next entry.</summary>
    public bool StaysFocusedOnSubmit { get; set; }

    /// <summary>The caret shows while focused, blinking, and steadily just after an edit.</summary>
    public bool CaretVisible => IsFocused && blink % BlinkPeriod < BlinkPeriod / 2f;

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            ShowText();
        }
    }

    /// <summary>Sets the text without running the handlers; the caret goes to its end.</summary>
    public void SetTextWithoutNotify(string value) => SetWithoutNotify(value);

    /// <summary>The caret on the screen, in pixels, as wide as a thin bar and as tall as a line.</summary>
    public ViewRect CaretRect()
    {
        if (textComponent is null)
        {
            ViewRect own = RectTransform.ScreenRect;
            return new ViewRect(own.X, own.Y, 1f, own.Height);
        }

        IReadOnlyList<TextLine> lines = textComponent.Lines;
        float size = textComponent.PixelSize;
        ITextMeasurer measurer = textComponent.Measurer;
        float lineHeight = measurer.LineHeight(size);
        TextLine line = lines[0];
        float x = line.X + measurer.Width(text.AsSpan(firstShown, System.Math.Max(0, caret - firstShown)), size);
        return new ViewRect(x, line.Top - lineHeight, System.Math.Max(1f, size / 12f), lineHeight);
    }

    /// <summary>A press inside a focused field puts the caret between the letters nearest the pointer.</summary>
    internal override void PointerDown(PointerEvent pointer)
    {
        if (IsFocused && textComponent is not null)
        {
            caret = NearestIndex(pointer.Position.X);
            blink = 0f;
            ShowText();
        }
    }

    internal override void Selected()
    {
        if (IsInteractable && !IsFocused)
        {
            IsFocused = true;
            caret = text.Length;
            blink = 0f;
        }
    }

    internal override void Deselected() => FinishEdit();

    /// <summary>Takes this frame's typed characters and editing keys; the event system calls it while the field is focused.</summary>
    internal void Edit(InputState input, float realSeconds, EventSystem events)
    {
        if (!IsFocused)
        {
            return;
        }

        if (!IsInteractable)
        {
            events.SetSelected(null);
            return;
        }

        blink += realSeconds;
        string before = text;
        int caretBefore = caret;
        TypeCharacters(input.TypedText);
        for (int i = backspace.Presses(input, Key.Backspace, realSeconds); i > 0; i--)
        {
            RemoveBeforeCaret();
        }

        for (int i = delete.Presses(input, Key.Delete, realSeconds); i > 0; i--)
        {
            RemoveAfterCaret();
        }

        for (int i = left.Presses(input, Key.Left, realSeconds); i > 0; i--)
        {
            caret = StepBack(caret);
        }

        for (int i = right.Presses(input, Key.Right, realSeconds); i > 0; i--)
        {
            caret = StepForward(caret);
        }

        if (input.GetKeyDown(Key.Home))
        {
            caret = 0;
        }

        if (input.GetKeyDown(Key.End))
        {
            caret = text.Length;
        }

        if (!ReferenceEquals(before, text))
        {
            blink = 0f;
            ShowText();
            UiEvents.Raise(ValueChanged, text, this, nameof(ValueChanged));
        }
        else if (caret != caretBefore)
        {
            blink = 0f;
            ShowText();
        }

        if (input.GetKeyDown(Key.Enter))
        {
            UiEvents.Raise(Submit, text, this, nameof(Submit));
            if (!StaysFocusedOnSubmit)
            {
                events.SetSelected(null);
            }
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            events.SetSelected(null);
        }
    }

    private void TypeCharacters(string typed)
    {
        foreach (Rune letter in typed.EnumerateRunes())
        {
            if (Rune.IsControl(letter) || (CharacterLimit > 0 && text.Length + letter.Utf16SequenceLength > CharacterLimit))
            {
                continue;
            }

            text = text.Insert(caret, letter.ToString());
            caret += letter.Utf16SequenceLength;
        }
    }

    private int NearestIndex(float screenX)
    {
        TextLine line = textComponent!.Lines[0];
        float size = textComponent.PixelSize;
        ITextMeasurer measurer = textComponent.Measurer;
        int shownEnd = firstShown + textComponent.Content.Length;
        int best = firstShown;
        float bestDistance = float.PositiveInfinity;
        for (int i = firstShown; i <= shownEnd; i = StepForward(i))
        {
            float distance = MathF.Abs(line.X + measurer.Width(text.AsSpan(firstShown, i - firstShown), size) - screenX);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }

            if (i >= shownEnd)
            {
                break;
            }
        }

        return best;
    }

    private void RemoveBeforeCaret()
    {
        int from = StepBack(caret);
        if (from < caret)
        {
            text = text.Remove(from, caret - from);
            caret = from;
        }
    }

    private void RemoveAfterCaret()
    {
        int to = StepForward(caret);
        if (to > caret)
        {
            text = text.Remove(caret, to - caret);
        }
    }

    // One character back or forward, a surrogate pair counting as one.
    private int StepBack(int index) =>
        index <= 0 ? 0 : index >= 2 && char.IsSurrogatePair(text[index - 2], text[index - 1]) ? index - 2 : index - 1;

    private int StepForward(int index) =>
        index >= text.Length ? text.Length : index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1]) ? index + 2 : index + 1;

    private void FinishEdit()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        UiEvents.Raise(EndEdit, text, this, nameof(EndEdit));
    }

    private bool SetWithoutNotify(string? value)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            // Never keep half of a surrogate pair.
            int keep = char.IsHighSurrogate(value[CharacterLimit - 1]) ? CharacterLimit - 1 : CharacterLimit;
            value = value[..keep];
        }

        bool changed = value != text;
        text = value;
        caret = text.Length;
        ShowText();
        return changed;
    }

    private void ShowText()
    {
        if (textComponent is not null)
        {
            textComponent.Content = ShownPart(textComponent);
        }

        if (placeholder is not null)
        {
            placeholder.IsEnabled = text.Length == 0;
        }
    }

    /// <summary>
    /// As much of the text as the label holds on one line: all of it when it fits, otherwise a run that keeps
    /// the caret in view, starting where the last one started unless the caret has gone past either end.
    /// Widths grow with a run, so both ends are found by halving, a few measures however long the text.
    /// </summary>
    private string ShownPart(Text label)
    {
        float room = label.RectTransform.ScreenRect.Width;
        float size = label.PixelSize;
        ITextMeasurer measurer = label.Measurer;
        if (room <= 0f || measurer.Width(text, size) <= room)
        {
            firstShown = 0;
            return text;
        }

        firstShown = System.Math.Min(firstShown, caret);
        if (measurer.Width(text.AsSpan(firstShown, caret - firstShown), size) > room)
        {
            // The nearest start from which the run up to the caret fits.
            int tooFar = firstShown;
            int fits = caret;
            while (fits - tooFar > 1)
            {
                int middle = tooFar + ((fits - tooFar) / 2);
                if (measurer.Width(text.AsSpan(middle, caret - middle), size) <= room)
                {
                    fits = middle;
                }
                else
                {
                    tooFar = middle;
                }
            }

            firstShown = fits;
        }

        if (firstShown > 0 && char.IsLowSurrogate(text[firstShown]))
        {
            firstShown++;
        }

        // The furthest end that still fits.
        int end = caret;
        int over = text.Length + 1;
        while (over - end > 1)
        {
            int middle = end + ((over - end) / 2);
            if (measurer.Width(text.AsSpan(firstShown, middle - firstShown), size) <= room)
            {
                end = middle;
            }
            else
            {
                over = middle;
            }
        }

        if (end < text.Length && char.IsLowSurrogate(text[end]))
        {
            end--;
        }

        return text[firstShown..end];
    }
}
