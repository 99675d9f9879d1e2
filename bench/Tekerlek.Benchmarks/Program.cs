using BenchmarkDotNet.Running;
using Tekerlek.Benchmarks.Ratios;

namespace Tekerlek.Benchmarks;

public static class Program
{
    /// <summary>
    /// "ratio" measures the host frame against the plain loop in alternating rounds in this process and exits
    /// 1 when the median passes its bound; "city" does the same for the town's moving traffic against the
    /// traffic standing still; anything else runs the benchmarks chosen on the command line
    /// (BenchmarkDotNet's own options, e.g. --filter '*' --job short).
    /// </summary>
    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args is ["ratio"])
        {
            return HostFrameRatio.Run(Console.Out);
        }

        if (args is ["city"])
        {
            return CityTrafficRatio.Run(Console.Out);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
