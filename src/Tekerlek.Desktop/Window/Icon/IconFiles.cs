using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Icon;

/// <summary>
/// The icon files of the download, made from <see cref="GameIcon"/>: a PNG for the Linux desktop entry and a
/// Windows icon (.ico) holding the sizes Windows shows, each as a PNG picture (which an .ico may hold).
/// </summary>
public static class IconFiles
{
    public const string PngName = "tekerlek.png";
    public const string IcoName = "tekerlek.ico";
    public const int PngSize = 256;

    /// <summary>The sizes the .ico holds, smallest first: the taskbar, the title bar, Explorer's views.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 256];

    public static byte[] Png() => PngEncoder.Encode(GameIcon.Draw(PngSize));

    public static byte[] Ico()
    {
        byte[][] pictures = [.. IcoSizes.Select(size => PngEncoder.Encode(GameIcon.Draw(size)))];
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        const int HeaderSize = 6;
        const int EntrySize = 16;
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = HeaderSize + (EntrySize * pictures.Length);
        for (int i = 0; i < pictures.Length; i++)
        {
            // A side of 256 is written as 0: the field is one byte.
            byte side = (byte)(IcoSizes[i] % 256);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (byte[] picture in pictures)
        {
            writer.Write(picture);
        }

        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>Writes both files into <paramref name="folder"/>, replacing what is there.</summary>
    public static void WriteInto(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, PngName), Png());
        File.WriteAllBytes(Path.Combine(folder, IcoName), Ico());
    }
}
