/*
 * Encodes the image to PNG in native memory first and only then touches the disk, so a failed
 * encoding leaves an existing file at the path unchanged.
 */
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>Writes images as PNG files, whatever the file name's extension.</summary>
internal static unsafe class PngFile
{
    /// <summary>
    /// raylib picks the encoder from this extension and reads it as a C string, hence the explicit
    /// zero at the end.
    /// </summary>
    private static readonly byte[] PngType = ".png\0"u8.ToArray();

    /// <summary>Writes the image; false with the reason when it cannot be encoded or written.</summary>
    public static bool TryWrite(Image image, string path, out string error)
    {
        int size = 0;
        byte* encoded;
        fixed (byte* type = PngType)
        {
            encoded = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (encoded is null || size <= 0)
        {
            error = "the picture could not be encoded as PNG";
            return false;
        }

        try
        {
            string full = Path.GetFullPath(path);
            // For a root such as "/" the directory is null; the ArgumentNullException this raises
            // is an ArgumentException, so it becomes a false result.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var file = new FileStream(full, FileMode.Create, FileAccess.Write);
            file.Write(new ReadOnlySpan<byte>(encoded, size));
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
        finally
        {
            // The garbage collector does not own this buffer, so it is released on success, on
            // failure and when an unlisted exception passes through.
            Raylib.MemFree(encoded);
        }
    }
}
