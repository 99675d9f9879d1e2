using System.Globalization;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A measure for runs without a font (headless): every character is a fixed fraction of the size wide, a
/// surrogate pair counting once, so wrapping and the caret behave alike from run to run.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.55f;
    public const float LineSpacing = 1.2f;

    public static EstimatedTextMeasurer Instance { get; } = new();

    public float Width(ReadOnlySpan<char> text, float pixelSize)
    {
        int characters = 0;
        foreach (char c in text)
        {
            if (!char.IsLowSurrogate(c) && CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark)
            {
                characters++;
            }
        }

        return characters * CharacterWidth * pixelSize;
    }

    public float LineHeight(float pixelSize) => LineSpacing * pixelSize;
}
