using System.Globalization;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// The figures a benchmark reached, printed together at its end as one <c>RESULT name value</c> line each,
/// so a script can read them; each is checked against its bound (the exit code is 1 when one misses it), save
/// those given only for information.
/// </summary>
internal sealed class ResultLines
{
    private readonly List<(string Name, double Value, double Bound)> figures = [];

    public bool AllWithinBounds => figures.All(f => f.Value <= f.Bound);

    public void Add(string name, double value, double bound) => figures.Add((name, value, bound));

    /// <summary>A figure that is shown beside the others and bounds nothing.</summary>
    public void AddForInformation(string name, double value) => figures.Add((name, value, double.PositiveInfinity));

    /// <summary>Prints each figure with its bound, then the RESULT lines; returns the exit code.</summary>
    public int Write(TextWriter output)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        foreach ((string name, double value, double bound) in figures)
        {
            string limit = double.IsPositiveInfinity(bound) ? "for information" : string.Create(c, $"bound {bound:0.###}");
            output.WriteLine(string.Create(c, $"  {name}: {value:0.000} ({limit}){(value <= bound ? "" : " MISSED")}"));
        }

        foreach ((string name, double value, _) in figures)
        {
            output.WriteLine(string.Create(c, $"RESULT {name} {value:0.###}"));
        }

        return AllWithinBounds ? 0 : 1;
    }
}
