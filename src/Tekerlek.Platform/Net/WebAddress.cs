namespace Tekerlek.Platform.Net;

/// <summary>Recognises the addresses the game may request or open: absolute http and https ones.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, out Uri address)
    {
        if (Uri.TryCreate(text?.Trim(), UriKind.Absolute, out Uri? parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(parsed.Host))
        {
            address = parsed;
            return true;
        }

        address = null!;
        return false;
    }
}
