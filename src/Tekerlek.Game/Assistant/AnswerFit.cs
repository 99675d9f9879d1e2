using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Keeps a long answer inside its box: when the label's text changes, the font steps down from
/// <see cref="largest"/> towards <see cref="smallest"/> until every line fits the label's height.
/// </summary>
public sealed class AnswerFit : Behaviour
{
    public Text? label;

    public int largest = 24;

    public int smallest = 14;

    private string? fittedContent;
    private (float Width, float Height) fittedSize;

    protected override void AfterFrame()
    {
        if (label is null)
        {
            return;
        }

        ViewRect box = label.RectTransform.ScreenRect;
        (float Width, float Height) size = (box.Width, box.Height);
        if (ReferenceEquals(label.Content, fittedContent) && size == fittedSize)
        {
            return;
        }

        fittedContent = label.Content;
        fittedSize = size;
        label.FontSize = largest;
        while (label.FontSize > smallest && !Fits(label, box.Height))
        {
            label.FontSize -= 1;
        }
    }

    private static bool Fits(Text text, float height)
    {
        IReadOnlyList<TextLine> lines = text.Lines;
        if (lines.Count < 2)
        {
            return true;
        }

        float lineHeight = lines[0].Top - lines[1].Top;
        return lines.Count * lineHeight <= height;
    }
}
