namespace Tekerlek.Benchmarks.Ratios;

/// <summary>The rounds' ratios of a two-sided measurement and the median time per call of each side, in microseconds.</summary>
internal sealed record RatioResult(IReadOnlyList<double> Ratios, double BaselineMicroseconds, double MeasuredMicroseconds)
{
    public double Median => AlternatingRatio.Median([.. Ratios]);
}
