using System;
using System.Collections.Generic;
using System.IO;

namespace Slowshot.Bench;

internal static class Program
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>
    /// With no argument, the quick rows: frames, memory and the headless start-up (a few minutes). With
    /// "window", the window rows beside their floors (a quarter of an hour or more, under a display);
    /// with "reliability", the long reliability figures; with "enemies", only the rows of stages in flight.
    /// </summary>
    private static int Main(string[] args)
    {
        PrintLoad();
        var status = Run(args);
        PrintLoad();
        return status;
    }

    private static int Run(string[] args)
    {
        switch (args)
        {
            case []:
                QuickRows();
                return 0;
            case ["window"]:
                return WindowRows();
            case ["reliability"]:
                Print(ReliabilityBenchmark.Rows());
                return 0;
            case ["enemies"]:
                Print(FrameRows(StageFlightBenchmark.Rows()));
                return 0;
            default:
                Console.Error.WriteLine("usage: Slowshot.Bench [window | reliability | enemies]");
                return 2;
        }
    }

    private static void QuickRows()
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
        Print(FrameRows(benchmarks));
        Print(StartupBenchmark.HeadlessRows());
    }

    private static IEnumerable<string> FrameRows(IEnumerable<IFrameBenchmark> benchmarks)
    {
        foreach (var benchmark in benchmarks)
        {
            using (benchmark)
            {
                yield return FrameMeasurement.Of(benchmark).Row(benchmark.Name);
            }
        }
    }

    /// <summary>The machine is shared: the load before and after says how far to trust wall times.</summary>
    private static void PrintLoad()
    {
        if (File.Exists(LoadFile))
        {
            Console.WriteLine("load average: " + File.ReadAllText(LoadFile).Trim());
        }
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
        Print(StartupBenchmark.WindowRows());
        Print(WindowBenchmark.Rows());
        return 0;
    }
}
