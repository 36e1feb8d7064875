using System;
using System.Collections.Generic;

namespace Slowshot.Bench;

internal static class Program
{
    private static int Main()
    {
        // First, so that the other scenes' leftovers do not blur what a stage change keeps.
        Console.WriteLine(StageChangeMemoryBenchmark.Row());
        var benchmarks = new List<IFrameBenchmark>
        {
            new MovingObjectsBenchmark(100),
            new MovingObjectsBenchmark(1_000),
            new MovingObjectsBenchmark(10_000),
            new PhysicsBenchmark(1_000),
            new StillCollidersBenchmark(1_000),
            new UiBenchmark(500),
        };
        benchmarks.AddRange(StageFlightBenchmark.Rows());
        foreach (var benchmark in benchmarks)
        {
            using (benchmark)
            {
                Console.WriteLine(FrameMeasurement.Of(benchmark).Row(benchmark.Name));
            }
        }
        foreach (var row in StartupBenchmark.Rows())
        {
            Console.WriteLine(row);
        }
        return 0;
    }
}
