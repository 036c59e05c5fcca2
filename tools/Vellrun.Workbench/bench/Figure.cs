/*
 * Supplies the other benchmarks with a stopwatch around an action, order statistics and one
 * culture-independent output format.
 */
using System.Diagnostics;

namespace Vellrun.Workbench;

/// <summary>Timing, and the printing of a benchmark's lines.</summary>
internal static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The index rounds down: of 10 values, percentile 99 takes index 9 * 99 / 100 = 8, the second
    /// largest. An empty list throws.
    /// </summary>
    public static double Percentile(this List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);

    public static double Median(this List<double> values) => values.Percentile(50);
}
