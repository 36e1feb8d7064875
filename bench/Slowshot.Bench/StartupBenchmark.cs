using System;
using System.Collections.Generic;

namespace Slowshot.Bench;

/// <summary>
/// Process start to the first presented frame, on the published programs, in pairs: the game headless
/// beside a bare .NET program that writes a line and exits; the game's window beside a bare Raylib
/// program that only opens the same window, with the peak memory of both. The time is taken from just
/// before each process starts to the moment its first-frame line arrives, the same way for both; the
/// CPU time of the same one-frame runs, start to exit, is the figure that a busy machine blurs least.
/// </summary>
internal static class StartupBenchmark
{
    private const int Pairs = 10;

    /// <summary>Headless, the game may take this many times the bare .NET program.</summary>
    private const double HeadlessGoal = 3.0;

    /// <summary>In the window, the game may take this many times the bare window.</summary>
    private const double WindowGoal = 1.6;

    public static IEnumerable<string> HeadlessRows()
    {
        var game = PublishedPrograms.Launcher(PublishedPrograms.Game);
        var bare = PublishedPrograms.Launcher(PublishedPrograms.BareDotnet);
        var time = new PairedFigure();
        var cpu = new PairedFigure();
        for (var pair = 0; pair < Pairs; pair++)
        {
            var g = ProgramRun.Of(game, ProgramRun.FirstFrameMark, "--headless", "--frames", "1");
            var b = ProgramRun.Of(bare, ProgramRun.HelloMark);
            if (g.MarkMs is not { } gameMs || b.MarkMs is not { } bareMs)
            {
                yield return "startup-headless: failed (" + (g.MarkMs is null ? "the game" : "bare .NET") + " logged no first line)";
                yield break;
            }
            time.Add(gameMs, bareMs);
            if (g.CpuMs is { } gameCpu && b.CpuMs is { } bareCpu)
            {
                cpu.Add(gameCpu, bareCpu);
            }
        }
        yield return time.Row("startup-headless", "bare .NET", "ms", "0", HeadlessGoal);
        if (cpu.Count > 0)
        {
            yield return cpu.Row("startup-headless-cpu", "bare .NET", "ms CPU", "0", null);
        }
    }

    /// <summary>The time to the first frame in the window, then the peak memory of the same runs.</summary>
    public static IEnumerable<string> WindowRows()
    {
        var game = PublishedPrograms.Launcher(PublishedPrograms.Game);
        var bare = PublishedPrograms.Launcher(PublishedPrograms.BareWindow);
        var time = new PairedFigure();
        var cpu = new PairedFigure();
        var memory = new PairedFigure();
        for (var pair = 0; pair < Pairs; pair++)
        {
            var g = ProgramRun.Of(game, ProgramRun.FirstFrameMark, "--frames", "1");
            var b = ProgramRun.Of(bare, ProgramRun.FirstFrameMark);
            if (g.MarkMs is not { } gameMs || b.MarkMs is not { } bareMs || g.PeakMiB is not { } gamePeak || b.PeakMiB is not { } barePeak)
            {
                Console.Error.WriteLine(g.Errors);
                yield return "startup-window: failed (" + (g.MarkMs is null ? "the game" : "the bare window") + " logged no first frame)";
                yield break;
            }
            time.Add(gameMs, bareMs);
            memory.Add(gamePeak, barePeak);
            if (g.CpuMs is { } gameCpu && b.CpuMs is { } bareCpu)
            {
                cpu.Add(gameCpu, bareCpu);
            }
        }
        yield return time.Row("startup-window", "bare window", "ms", "0", WindowGoal);
        if (cpu.Count > 0)
        {
            yield return cpu.Row("startup-window-cpu", "bare window", "ms CPU", "0", null);
        }
        yield return memory.Row("startup-window-peak-memory", "bare window", "MiB", "0", null);
    }
}
