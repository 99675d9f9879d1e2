using System.Diagnostics;

namespace Tekerlek.Platform.Net;

/// <summary>
/// Opens web addresses with the desktop's own opener (xdg-open, open or explorer), started directly with the
/// address as its one argument: no shell ever reads the address.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public static SystemUrlOpener Instance { get; } = new();

    public void Open(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!WebAddress.TryParse(address.OriginalString, out Uri checkedAddress))
        {
            throw new ArgumentException("Only absolute http and https addresses are opened.", nameof(address));
        }

        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(checkedAddress.AbsoluteUri);
        using Process? process = Process.Start(start);
    }

    private static string OpenerProgram()
    {
        if (OperatingSystem.IsWindows())
        {
            return "explorer.exe";
        }

        return OperatingSystem.IsMacOS() ? "open" : "xdg-open";
    }
}
