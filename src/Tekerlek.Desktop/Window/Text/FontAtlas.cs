using Raylib_cs;

namespace Tekerlek.Desktop.Window.Text;

/// <summary>
/// The system font's glyphs drawn into one atlas picture with its smaller copies (mipmaps), all on the
/// processor: made on a worker while the window opens (<see cref="Prepare"/>), it leaves only the texture's
/// upload for the window. A graphics driver that draws on the processor takes several times longer to make
/// the mipmaps of a texture this large itself.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>Pixels the glyphs are drawn at; smaller text is the mipmaps' work.</summary>
    public const int GlyphSize = 64;

    // The room raylib leaves around each glyph in its own font atlases.
    private const int Padding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image picture;
    private int count;

    private FontAtlas((string Path, string Source)? found)
    {
        Found = found;
        if (found is not { } font || !File.Exists(font.Path))
        {
            return;
        }

        int size = 0;
        byte* data = Raylib.LoadFileData(font.Path, ref size);
        if (data == null)
        {
            return;
        }

        int[] codepoints = GlyphRanges.Codepoints();
        try
        {
            fixed (int* wanted = codepoints)
            {
                glyphs = Raylib.LoadFontData(data, size, GlyphSize, wanted, codepoints.Length, FontType.Default);
            }
        }
        finally
        {
            Raylib.UnloadFileData(data);
        }

        if (glyphs == null)
        {
            return;
        }

        count = codepoints.Length;
        Rectangle* placed;
        picture = Raylib.GenImageFontAtlas(glyphs, &placed, count, GlyphSize, Padding, 0);
        recs = placed;
        Raylib.ImageMipmaps(ref picture);
    }

    /// <summary>The font file and where it came from; null when none was found.</summary>
    public (string Path, string Source)? Found { get; }

    /// <summary>Whether the file gave glyphs (false when it could not be read as a font).</summary>
    public bool HasGlyphs => glyphs != null && picture.Data != null;

    /// <summary>Finds the font and draws its atlas on a worker thread.</summary>
    public static Task<FontAtlas> Prepare() => Task.Run(() => new FontAtlas(FontLocator.Find()));

    /// <summary>The font with its texture made from the atlas, which it owns from then on; needs the window's drawing context.</summary>
    public Font Upload()
    {
        if (!HasGlyphs)
        {
            throw new InvalidOperationException("The font file gave no glyphs.");
        }

        var font = new Font
        {
            BaseSize = GlyphSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(picture),
        };
        Raylib.UnloadImage(picture);
        picture = default;
        glyphs = null;
        recs = null;
        return font;
    }

    public void Dispose()
    {
        if (glyphs != null)
        {
            Raylib.UnloadFontData(glyphs, count);
            glyphs = null;
        }

        if (recs != null)
        {
            Raylib.MemFree(recs);
            recs = null;
        }

        if (picture.Data != null)
        {
            Raylib.UnloadImage(picture);
            picture = default;
        }
    }
}
