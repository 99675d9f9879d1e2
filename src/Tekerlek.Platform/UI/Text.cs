using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A text label: its content, font size (in canvas units), alignment in its rectangle and word wrapping.
/// The lines are laid out with the interface's text measurer and kept until something they depend on changes.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextLine> lines = [];
    private string content = "";
    private LayoutKey laidOut;

    public Text() => RaycastTarget = false;

    /// <summary>What the label shows; null reads as empty.</summary>
    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>The size of the font in canvas units.</summary>
    public int FontSize { get; set; } = 24;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at spaces (or inside a word too long for a line) to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The font size in screen pixels.</summary>
    public float PixelSize => FontSize * RectTransform.ScaleFactor;

    /// <summary>The width of the content on one line, in canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            float scale = RectTransform.ScaleFactor;
            return scale > 0f ? Measurer.Width(content, FontSize * scale) / scale : 0f;
        }
    }

    /// <summary>The lines as drawn this frame, in screen pixels.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            var key = new LayoutKey(content, FontSize, Alignment, Wrap, RectTransform.ScreenRect, Measurer);
            if (key != laidOut)
            {
                laidOut = key;
                TextLayout.Lay(key.Content, key.Rect, PixelSize, key.Alignment, key.Wrap, key.Measurer, lines);
            }

            return lines;
        }
    }

    internal ITextMeasurer Measurer => UiWorld.Of(Host).TextMeasurer;

    private readonly record struct LayoutKey(string Content, int FontSize, TextAnchor Alignment, bool Wrap, ViewRect Rect, ITextMeasurer Measurer);
}
