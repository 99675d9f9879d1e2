using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A text label: its content, font size (in canvas units), alignment in its rectangle and word wrapping.
/// A text that does not fit its rectangle is drawn smaller, down to <see cref="MinFontSize"/>, and if it still
/// does not fit, its last line that fits ends with an ellipsis: it never spills. The lines are laid out with the
/// interface's text measurer and kept until something they depend on changes.
/// </summary>
public sealed class Text : Graphic
{
    private const float DefaultFloor = 0.75f;
    private const int ReadableSize = 10;

    private readonly List<TextLine> lines = [];
    private string content = "";
    private int fontSize = 24;
    private int? minFontSize;
    private LayoutKey laidOut;
    private float fittedPixelSize;
    private bool truncated;

    public Text() => RaycastTarget = false;

    /// <summary>What the label shows; null reads as empty.</summary>
    public string Content
    {
        get => content;
        set
        {
            // The string given is kept even when it reads the same, as callers may tell their own writes by it.
            value ??= "";
            bool changed = !string.Equals(value, content, StringComparison.Ordinal);
            content = value;
            if (changed)
            {
                MeasureChanged();
            }
        }
    }

    /// <summary>The size of the font in canvas units.</summary>
    public int FontSize
    {
        get => fontSize;
        set
        {
            if (value != fontSize)
            {
                fontSize = value;
                MeasureChanged();
            }
        }
    }

    /// <summary>The smallest size a text that does not fit is drawn at: three quarters of the font size unless set, and no less than a readable 10.</summary>
    public int MinFontSize
    {
        get => System.Math.Min(fontSize, minFontSize ?? System.Math.Max(ReadableSize, (int)MathF.Ceiling(fontSize * DefaultFloor)));
        set => minFontSize = value;
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at spaces (or inside a word too long for a line) to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether a text too big for its rectangle is fitted into it (the default) or left to run out of it.</summary>
    public TextOverflow Overflow { get; set; } = TextOverflow.Fit;

    /// <summary>The font size the lines are drawn at, in screen pixels: smaller than asked when the text had to shrink to fit.</summary>
    public float PixelSize
    {
        get
        {
            LayOut();
            return fittedPixelSize;
        }
    }

    /// <summary>True when even at the smallest size the text did not fit and was cut short with an ellipsis.</summary>
    public bool IsTruncated
    {
        get
        {
            LayOut();
            return truncated;
        }
    }

    /// <summary>The width of the widest paragraph on one line at the font size, in canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            float scale = RectTransform.ScaleFactor;
            if (!(scale > 0f))
            {
                return 0f;
            }

            TextLayout.Measure(content, float.PositiveInfinity, fontSize * scale, Measurer, out float widest);
            return widest / scale;
        }
    }

    /// <summary>The lines as drawn this frame, in screen pixels.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            LayOut();
            return lines;
        }
    }

    internal ITextMeasurer Measurer => UiWorld.Of(Host).TextMeasurer;

    /// <summary>The height the text needs at the font size when its lines break at <paramref name="width"/> canvas units.</summary>
    internal float PreferredHeight(float width)
    {
        float scale = RectTransform.ScaleFactor;
        if (!(scale > 0f))
        {
            return 0f;
        }

        float size = fontSize * scale;
        float maxWidth = Wrap ? width * scale : float.PositiveInfinity;
        return TextLayout.Measure(content, maxWidth, size, Measurer, out _) * Measurer.LineHeight(size) / scale;
    }

    /// <summary>The height of one line at the smallest size, in canvas units: less room than that and the text cannot be read.</summary>
    internal float MinHeight
    {
        get
        {
            float scale = RectTransform.ScaleFactor;
            return scale > 0f ? Measurer.LineHeight(MinFontSize * scale) / scale : 0f;
        }
    }

    private void LayOut()
    {
        RectTransform rect = RectTransform;
        var key = new LayoutKey(content, fontSize, MinFontSize, Alignment, Wrap, Overflow, rect.ScreenRect, rect.ScaleFactor, Measurer);
        if (key == laidOut)
        {
            return;
        }

        laidOut = key;
        float size = fontSize * key.Scale;
        int maxLines = int.MaxValue;
        if (Overflow == TextOverflow.Fit && content.Length > 0 && !Fits(key, size))
        {
            int fitting = LargestFitting(key);
            if (fitting > 0)
            {
                size = fitting * key.Scale;
            }
            else
            {
                size = key.MinFontSize * key.Scale;
                float lineHeight = key.Measurer.LineHeight(size);
                maxLines = lineHeight > 0f ? System.Math.Max(1, 1 + (int)MathF.Floor((key.Rect.Height - size) / lineHeight)) : 1;
            }
        }

        fittedPixelSize = size;
        truncated = TextLayout.Lay(content, key.Rect, size, key.Alignment, key.Wrap, key.Measurer, lines, maxLines);
    }

    /// <summary>The largest whole font size from the floor up to one below the font size at which the text fits; 0 when none does.</summary>
    private static int LargestFitting(LayoutKey key)
    {
        int low = key.MinFontSize;
        int high = key.FontSize - 1;
        int best = 0;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            if (Fits(key, middle * key.Scale))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }

    /// <summary>Fits when every line is as narrow as the rectangle and the glyphs of the last line end inside it.</summary>
    private static bool Fits(LayoutKey key, float size)
    {
        const float Tolerance = 0.5f;
        int count = TextLayout.Measure(key.Content, key.Wrap ? key.Rect.Width : float.PositiveInfinity, size, key.Measurer, out float widest);
        float height = ((count - 1) * key.Measurer.LineHeight(size)) + size;
        return widest <= key.Rect.Width + Tolerance && height <= key.Rect.Height + Tolerance;
    }

    private void MeasureChanged()
    {
        if (Object is not null)
        {
            RectTransform.MeasureChanged();
        }
    }

    private readonly record struct LayoutKey(string Content, int FontSize, int MinFontSize, TextAnchor Alignment, bool Wrap, TextOverflow Overflow, ViewRect Rect, float Scale, ITextMeasurer Measurer);
}
