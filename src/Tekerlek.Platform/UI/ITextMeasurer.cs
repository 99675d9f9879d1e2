namespace Tekerlek.Platform.UI;

/// <summary>Measures text in the font the interface is drawn with; sizes are in screen pixels.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a run of text drawn at <paramref name="pixelSize"/>.</summary>
    float Width(ReadOnlySpan<char> text, float pixelSize);

    /// <summary>The distance from one line's top to the next line's top.</summary>
    float LineHeight(float pixelSize);
}
