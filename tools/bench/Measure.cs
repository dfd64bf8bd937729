using System.Diagnostics;

namespace Brimlet.Tools;

/// <summary>The ways benchmarks take their figures.</summary>
public static class Measure
{
    /// <summary>
    /// The cost of <paramref name="subject"/> as a multiple of <paramref name="baseline"/>'s. They take turns in short
    /// rounds and the middle round counts, so that whatever else the machine is doing falls on both alike.
    /// </summary>
    public static Measurement Ratio(string what, double limit, Action subject, Action baseline, int rounds = 61, int calls = 8)
    {
        // The first calls compile code and fill caches.
        Milliseconds(subject, calls * 5);
        Milliseconds(baseline, calls * 5);

        var middle = Enumerable.Range(0, rounds)
            .Select(_ => (Subject: Milliseconds(subject, calls), Baseline: Milliseconds(baseline, calls)))
            .Middle(round => round.Subject / round.Baseline);
        var detail = $"{middle.Subject:0.00} ms against {middle.Baseline:0.00} ms";
        return new Measurement(what, middle.Subject / middle.Baseline, limit, detail);
    }

    /// <summary>The sample that has the median value.</summary>
    public static T Middle<T>(this IEnumerable<T> samples, Func<T, double> value)
    {
        var sorted = samples.OrderBy(value).ToList();
        return sorted[sorted.Count / 2];
    }

    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => value(samples.Middle(value));

    /// <summary>The mean time of one call.</summary>
    public static double Milliseconds(Action action, int calls)
    {
        var start = Stopwatch.GetTimestamp();
        Repeat(action, calls);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / calls;
    }

    /// <summary>What all the calls together allocate on this thread.</summary>
    public static long AllocatedBytes(Action action, int calls)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action, calls);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Repeat(Action action, int calls)
    {
        for (var i = 0; i < calls; i++)
        {
            action();
        }
    }
}
