using System;
using System.Diagnostics;
using System.Globalization;

namespace Slowshot.Bench;

/// <summary>Median frame time, managed bytes per frame and mean CPU time per frame, measured after a warm-up.</summary>
internal readonly record struct FrameMeasurement(double MedianMicroseconds, long BytesPerFrame, double? CpuMicroseconds)
{
    public const int WarmupFrames = 240;
    public const int MeasuredFrames = 600;

    public static FrameMeasurement Of(IFrameBenchmark benchmark)
    {
        benchmark.Setup();
        for (var i = 0; i < WarmupFrames; i++)
        {
            benchmark.RunFrame();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var samples = new double[MeasuredFrames];
        var ticksToMicroseconds = 1_000_000.0 / Stopwatch.Frequency;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var cpuBefore = CpuClock.Thread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            benchmark.RunFrame();
            samples[i] = (Stopwatch.GetTimestamp() - start) * ticksToMicroseconds;
        }
        var cpuAfter = CpuClock.Thread();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(samples);
        return new FrameMeasurement(samples[MeasuredFrames / 2], bytes / MeasuredFrames, (cpuAfter - cpuBefore) / MeasuredFrames);
    }

    /// <summary>The row as scripts read it: <c>NAME: T us/frame, B B/frame, C us CPU/frame</c> (the last where the system tells it).</summary>
    public string Row(string name) => CpuMicroseconds is { } cpu
        ? string.Create(CultureInfo.InvariantCulture, $"{name}: {MedianMicroseconds:0.0} us/frame, {BytesPerFrame} B/frame, {cpu:0.0} us CPU/frame")
        : string.Create(CultureInfo.InvariantCulture, $"{name}: {MedianMicroseconds:0.0} us/frame, {BytesPerFrame} B/frame");
}
