using System.Globalization;
using Tekerlek.Benchmarks.Ratios;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>Prints a drawing ratio: every round's figure, the median and both sides' median frame times.</summary>
internal static class RatioReport
{
    public static void Write(TextWriter output, string title, RatioResult result, string measured, string baseline)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        output.WriteLine($"{title}, {result.Ratios.Count} alternating rounds:");
        output.WriteLine("  rounds: " + string.Join(" ", result.Ratios.Select(r => r.ToString("0.00", c))));
        output.WriteLine(string.Create(c, $"  median {result.Median:0.00}x ({baseline} {result.BaselineMicroseconds / 1000:0.00} ms, {measured} {result.MeasuredMicroseconds / 1000:0.00} ms a frame)"));
    }
}
