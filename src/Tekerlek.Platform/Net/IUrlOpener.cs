namespace Tekerlek.Platform.Net;

/// <summary>Hands a web address to the system's default handler (the player's browser).</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="address"/>, which must be an absolute http or https address.</summary>
    void Open(Uri address);
}
