using System.Numerics;
using System.Text;
using Raylib_cs;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop.Window.Text;

/// <summary>
/// The font every text of the window is drawn in, drawn once at a large size and scaled down with mipmaps.
/// Measures and draws text one character at a time from a table of glyphs, so that drawing a label allocates
/// nothing and any character of the atlas works, whatever the string.
/// </summary>
internal sealed unsafe class GameFont : IDisposable
{
    private const float LineSpacing = 1.2f;

    /// <summary>Glyph index by codepoint for every codepoint below this; higher ones look up a dictionary.</summary>
    private const int TableSize = 0x2200;

    private readonly Font font;
    private readonly bool ownsFont;
    private readonly int[] glyphIndex = new int[TableSize];
    private readonly Dictionary<int, int> extraGlyphs = [];
    private readonly float[] advances;
    private readonly int fallbackGlyph;

    private GameFont(Font font, bool ownsFont)
    {
        this.font = font;
        this.ownsFont = ownsFont;
        advances = new float[font.GlyphCount];
        Array.Fill(glyphIndex, -1);
        fallbackGlyph = 0;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo glyph = font.Glyphs[i];
            advances[i] = glyph.AdvanceX > 0 ? glyph.AdvanceX : font.Recs[i].Width;
            if (glyph.Value is >= 0 and < TableSize)
            {
                glyphIndex[glyph.Value] = i;
            }
            else
            {
                extraGlyphs[glyph.Value] = i;
            }

            if (glyph.Value == '?')
            {
                fallbackGlyph = i;
            }
        }
    }

    /// <summary>
    /// The font from the prepared atlas (its texture is made now, in the window's drawing context), or raylib's
    /// built-in font with one warning in the log.
    /// </summary>
    public static GameFont Load(FontAtlas atlas, Log log)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentNullException.ThrowIfNull(log);
        if (atlas.Found is { } found)
        {
            if (atlas.HasGlyphs)
            {
                Font loaded = atlas.Upload();
                if (loaded.Texture.Id != 0)
                {
                    Raylib.SetTextureFilter(loaded.Texture, TextureFilter.Trilinear);
                    log.Info($"Font {found.Path} (from {found.Source}).");
                    return new GameFont(loaded, ownsFont: true);
                }

                Raylib.UnloadFont(loaded);
            }

            log.Warning($"Font {found.Path} (from {found.Source}) could not be loaded; using the built-in font, which lacks Turkish and Cyrillic letters.");
        }
        else
        {
            log.Warning($"No system font with Turkish and Cyrillic letters was found (set {FontLocator.EnvironmentVariable} to a font file); using the built-in font.");
        }

        return BuiltIn();
    }

    /// <summary>Raylib's own font: Latin letters only.</summary>
    public static GameFont BuiltIn() => new(Raylib.GetFontDefault(), ownsFont: false);

    /// <summary>The height of one line of text at <paramref name="size"/>, spacing included.</summary>
    public static float LineHeight(float size) => size * LineSpacing;

    /// <summary>The width of <paramref name="text"/> drawn at <paramref name="size"/>.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float scale = size / font.BaseSize;
        float width = 0f;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out Rune rune, out int used);
            width += advances[GlyphOf(rune.Value)];
            text = text[used..];
        }

        return width * scale;
    }

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>, in window pixels.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        float scale = size / font.BaseSize;
        // Centre the glyphs in the taller line box.
        position.Y += (LineHeight(size) - size) * 0.5f;
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out Rune rune, out int used);
            int glyph = GlyphOf(rune.Value);
            if (rune.Value != ' ')
            {
                Raylib.DrawTextCodepoint(font, font.Glyphs[glyph].Value, position, size, color);
            }

            position.X += advances[glyph] * scale;
            text = text[used..];
        }
    }

    public void Dispose()
    {
        if (ownsFont)
        {
            Raylib.UnloadFont(font);
        }
    }

    private int GlyphOf(int codepoint)
    {
        int index = codepoint is >= 0 and < TableSize ? glyphIndex[codepoint] : extraGlyphs.GetValueOrDefault(codepoint, -1);
        return index >= 0 ? index : fallbackGlyph;
    }
}
