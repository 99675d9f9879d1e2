using System.Globalization;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Device;

/// <summary>
/// The game's pictures in a "Tekerlek" folder under a pictures folder, each under a name made from the time
/// it was saved. A name is never taken from input and a file is never overwritten: a name in use gets a
/// number after it.
/// </summary>
public sealed class PictureGallery(string? picturesFolder, TimeProvider time, Log log)
{
    public const string FolderName = "Tekerlek";

    /// <summary>The most numbered names tried for one moment before the save is given up.</summary>
    private const int MaxNamesPerMoment = 1000;

    /// <summary>Where the pictures go; null when the run has no pictures folder.</summary>
    public string? Folder { get; } = picturesFolder is null ? null : Path.Combine(picturesFolder, FolderName);

    /// <summary>Writes <paramref name="png"/> as a new file; its full path, or null (with a log line saying why) when it cannot be written.</summary>
    public string? Save(ReadOnlySpan<byte> png)
    {
        if (Folder is null)
        {
            log.Warning("The picture was not saved: this run has no pictures folder.");
            return null;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            string stamp = time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            for (int n = 1; n <= MaxNamesPerMoment; n++)
            {
                string path = Path.Combine(Folder, n == 1 ? $"Tekerlek-{stamp}.png" : $"Tekerlek-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}.png");
                if (TryCreate(path, png))
                {
                    return path;
                }
            }

            log.Warning($"The picture was not saved: every name for {stamp} in {Folder} is taken.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"The picture was not saved in {Folder}: {e.Message}");
        }

        return null;
    }

    /// <summary>Writes a file that did not exist; false when the name is taken.</summary>
    private static bool TryCreate(string path, ReadOnlySpan<byte> png)
    {
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }

        using (file)
        {
            file.Write(png);
        }

        return true;
    }
}
