using System;
using System.Threading;

namespace Slowshot.Tests.Allocations;

/// <summary>Measures what a piece of work allocates on the test's own thread.</summary>
public static class AllocationMeter
{
    /// <summary>What the whole process may allocate while a window is measured without a collection.</summary>
    private const long NoCollectionBudget = 16 * 1024 * 1024;

    /// <summary>One no-collection region at a time in a process: a second one started meanwhile throws.</summary>
    private static readonly Lock Region = new();

    /// <summary>
    /// Bytes that <paramref name="window"/> allocates, taken from a run that no garbage collection interrupted:
    /// a collection started by another thread shifts this thread's count, under load by more than a kilobyte.
    /// Each run asks the collector to hold off while it lasts, and a run it could not hold off for is tried
    /// again. A real allocation shows in every run, so the quietest of the interrupted ones stands when all were.
    /// </summary>
    public static long Measure(Action window, int attempts = 5)
    {
        var quietest = long.MaxValue;
        for (var i = 0; i < attempts; i++)
        {
            long bytes;
            bool quiet;
            lock (Region)
            {
                var holding = GC.TryStartNoGCRegion(NoCollectionBudget);
                var collections = GC.CollectionCount(0);
                var before = GC.GetAllocatedBytesForCurrentThread();
                window();
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                quiet = GC.CollectionCount(0) == collections;
                if (holding && System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.NoGCRegion)
                {
                    GC.EndNoGCRegion();
                }
            }
            if (quiet)
            {
                return bytes;
            }
            quietest = Math.Min(quietest, bytes);
        }
        return quietest;
    }
}
