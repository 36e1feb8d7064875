using System;
using System.Collections.Generic;

namespace Slowshot.Bench;

internal static class Program
{
    /// <summary>With no argument, every figure; "reliability" for the long reliability figures alone, "enemies" for the enemy-count rows alone.</summary>
    private static int Main(string[] args)
    {
        if (args is ["reliability"])
        {
            foreach (var row in ReliabilityBenchmark.Rows())
            {
                Console.WriteLine(row);
            }
            return 0;
        }
        if (args is ["enemies"])
        {
            foreach (var benchmark in StageFlightBenchmark.Rows())
            {
                using (benchmark)
                {
                    Console.WriteLine(FrameMeasurement.Of(benchmark).Row(benchmark.Name));
                }
            }
            return 0;
        }
        // First, so that the other scenes' leftovers do not blur what a stage change keeps.
        Console.WriteLine(StageChangeMemoryBenchmark.Row());
        var benchmarks = new List<IFrameBenchmark>
        {
            new MovingObjectsBenchmark(100),
            new MovingObjectsBenchmark(1_000),
            new MovingObjectsBenchmark(10_000),
            new PhysicsBenchmark(1_000),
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
        foreach (var row in ReliabilityBenchmark.Rows())
        {
            Console.WriteLine(row);
        }
        return 0;
    }
}
