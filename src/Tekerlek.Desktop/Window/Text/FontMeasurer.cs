using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Window.Text;

/// <summary>Measures interface text in the font the window draws it with, so wrapping and the caret match what is seen.</summary>
internal sealed class FontMeasurer(GameFont font) : ITextMeasurer
{
    private readonly GameFont font = font;

    public float Width(ReadOnlySpan<char> text, float pixelSize) => font.Measure(text, pixelSize);

    public float LineHeight(float pixelSize) => GameFont.LineHeight(pixelSize);
}
