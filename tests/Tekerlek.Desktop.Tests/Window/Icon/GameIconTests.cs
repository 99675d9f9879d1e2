/*
 * Checks the game's icon from drawing to display. The committed files must equal, byte for byte,
 * what the icon code produces now, so a changed drawing fails until they are written again. The
 * Windows file is also parsed by hand, a few pixels of the drawn icon are probed for transparency,
 * and a real window is asked through xprop which icon it carries.
 */
using System.Diagnostics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Desktop.Window.Icon;
using Tekerlek.Game.Scenes;

namespace Tekerlek.Desktop.Tests.Window.Icon;

[Collection(WindowCollection.Name)]
public sealed class GameIconTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void The_committed_icon_files_are_the_icon_the_game_draws()
    {
        string folder = Path.Combine(RepositoryRoot(), "packaging", "icon");

        // After changing the icon: dotnet run --project src/Tekerlek.Desktop -- --write-icons packaging/icon
        Assert.Equal(IconFiles.Png(), File.ReadAllBytes(Path.Combine(folder, IconFiles.PngName)));
        Assert.Equal(IconFiles.Ico(), File.ReadAllBytes(Path.Combine(folder, IconFiles.IcoName)));
    }

    [Fact]
    public void The_windows_icon_lists_each_size_once_pointing_at_its_own_png()
    {
        byte[] ico = IconFiles.Ico();
        using var reader = new BinaryReader(new MemoryStream(ico));

        Assert.Equal((0, 1, IconFiles.IcoSizes.Length), (reader.ReadUInt16(), reader.ReadUInt16(), (int)reader.ReadUInt16()));
        // The images start right after the directory, a 6-byte header and 16 bytes an entry: with
        // three sizes the first PNG would begin at byte 54.
        int end = 6 + (16 * IconFiles.IcoSizes.Length);
        foreach (int size in IconFiles.IcoSizes)
        {
            int width = reader.ReadByte();
            int height = reader.ReadByte();
            // Skips the colour count, a reserved byte, the colour planes and the bits per pixel,
            // to reach the length and offset.
            reader.ReadBytes(6);
            int length = reader.ReadInt32();
            int offset = reader.ReadInt32();
            // The format keeps each side in one byte and writes 256 as 0; the remainder gives that
            // 0 and leaves smaller sizes as they are.
            Assert.Equal((size % 256, size % 256), (width, height));
            Assert.Equal(end, offset);
            Assert.Equal(PngSignature, ico[offset..(offset + 4)]);
            // Each image must begin where the one before it ended, so gaps and overlaps fail here,
            // and the last end must be the file's length.
            end += length;
        }

        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void The_icon_has_clear_corners_and_a_solid_wheel()
    {
        var icon = GameIcon.Draw(64);

        Assert.Equal(0, Alpha(icon, 0, 0));
        Assert.Equal(0, Alpha(icon, 63, 63));
        Assert.Equal(255, Alpha(icon, 32, 32));
        Assert.Equal(255, Alpha(icon, 32, 4));
    }

    [WindowFact]
    public void The_window_shows_the_game_icon()
    {
        using var window = new InProcessWindow(BuildList.Create(), "Sandbox");
        window.Frames(2);

        string property = Xprop("-name", "Tekerlek", "_NET_WM_ICON");

        Assert.StartsWith("_NET_WM_ICON(CARDINAL) = ", property, StringComparison.Ordinal);
        Assert.Contains("Icon (64 x 64)", property, StringComparison.Ordinal);
    }

    /// <summary>
    /// Pixels take four bytes each with alpha last: in a 64-pixel icon, point (32, 4) has its alpha
    /// at index 1155.
    /// </summary>
    private static int Alpha(Platform.Rendering.Texture icon, int x, int y) => icon.Pixels[(((y * icon.Width) + x) * 4) + 3];

    private static string Xprop(params string[] args)
    {
        var start = new ProcessStartInfo("xprop") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-display");
        start.ArgumentList.Add(VirtualDisplay.Display);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("xprop did not start");
        // Reading begins before the wait, because xprop would block on a full pipe if its long
        // icon listing were left unread until it exits.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(10)), "xprop did not answer");
        return output.Result;
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tekerlek.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository's root (Tekerlek.slnx) is not above the test's folder.");
    }
}
