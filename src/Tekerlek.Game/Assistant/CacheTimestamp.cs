using System.Globalization;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// The UTC time of the cached sheet's download, stored as text in one fixed, culture-independent format
/// (12/18/2026 07:58:53), and the one-day freshness rule.
/// </summary>
public static class CacheTimestamp
{
    public const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string Write(DateTimeOffset utcNow) => utcNow.UtcDateTime.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTimeOffset utc)
    {
        bool read = DateTime.TryParseExact(
            text,
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out DateTime time);
        utc = read ? new DateTimeOffset(time, TimeSpan.Zero) : default;
        return read;
    }

    /// <summary>
    /// Older than <paramref name="maxAge"/>: exactly that old is still fresh, and a time in the future is fresh.
    /// A stamp that cannot be read counts as stale, so the cache is refreshed rather than trusted for ever.
    /// </summary>
    public static bool IsStale(string stamp, DateTimeOffset utcNow, TimeSpan maxAge) =>
        !TryRead(stamp, out DateTimeOffset written) || (utcNow - written).TotalSeconds > maxAge.TotalSeconds;
}
