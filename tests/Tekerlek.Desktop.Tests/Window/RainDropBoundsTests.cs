/*
 * Works out, without a window, the rectangles that RainDropBounds puts round the drops for several
 * scales, shifts, times, amounts and aspects. The lens is measured as the aspect wide and 1 high.
 * The rectangles must lie on it, must not overlap and must cover little of it.
 */
using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Effects;

namespace Tekerlek.Desktop.Tests.Window;

public sealed class RainDropBoundsTests
{
    [Theory]
    [InlineData(1f, 0f, 0f, 0.6f, 16f / 9f)]
    [InlineData(2.2f, 0.37f, 0.11f, 0.6f, 16f / 9f)]
    [InlineData(1f, 0f, 9_876.5f, 1f, 4f / 3f)]
    [InlineData(2.2f, 0.37f, 3.3f, 0.3f, 2560f / 1080f)]
    public void Rectangles_round_the_drops_stay_on_the_lens_and_never_overlap(float scale, float shift, float time, float amount, float aspect)
    {
        var bounds = new RainDropBounds();
        Rectangle[] rects = bounds.Around(scale, new Vector2(shift, shift / 3f), time, amount, aspect).ToArray();

        Assert.NotEmpty(rects);
        Assert.All(rects, r => Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= aspect && r.Y + r.Height <= 1f && r.Width > 0f && r.Height > 0f, $"{r.X} {r.Y} {r.Width} {r.Height}"));
        for (int i = 0; i < rects.Length; i++)
        {
            for (int j = i + 1; j < rects.Length; j++)
            {
                Rectangle a = rects[i];
                Rectangle b = rects[j];
                // Two rectangles are apart when, on either axis, one ends before the other starts.
                // Edges that touch count as apart: one ending at x 0.2 may meet one that starts
                // there.
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"({a.X} {a.Y} {a.Width} {a.Height}) overlaps ({b.X} {b.Y} {b.Width} {b.Height})");
            }
        }

        // A tight fit: far less than the whole lens is shaded.
        float shaded = rects.Sum(r => r.Width * r.Height);
        // The lens has an area of aspect × 1, so at 16:9 the limit is 0.35 × 1.78, about 0.62.
        Assert.True(shaded < 0.35f * aspect, $"{shaded / aspect:P0} of the lens is shaded");
    }
}
