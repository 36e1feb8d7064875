using System;
using System.Diagnostics;
using System.Globalization;

namespace Slowshot.Bench.Bare;

/// <summary>The game's run figures, written in the same words, so that the benchmark reads both alike.</summary>
internal static class BareFigures
{
    /// <summary>
    /// Says that the first frame is presented; the benchmark times the line's arrival, as it does the game's.
    /// Returns the CPU time spent so far.
    /// </summary>
    public static TimeSpan FirstFrame()
    {
        Console.Error.WriteLine("First frame presented.");
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>Logs the CPU time (user and system) of the frames after the first, and the peak resident memory.</summary>
    public static void Stopped(TimeSpan cpuAtFirstFrame, int frames)
    {
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"CPU time after the first frame: {(process.TotalProcessorTime - cpuAtFirstFrame).TotalMilliseconds:0} ms over {Math.Max(0, frames - 1)} frames; peak resident memory {process.PeakWorkingSet64 / 1048576.0:0} MiB."));
    }
}
