using System;
using System.Diagnostics;
using System.Globalization;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>The figures a run logs for the benchmark: start-up to the first frame, then CPU time and peak memory.</summary>
internal static class RunFigures
{
    /// <summary>Logs process start to the first presented frame; returns the CPU time spent so far.</summary>
    public static TimeSpan FirstFrame(EngineLog log, IWallClock clock)
    {
        using var process = Process.GetCurrentProcess();
        var elapsed = clock.Now - process.StartTime;
        log.Info("First frame presented " + elapsed.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture) + " ms after process start.");
        return process.TotalProcessorTime;
    }

    /// <summary>Logs the CPU time (user and system) of the frames after the first, and the peak resident memory.</summary>
    public static void Stopped(EngineLog log, TimeSpan cpuAtFirstFrame, int frames)
    {
        using var process = Process.GetCurrentProcess();
        log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"CPU time after the first frame: {(process.TotalProcessorTime - cpuAtFirstFrame).TotalMilliseconds:0} ms over {Math.Max(0, frames - 1)} frames; peak resident memory {process.PeakWorkingSet64 / 1048576.0:0} MiB."));
    }
}
