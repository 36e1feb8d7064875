using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;

namespace Slowshot.Bench;

/// <summary>
/// The game's window beside a bare Raylib program drawing the same stage (the same meshes, camera
/// path and light, straight to its window), on the same script for the same number of frames, in
/// turn and several times. The figure is CPU time (user and system) per frame after the first, as
/// each program logs it; under Xvfb that is software rendering, so the CPU is the whole cost.
/// </summary>
internal static partial class WindowBenchmark
{
    private const int Runs = 3;
    private const int Frames = 600;
    private const int MemoryFrames = 300;

    private static readonly int[] TimedStages = [1, 10];

    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static IEnumerable<string> Rows()
    {
        foreach (var stage in TimedStages)
        {
            yield return StageRow(stage);
        }
        yield return MemoryRow();
    }

    private static string StageRow(int stage)
    {
        var game = new List<double>(Runs);
        var reference = new List<double>(Runs);
        double gamePeak = 0, referencePeak = 0;
        for (var run = 0; run < Runs; run++)
        {
            var g = Run(ProgramRun.Game, stage, Frames);
            var r = Run(ProgramRun.Reference, stage, Frames);
            if (g is null || r is null)
            {
                return "window-stage-" + stage + ": failed (" + (g is null ? "the game" : "the reference") + " logged no CPU figure)";
            }
            game.Add(g.Value.MsPerFrame);
            reference.Add(r.Value.MsPerFrame);
            gamePeak = Math.Max(gamePeak, g.Value.PeakMiB);
            referencePeak = Math.Max(referencePeak, r.Value.PeakMiB);
        }
        game.Sort();
        reference.Sort();
        var gameMedian = game[Runs / 2];
        var referenceMedian = reference[Runs / 2];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"window-stage-{stage}: game {gameMedian:0.0} ms/frame, reference {referenceMedian:0.0} ms/frame, ratio {gameMedian / referenceMedian:0.00} (median of {Runs}, {Frames} frames); peak RSS game {gamePeak:0} MiB, reference {referencePeak:0} MiB");
    }

    /// <summary>The highest peak resident memory over the ten stages, each played in the window.</summary>
    private static string MemoryRow()
    {
        double game = 0, reference = 0;
        for (var stage = 1; stage <= 10; stage++)
        {
            var g = Run(ProgramRun.Game, stage, MemoryFrames);
            var r = Run(ProgramRun.Reference, stage, MemoryFrames);
            if (g is null || r is null)
            {
                return "window-memory-10-stages: failed at stage " + stage;
            }
            game = Math.Max(game, g.Value.PeakMiB);
            reference = Math.Max(reference, r.Value.PeakMiB);
        }
        return string.Create(CultureInfo.InvariantCulture, $"window-memory-10-stages: peak RSS game {game:0} MiB, reference {reference:0} MiB");
    }

    private static (double MsPerFrame, double PeakMiB)? Run(string program, int stage, int frames)
    {
        var errors = ProgramRun.Errors(
            program,
            "--stage",
            stage.ToString(CultureInfo.InvariantCulture),
            "--script",
            Path.Combine(AppContext.BaseDirectory, "scripts", "window-flight.txt"),
            "--frames",
            frames.ToString(CultureInfo.InvariantCulture));
        var match = CpuFigure().Match(errors);
        if (!match.Success)
        {
            return null;
        }
        var cpu = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        var counted = double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        return (counted > 0 ? cpu / counted : 0, double.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"CPU time after the first frame: (\d+) ms over (\d+) frames; peak resident memory (\d+) MiB")]
    private static partial Regex CpuFigure();
}
