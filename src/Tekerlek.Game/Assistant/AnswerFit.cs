using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Keeps a long answer inside its box: when the label's text changes, the font steps down from
/// <see cref="Largest"/> towards <see cref="Smallest"/> until every line fits the label's height.
/// </summary>
public sealed class AnswerFit : Behaviour
{
    public Text? Label { get; set; }

    public int Largest { get; set; } = 24;

    public int Smallest { get; set; } = 14;

    private string? fittedContent;
    private (float Width, float Height) fittedSize;

    protected override void AfterFrame()
    {
        if (Label is null)
        {
            return;
        }

        ViewRect box = Label.RectTransform.ScreenRect;
        (float Width, float Height) size = (box.Width, box.Height);
        if (ReferenceEquals(Label.Content, fittedContent) && size == fittedSize)
        {
            return;
        }

        fittedContent = Label.Content;
        fittedSize = size;
        Label.FontSize = Largest;
        while (Label.FontSize > Smallest && !Fits(Label, box.Height))
        {
            Label.FontSize -= 1;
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
