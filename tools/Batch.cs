using System.Collections.Concurrent;

namespace Brimlet.Tools;

/// <summary>Runs many numbered games side by side.</summary>
public static class Batch
{
    private const int DefaultJobs = 4;

    /// <summary>The results in the order of their numbers. <c>--jobs</c> says how many run at once.</summary>
    public static IEnumerable<T> Run<T>(Arguments arguments, int first, int count, Func<int, T> run)
    {
        var jobs = arguments.Number("jobs", DefaultJobs);
        if (count < 1 || jobs < 1)
        {
            throw new UsageException("a count must be at least 1");
        }

        return Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(jobs).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(run);
    }
}
