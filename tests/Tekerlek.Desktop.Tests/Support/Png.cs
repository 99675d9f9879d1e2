using Raylib_cs;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>Reads a PNG file's pixels, to see what a screenshot shows.</summary>
internal static unsafe class Png
{
    /// <summary>The width, height and RGBA pixels of the file.</summary>
    public static (int Width, int Height, Raylib_cs.Color[] Pixels) Read(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Image image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0, $"{path} is not a readable PNG");
            Raylib_cs.Color* colors = Raylib.LoadImageColors(image);
            var pixels = new ReadOnlySpan<Raylib_cs.Color>(colors, image.Width * image.Height).ToArray();
            Raylib.UnloadImageColors(colors);
            return (image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>How many different colours the picture has, counting nearby shades as one.</summary>
    public static int DistinctColours(Raylib_cs.Color[] pixels) =>
        pixels.Select(p => (p.R >> 4, p.G >> 4, p.B >> 4)).Distinct().Count();
}
