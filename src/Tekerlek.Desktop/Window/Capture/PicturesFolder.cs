using System.Globalization;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>Where screenshots the player takes go: the user's Pictures folder, under a name made from the time.</summary>
internal static class PicturesFolder
{
    public static string Path()
    {
        string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(pictures)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures")
            : pictures;
    }

    /// <summary>A new file name in the Pictures folder; never one taken from input.</summary>
    public static string NewScreenshotPath(DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        return System.IO.Path.Combine(Path(), $"Tekerlek-{stamp}.png");
    }
}
