/*
 * Checks the Range extension on Random, whose upper end can itself be drawn. The Fixed source
 * forces the lowest and highest draw to test the ends exactly, and seeded sources then test the
 * spread and repeatability.
 */
using Tekerlek.Platform.Math;

namespace Tekerlek.Platform.Tests.Math;

public sealed class RandomRangeTests
{
    [Theory]
    [InlineData(-2f, 2.1f)]
    [InlineData(0f, 1f)]
    [InlineData(5f, 5f)]
    [InlineData(3f, -1f)]
    public void Both_ends_come_out_exactly_and_every_draw_lies_between_them(float min, float max)
    {
        Assert.Equal(min, new Fixed(first: true).Range(min, max));
        Assert.Equal(max, new Fixed(first: false).Range(min, max));

        var random = new Random(7);
        // Range accepts its ends in either order, as with 3 and -1, but InRange needs the lower
        // one first.
        float low = MathF.Min(min, max);
        float high = MathF.Max(min, max);
        for (int i = 0; i < 10_000; i++)
        {
            float value = random.Range(min, max);
            Assert.InRange(value, low, high);
        }
    }

    [Fact]
    public void Draws_spread_over_the_whole_range_and_repeat_with_the_seed()
    {
        float[] Draw(int seed)
        {
            var random = new Random(seed);
            return [.. Enumerable.Range(0, 2000).Select(_ => random.Range(-2f, 2.1f))];
        }

        float[] draws = Draw(42);
        Assert.Equal(draws, Draw(42));
        Assert.True(draws.Min() < -1.9f && draws.Max() > 2.0f);
        // The middle of the range is 0.05. The mean of 2000 even draws strays by about 0.03, so
        // 0.15 leaves ample room.
        Assert.InRange(draws.Average(), 0.05f - 0.15f, 0.05f + 0.15f);
    }

    /// <summary>A source that always gives its lowest or its highest integer.</summary>
    private sealed class Fixed(bool first) : Random
    {
        /// <summary>
        /// Only this overload is replaced, so Range must draw through it for the exact ends to come
        /// out.
        /// </summary>
        public override int Next(int maxValue) => first ? 0 : maxValue - 1;
    }
}
