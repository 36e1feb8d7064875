using System;
using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Slowshot.Bench;

/// <summary>Median frame time, managed bytes per frame and mean CPU time per frame, measured after a warm-up.</summary>
internal readonly record struct FrameMeasurement(double MedianMicroseconds, long BytesPerFrame, double? CpuMicroseconds)
{
    public const int WarmupFrames = 240;

    /// <summary>Frames run between two pauses, after the warm-up: enough calls for the runtime to count.</summary>
    public const int TierUpFrames = 120;

    /// <summary>
    /// The runtime recompiles hot code, fully optimised, only once its first compilations have been quiet for
    /// a while, and then in the background: a few hundred quick frames are over before that, and would
    /// measure the first, slower tier. Milliseconds.
    /// </summary>
    public const int TierUpPause = 250;
    public const int MeasuredFrames = 600;

    public static FrameMeasurement Of(IFrameBenchmark benchmark)
    {
        benchmark.Setup();
        for (var i = 0; i < WarmupFrames; i++)
        {
            benchmark.RunFrame();
        }
        Thread.Sleep(TierUpPause);
        for (var i = 0; i < TierUpFrames; i++)
        {
            benchmark.RunFrame();
        }
        Thread.Sleep(TierUpPause);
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
