namespace Tekerlek.Benchmarks;

public static class Program
{
    public static void Main()
    {
    }
}
