/*
 * Pins down the text stamp that dates a cached sheet: its format, its round trip and the age at
 * which it counts as stale.
 */
using Tekerlek.Game.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class CacheTimestampTests
{
    private static readonly DateTimeOffset Written = new(2026, 12, 18, 7, 58, 53, TimeSpan.Zero);

    [Fact]
    public void Writes_the_UTC_time_in_the_fixed_format()
    {
        // 03:04:05 at three hours ahead of UTC is 00:04:05 UTC, so a stamp written without
        // conversion would show.
        var local = new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.FromHours(3));

        Assert.Equal("12/18/2026 07:58:53", CacheTimestamp.Write(Written));
        Assert.Equal("01/02/2026 00:04:05", CacheTimestamp.Write(local));
    }

    [Fact]
    public void Reads_back_what_it_wrote()
    {
        Assert.True(CacheTimestamp.TryRead(CacheTimestamp.Write(Written), out DateTimeOffset read));
        // Equality holds because Written has no fraction of a second, which the format would drop.
        Assert.Equal(Written, read);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(86_399, false)]
    [InlineData(86_400, false)] // exactly one day old is still fresh
    [InlineData(86_401, true)]
    [InlineData(-3_600, false)] // a time in the future is fresh
    public void A_cache_is_stale_only_when_older_than_a_day(int secondsLater, bool stale) =>
        Assert.Equal(stale, CacheTimestamp.IsStale(CacheTimestamp.Write(Written), Written.AddSeconds(secondsLater), TimeSpan.FromDays(1)));

    /// <summary>
    /// An unreadable stamp gives no age to compare, so it must come out stale even though the clock
    /// here stands at Written itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("18.12.2026 07:58:53")]
    [InlineData("yesterday")]
    public void A_stamp_that_cannot_be_read_counts_as_stale(string stamp) =>
        Assert.True(CacheTimestamp.IsStale(stamp, Written, TimeSpan.FromDays(1)));
}
