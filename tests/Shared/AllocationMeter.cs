using System;

namespace Slowshot.Tests.Allocations;

/// <summary>Measures what a piece of work allocates on the test's own thread.</summary>
public static class AllocationMeter
{
    /// <summary>
    /// Bytes that <paramref name="window"/> allocates, taken from a run that no garbage collection interrupted:
    /// a collection started by another test's thread shifts this thread's count by a few bytes. A real
    /// allocation shows in every run, so the quietest of the interrupted ones stands when all were.
    /// </summary>
    public static long Measure(Action window, int attempts = 5)
    {
        var quietest = long.MaxValue;
        for (var i = 0; i < attempts; i++)
        {
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections)
            {
                return bytes;
            }
            quietest = Math.Min(quietest, bytes);
        }
        return quietest;
    }
}
