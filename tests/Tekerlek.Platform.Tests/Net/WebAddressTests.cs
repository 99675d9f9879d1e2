/*
 * Checks which texts WebAddress.TryParse takes for a web address, and that the system opener
 * throws when handed a Uri with another scheme.
 */
using Tekerlek.Platform.Net;

namespace Tekerlek.Platform.Tests.Net;

public sealed class WebAddressTests
{
    /// <summary>
    /// Outer spaces and upper case are accepted; a missing scheme or host is not, and null gives
    /// false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/help", true)]
    [InlineData("http://127.0.0.1:8080/a?b=c", true)]
    [InlineData("  https://example.com  ", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData("file:///home/player/.bashrc", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:help@example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("/relative/path", false)]
    [InlineData("http://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_are_web_addresses(string? text, bool expected) =>
        Assert.Equal(expected, WebAddress.TryParse(text, out _));

    [Fact]
    public void The_system_opener_refuses_anything_but_a_web_address() =>
        Assert.Throws<ArgumentException>(() => SystemUrlOpener.Instance.Open(new Uri("file:///etc/passwd")));
}
