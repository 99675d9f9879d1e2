using System.Globalization;
using BenchmarkDotNet.Attributes;
using Tekerlek.Game.Assistant;

namespace Tekerlek.Benchmarks.Assistant;

/// <summary>
/// The help assistant on the longest texts a player or a sheet can give it: a question of millions of
/// characters, an unclosed bracket a million long, a sheet of half a million quoted cells. Each must answer
/// well inside the two seconds a player waits for an answer; the unit tests check what holds on any machine
/// (the score, the bytes allocated).
/// </summary>
[MemoryDiagnoser]
public class MatcherBenchmarks
{
    private static readonly FaqEntry Entry = new("How do I drive the truck?", "drive,steer", "W and S.");

    private readonly string hugeQuestion = "drive " + new string('x', 2_000_000) + " " + string.Concat(Enumerable.Repeat("truck steer ", 100_000));
    private readonly string unclosedBracket = "[" + new string('a', 1_000_000);
    private readonly string quotedCells = string.Concat(Enumerable.Repeat("\"a\",", 500_000));

    [Benchmark]
    public int EvaluateHugeQuestion() => Heuristics.Evaluate(Entry, hugeQuestion, CultureInfo.InvariantCulture);

    [Benchmark]
    public string CleanUnclosedBracket() => Heuristics.CleanText(unclosedBracket, CultureInfo.InvariantCulture);

    [Benchmark]
    public CsvReader ReadQuotedCells() => new(quotedCells);
}
