using System;
using System.Collections.Generic;

namespace Slowshot.Bench;

internal static class Program
{
    /// <summary>
    /// With "window", only the window rows: the game beside the bare Raylib reference; with "reliability",
    /// only the long reliability figures; with "enemies", only the rows of stages in flight.
    /// </summary>
    private static int Main(string[] args)
    {
        if (args is ["window"])
        {
            return WindowRows();
        }
        if (args is ["reliability"])
        {
            Print(ReliabilityBenchmark.Rows());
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
        Print(ReliabilityBenchmark.Rows());
        return WindowBenchmark.HasDisplay() ? WindowRows() : 0;
    }

    private static void Print(IEnumerable<string> rows)
    {
        foreach (var row in rows)
        {
            Console.WriteLine(row);
        }
    }

    private static int WindowRows()
    {
        if (!WindowBenchmark.HasDisplay())
        {
            Console.Error.WriteLine("The window rows need a display: run under xvfb-run -a.");
            return 2;
        }
        foreach (var row in StartupBenchmark.WindowRow())
        {
            Console.WriteLine(row);
        }
        foreach (var row in WindowBenchmark.Rows())
        {
            Console.WriteLine(row);
        }
        return 0;
    }
}
