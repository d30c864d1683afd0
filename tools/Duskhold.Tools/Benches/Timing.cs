/*
 * Times work by the wall clock, and steadies repeated measurements by their median.
 */
using System.Diagnostics;

namespace Duskhold.Tools;

/// <summary>The stopwatch of the benches. Times are milliseconds.</summary>
static class Timing
{
    public static double Of(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Of 9 results the fifth smallest is taken, of 90 the 46th.
    /// </summary>
    public static double Median(int count, Func<double> measure) =>
        Enumerable.Range(0, count).Select(_ => measure()).Order().ElementAt(count / 2);
}
